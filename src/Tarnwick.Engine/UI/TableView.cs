namespace Vantric.Tarnwick.Engine.UI;

/// <summary>A long list with cells only for rows in sight. One that scrolls out is deactivated and reused.</summary>
public sealed class TableView(string name = "") : ScrollView(Direction.TopToBottom, new Element("Rows"), name)
{
    private readonly Stack<Element> spareCells = new();
    private Element?[] cells = [];

    /// <summary>The top of each row, and last the bottom of the table.</summary>
    private float[] tops = [0];

    /// <summary>Setting it reloads the table.</summary>
    public ITableSource? Source
    {
        get;
        set
        {
            field = value;
            Reload();
        }
    }

    /// <summary>Asks the source anew for the rows, their heights and the cells in sight.</summary>
    public void Reload()
    {
        for (var row = 0; row < cells.Length; row++)
            Recycle(row);

        cells = new Element?[Source?.RowCount ?? 0];
        tops = new float[cells.Length + 1];
        for (var row = 0; row < cells.Length; row++)
            tops[row + 1] = tops[row] + Source!.HeightOf(row);

        Content.Size = Content.Size with { Y = tops[^1] };
        Offset = Math.Min(Offset, Range);
        ShowRowsInSight();
    }

    /// <summary>An active cell for the source to fill in: a spare one, or else a new one.</summary>
    public Element TakeCell(Func<Element> create)
    {
        var cell = spareCells.TryPop(out var spare) ? spare : Content.Add(create());
        cell.Active = true;
        return cell;
    }

    /// <summary>The row's cell, while the row is in sight.</summary>
    public Element? CellAt(int row) => row >= 0 && row < cells.Length ? cells[row] : null;

    /// <summary>Brings a row to the top, or as near as the table's end allows.</summary>
    public void ScrollTo(int row)
    {
        StopMovement();
        Offset = tops[Math.Clamp(row, 0, cells.Length)];
        ShowRowsInSight();
    }

    protected override void Arrange()
    {
        base.Arrange();
        ShowRowsInSight();
    }

    private void ShowRowsInSight()
    {
        var (top, bottom) = (Offset, Offset + Rect.Size.Y);
        bool InSight(int row) => tops[row + 1] > top && tops[row] < bottom;

        for (var row = 0; row < cells.Length; row++)
        {
            if (!InSight(row))
                Recycle(row);
        }

        for (var row = 0; row < cells.Length; row++)
        {
            if (InSight(row) && cells[row] is null)
                Show(row);
        }
    }

    private void Show(int row)
    {
        var cell = cells[row] = Source!.CellFor(this, row);
        (cell.Anchor, cell.Pivot) = (Anchor.AcrossTop, new Vector2(0.5f));
        cell.Size = new Vector2(0, tops[row + 1] - tops[row]);
        cell.AnchoredPosition = new Vector2(0, -(tops[row] + tops[row + 1]) / 2);
    }

    private void Recycle(int row)
    {
        if (cells[row] is not { } cell)
            return;

        cells[row] = null;
        cell.Active = false;
        spareCells.Push(cell);
    }
}
