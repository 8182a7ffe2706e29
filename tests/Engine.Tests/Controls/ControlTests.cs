/*
 * Drives a recycling list, a scroll view and an input field on a test stage, as a player's
 * scrolling and typing would. Each test adds its control to the shared UI root and then moves time
 * on with Step or sends keys through Keyboard. Some assertions follow a call with no Step between,
 * which requires that call to take effect at once.
 */
using Boltwick.Engine.Controls;
using Boltwick.Engine.Text;

namespace Boltwick.Engine.Tests.Controls;

public sealed class ControlTests : StageTest
{
    private readonly UiRoot ui;

    public ControlTests() => ui = Scene.Root.Add(new UiRoot(default));

    [Fact]
    public void AListKeepsCellsOnlyForTheRowsInViewOfEachKindAndClampsItsJumps()
    {
        var recycled = new List<int>();
        // Multiples of ten fail the first kind's condition and become headers 40 high; item 1 is a
        // row of 110, item 2 one of 120. With the gaps, items 0 to 3 take 430 of the 500 units, so
        // item 4 is the last in view.
        var list = ui.Add(new RecyclingList<int>(gap: 10)
            .Rows(i => 100 + i * 10, () => new Row(), (row, item, index) => row.Shown = item, recycle: row => recycled.Add(row.Shown),
                when: i => i % 10 != 0)
            .Rows(40, () => new Header(), (header, item, index) => header.Shown = item)
            .Sized(400, 500));
        list.Show(Enumerable.Range(0, 50));
        Step();

        Assert.IsType<Header>(list.CellAt<Node>(0));
        Assert.Null(list.CellAt<Header>(1));
        Assert.Equal(1, list.CellAt<Row>(1)?.Shown);
        Assert.InRange(list.VisibleCells<Node>().Count, 3, 6);

        list.ScrollToRow(999, align: 1);
        Assert.Equal(list.MaxOffset, list.Offset);
        // Row 49 is 590 high and fills the view alone.
        Assert.Equal(49, list.CellAt<Row>(49)?.Shown);
        Assert.Null(list.CellAt<Node>(1));
        // The recycle callback must run while the cell still shows its old item, or 1 would not be
        // noted.
        Assert.Contains(1, recycled);

        var jump = list.ScrollToRow(-5, duration: 0.5f, ease: Ease.InOutSine);
        Step(0.26f);
        Assert.InRange(list.Offset, 1, list.MaxOffset - 1);
        Step(0.3f);
        Assert.Equal((0f, true), (list.Offset, jump.IsComplete));
        Assert.Equal(1, list.CellAt<Row>(1)?.Shown);

        list.Show([1, 2, 3], keepOffset: true);
        Assert.Equal(3, list.CellAt<Row>(2)?.Shown);
    }

    [Theory]
    [InlineData(0, 200)]
    [InlineData(1, 100)]
    [InlineData(4, 0)]
    [InlineData(8, -200)]
    public void AViewTellsHowFarARowStaysFromItsMiddleWhereTheContentEnds(int index, float shortfall)
    {
        var rows = Enumerable.Range(0, 9).Select(_ => new Node().Sized(300, 100)).ToList();
        var view = ui.Add(new ScrollView(Axes.Y, new Stack(Axes.Y).Holding(rows)).Sized(300, 500));
        Step();

        // The content is 900 high in a view of 500, so the offset runs from 0 to 400. Row 8 has
        // its middle at 850 and would need an offset of 600 to be centred, which leaves it 200
        // short, on the negative side.
        Assert.Equal(shortfall, view.ShortfallOf(rows[index]), 0.01f);
        view.Offset = view.OffsetOf(rows[index]);
        Step();
        var middle = view.WorldRect.Center.Y + shortfall * view.WorldScale.Y;
        Assert.Equal(middle, rows[index].WorldRect.Center.Y, 0.001f);
    }

    [Fact]
    public void AFieldKeepsToItsLimitInWholeCharactersAndTellsOfEachChange()
    {
        var field = ui.Add(new InputField(new TextStyle(40, Color.Black)) { CharacterLimit = 9 }.Sized(400, 100));
        List<string> changes = [], ended = [];
        field.Changed.Add(changes.Add);
        field.EditEnded.Add(ended.Add);
        field.Focus();

        Keyboard.ReadClipboard = () => "ab\r\ncd\tefg";
        Keyboard.Press(EditKey.Paste);
        Keyboard.Type("zz");
        Keyboard.Type("y");
        Keyboard.Press(EditKey.Left, shift: true);
        Keyboard.Press(EditKey.Left, shift: true);
        Keyboard.Type("<b>");
        Keyboard.Press(EditKey.Home);
        Keyboard.Press(EditKey.Delete);
        Keyboard.Type("😀");
        Keyboard.Press(EditKey.Delete);
        Keyboard.Type("😀");
        Keyboard.Press(EditKey.Backspace);
        Keyboard.Press(EditKey.Escape);

        // The pasted line break becomes one space and the tab is dropped, giving 8 characters, so
        // one z fits and the y changes nothing. Typing over the selected "gz" leaves room for "<b"
        // only. The emoji counts as two: it is refused whole at length 8, fits at 7, and one
        // Backspace removes all of it.
        Assert.Equal(["ab cdefg", "ab cdefgz", "ab cdef<b", "b cdef<b", " cdef<b", "😀 cdef<b", " cdef<b"], changes);
        Assert.Equal([" cdef<b"], ended);
        Assert.False(field.IsFocused);
    }

    /// <summary>
    /// A type apart from Header, though alike, so that CellAt can tell which kind of cell a row was
    /// given.
    /// </summary>
    private sealed class Row : Node
    {
        public int Shown { get; set; }
    }

    private sealed class Header : Node
    {
        public int Shown { get; set; }
    }
}
