namespace Vantric.Tarnwick.Engine.UI;

/// <summary>Tells a <see cref="TableView"/> what its rows are.</summary>
public interface ITableSource
{
    int RowCount { get; }

    float HeightOf(int row);

    /// <summary>A cell that shows the row, taken from <see cref="TableView.TakeCell"/>.</summary>
    Element CellFor(TableView table, int row);
}
