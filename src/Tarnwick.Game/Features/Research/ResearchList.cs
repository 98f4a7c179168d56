namespace Vantric.Tarnwick.Researches;

/// <summary>A list of the research screen. Only the rows in sight have cells, and are kept fresh.</summary>
public abstract class ResearchList(ResearchController researches, TableView table) : ITableSource
{
    protected const float RowHeight = 110;

    public bool StartsFromTop { get; set; }

    public abstract int RowCount { get; }

    protected static CurrencyController Ledger => TheGame.currencyController;

    protected ResearchController Researches => researches;

    public virtual float HeightOf(int row) => RowHeight;

    public Element CellFor(TableView table, int row)
    {
        var cell = (ResearchItemRefs)table.TakeCell(CreateCell);
        cell.NormalItemBG.Tint = BuildLayout.RowColour(row);
        Bind(cell, row);
        return cell;
    }

    /// <summary>Fills the rows anew, since research is also gained while the screen is closed.</summary>
    public void Show()
    {
        table.Source = this;
        if (StartsFromTop)
            table.ScrollTo(0);

        StartsFromTop = false;
    }

    /// <summary>Each row keeps its cell, so a button that is being held stays held.</summary>
    public void Rebind()
    {
        for (var row = 0; row < RowCount; row++)
        {
            if (table.CellAt(row) is ResearchItemRefs cell)
                Bind(cell, row);
        }
    }

    public void UpdateOffers()
    {
        for (var row = 0; row < RowCount; row++)
        {
            if (table.CellAt(row) is ResearchItemRefs cell && ResearchAt(row) is { IsComplete: false } research)
                ShowOffer(cell, research);
        }
    }

    protected abstract ResearchItemRefs CreateCell();

    /// <summary>None in a header row.</summary>
    protected abstract ResearchModel? ResearchAt(int row);

    protected abstract void Bind(ResearchItemRefs cell, int row);

    /// <summary>The price of the next level, and whether it can be paid.</summary>
    protected abstract void ShowOffer(ResearchItemRefs cell, ResearchModel research);
}
