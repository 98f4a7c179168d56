/*
 * Checks where elements, stacks and table cells end up, read as rectangles with the origin in the
 * middle and Y pointing up. The canvas from the constructor is the parent of what a test adds.
 */
namespace Vantric.Tarnwick.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    private readonly Canvas canvas = new();

    public LayoutTests() => Stage.Add(canvas);

    /// <summary>
    /// The canvas is 540 by 960. The width of -40 is added to the parent's, giving 500, and the top
    /// edge hangs 10 below 480, at 470. Moving the bar to the origin puts that edge 480 below its
    /// anchor.
    /// </summary>
    [Fact]
    public void An_element_hangs_from_its_anchor_and_stretches_with_its_parent()
    {
        var bar = canvas.Add(
            new Element { Anchor = Anchor.AcrossTop, Size = new(-40, 80), AnchoredPosition = new(0, -10) });
        Assert.Equal(new Rect(new(-250, 390), new(250, 470)), bar.ScreenRect);

        bar.Position = Vector3.Zero;
        Assert.Equal(new(0, -480), bar.AnchoredPosition);
    }

    /// <summary>
    /// Padding leaves -95 to 95. The first child ends at -45, the gap brings the next to -35, and
    /// the growing one takes the remaining 130. The inactive child costs neither its width nor a
    /// second gap.
    /// </summary>
    [Fact]
    public void A_stack_skips_inactive_children_and_gives_what_is_left_to_those_that_grow()
    {
        Element first = new() { Size = new(50, 20) }, growing = new() { Size = new(0, 20), Grow = 1 };
        canvas.Add(new Stack(Direction.LeftToRight)
        {
            Size = new(200, 20),
            Gap = 10,
            Padding = 5,
            Children = [first, new Element { Size = new(50, 20), Active = false }, growing],
        });
        Step();

        Assert.Equal(new Rect(new(-95, -10), new(-45, 10)), first.ScreenRect);
        Assert.Equal(new Rect(new(-35, -10), new(95, 10)), growing.ScreenRect);
    }

    /// <summary>
    /// Rows 100 high in a view of 250 make three cells, the last one cut off. The jumps of 50 rows
    /// replace the whole set, yet three children remain. Names are sorted because reused cells need
    /// not stand in row order.
    /// </summary>
    [Fact]
    public void A_table_reuses_the_cells_that_scroll_out_of_sight()
    {
        var table = canvas.Add(new TableView { Size = new(200, 250), Source = new NumberedRows() });
        for (var row = 0; row <= 500; row += 50)
            table.ScrollTo(row);

        Assert.Equal(["500", "501", "502"], table.Content.Children.Select(cell => cell.Name).Order());
        Assert.Equal(125, table.CellAt(500)!.ScreenRect.Max.Y);
        Assert.Null(table.CellAt(0));
    }

    private sealed class NumberedRows : ITableSource
    {
        public int RowCount => 1000;

        public float HeightOf(int row) => 100;

        public Element CellFor(TableView table, int row)
        {
            var cell = table.TakeCell(() => new Element());
            // Set on each request, since a reused cell still bears the name of its former row.
            cell.Name = $"{row}";
            return cell;
        }
    }
}
