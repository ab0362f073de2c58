/*
 * Checks a table that recycles a few cells over many rows, and a fixed list that keeps one cell
 * per item. Each test cell appends the codes it is given to a history, so the assertions see both
 * what a cell shows and how often it was filled. Layout is checked through the scroll offset, the
 * content size and the cell positions.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep.Tests;

public sealed class ListTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ScrollingRefillsOnlyTheCellThatCameIntoView()
    {
        // At offset 120 the 250 high view covers rows 1 to 3. The cell of row 0 is reused for row
        // 3, and the other two must not be filled again.
        var table = FiveRowsScrolledBy120();
        Assert.Equal(["0 3", "1", "2"], Histories(table.Cells));

        table.SetData([20]);
        Assert.Equal([true, false, false], table.Cells.Select(cell => cell.Object.ActiveSelf));
    }

    [Fact]
    public void NewRowsWithoutAPositionChangeKeepTheContentsBottomEdgeWhereItWas()
    {
        var table = FiveRowsScrolledBy120();

        // Rows of 100 in a view of 250: each row more or less moves the top by as much.
        (int[] Codes, float Offset, string Shown)[] steps =
        [
            ([5, 6, 7, 8, 9], 120, "6 7 8"),
            ([10, 11, 12, 13, 14, 15], 220, "12 13 14"),
            ([20, 21, 22, 23], 20, "20 21 22"),

            // Kept, its top would lie 80 below the view's.
            ([30, 31, 32], 0, "30 31 32"),
        ];
        foreach (var (codes, offset, shown) in steps)
        {
            // The steps share one table, so each starts from the offset the last one left. The
            // view's top stays 500 - 120 = 380 above the content's bottom: six rows give 600 - 380
            // = 220, and three would give -80, which becomes 0.
            table.SetDataWithoutPosChange(codes);
            Assert.Equal((offset, shown), (table.CachedScrollRect.Offset.Y, Shown(table)));
        }
    }

    /// <summary>
    /// Three rows of 100 with spacing 5 and padding 10 take 3 * 105 + 3 * 10 = 345, while the last
    /// cell starts at 10 + 2 * 105 = 220. Zero columns lay the items out sideways.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 250, 345, 10, -220)]
    [InlineData(2, 5, 250, 345, 10, -220)]
    [InlineData(0, 3, 345, 250, 220, -10)]
    public void PaddingCountsTwiceAtTheStart(int columns, int count, float width, float height, float lastLeft, float lastTop)
    {
        var table = Open(columns);
        (table.padding, table.spacing) = (10, new(5));
        table.SetData([.. Enumerable.Range(0, count)]);
        Assert.Equal(new Vector2(width, height), table.CachedScrollRect.Content.Size);
        Assert.Equal(new Vector2(lastLeft, lastTop), table.Cells[^1].LeftTop);
    }

    [Fact]
    public void AFixedListKeepsItsCellsAndScrollsToAnItem()
    {
        var list = new UI_IntList();
        stage.Show(List(list, Box().Height(50).With(new Cell())).Size(100).At(Anchor.Center));
        Assert.Null(list.CodeList);
        list.SetData([1, 2, 3, 4, 5]);
        list.SetData([6, 7, 8, 9]);
        list.FocusToItemByIndex(2);
        // The second data set has four items, so the fifth cell keeps its old history. The pitch
        // is 58, and item 2 therefore starts at 116.
        Assert.Equal(["1 6", "2 7", "3 8", "4 9", "5"], Histories(list.cells));
        Assert.Equal((4 * 58, 2 * 58), (list.LayoutTf!.Size.Y, list.Get<ScrollView>().Offset.Y));
    }

    // The code that each shown cell shows, top to bottom.
    static string Shown(UI_IntTable table) => string.Join(' ', table.Cells.Where(cell => cell.Object.ActiveSelf)
        .OrderBy(cell => cell.DataIndex).Select(cell => ((Cell)cell).history.Split(' ', StringSplitOptions.RemoveEmptyEntries)[^1]));

    static IEnumerable<string> Histories(List<TableViewCell<int>> cells) => cells.Select(cell => ((Cell)cell).history.Trim());

    UI_IntTable FiveRowsScrolledBy120()
    {
        var table = Open(columns: 1);
        table.SetData([0, 1, 2, 3, 4]);
        // The table reacts to the new offset during the next frame, so the step has to follow.
        table.CachedScrollRect.Offset = new(0, 120);
        stage.Step();
        return table;
    }

    UI_IntTable Open(int columns)
    {
        var table = new UI_IntTable();
        stage.Show(Table(table, Box().Size(100).With(new Cell()), columns: columns).Size(250).At(Anchor.Center));
        table.spacing = default;
        return table;
    }

    sealed class Cell : TableViewCell<int>
    {
        public string history = "";

        public override void UpdateContent(int code) => history += $"{code} ";
    }
}
