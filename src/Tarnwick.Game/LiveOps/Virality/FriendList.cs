namespace Vantric.Tarnwick.LiveOps;

/// <summary>One tab of friends: their ids by row, and the table that shows them.</summary>
public sealed class FriendList(Func<Element> buildCell) : ITableSource
{
    public Element page = null!;
    public TableView table = null!;

    /// <summary>For a social network to fill.</summary>
    public List<string> Ids { get; } = [];

    public int RowCount => Ids.Count;

    public float HeightOf(int row) => PuzzleLayout.FriendHeight;

    public Element CellFor(TableView table, int row) =>
        table.TakeCell(buildCell).Set(cell => cell.Get<FacebookFriendItemRefs>()!.ID = Ids[row]);

    public void Reload() => table.Source = this;
}
