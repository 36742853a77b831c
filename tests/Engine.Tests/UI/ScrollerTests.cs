/*
 * Checks a virtual list of 1000 rows that builds cells only for the rows in view and reuses them.
 * The test class is the list's delegate: the scroller asks it for the row count, the row size and
 * a cell, and it hands back cells made from one template. Every row is a button that notes the
 * index its cell shows at that moment, so a click reveals which data row lies under the pointer.
 * The view is 450 high, hence the last scroll position is 100,000 - 450 = 99,550.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class ScrollerTests : UITest, IScrollerDelegate
{
    private const int Rows = 1000;
    private const float RowHeight = 100;

    private readonly Scroller _list;
    private readonly Template _row;
    private int _cellsMade;

    public ScrollerTests()
    {
        _row = new Template(
            "Row",
            root =>
            {
                // Runs once for each cell built, not for each row shown, so the count reveals
                // whether cells are reused.
                _cellsMade++;
                RectTransform.Of(root).SetSize(new Vector2(400, RowHeight));
                CellView cell = root.Add<CellView>();
                root.Add<HitArea>();
                // Reads DataIndex when clicked, not when built, because a reused cell changes its
                // row.
                root.Add(new Button { OnClick = () => Seen.Add($"{cell.DataIndex}") });
            }
        );
        SceneObject view = Box(Sheet, 400, 450, new HitArea(), new RectMask()).Object;
        _list = view.Add(new Scroller(Axis.Vertical, Box(view, 400, 0)) { Delegate = this });
        Host.Run();
    }

    int IScrollerDelegate.GetNumberOfCells(Scroller scroller) => Rows;

    float IScrollerDelegate.GetCellViewSize(Scroller scroller, int dataIndex) => RowHeight;

    CellView IScrollerDelegate.GetCellView(Scroller scroller, int dataIndex, int cellIndex) =>
        scroller.GetCellView<CellView>(_row);

    [Fact]
    public void OnlyTheRowsInViewHaveCells()
    {
        foreach (float position in new[] { 70, 50_020, 49_990, 1e9f, 0 })
        {
            _list.ScrollPosition = position;
            // 1e9 is past the end and is held at 99,550, where the first row is 995 and the click
            // at 99,775 hits row 997.
            float top = MathF.Min(position, Rows * RowHeight - 450);
            Assert.Equal((int)(top / RowHeight), _list.ActiveCells[0].DataIndex);
            Click(Middle);
            AssertSeen($"{(int)((top + 225) / RowHeight)}");
        }
        // A view of 450 touches six rows at most, for example 0 to 5 at position 70, so six cells
        // must serve all the jumps.
        Assert.Equal(6, _cellsMade);
    }

    [Fact]
    public void ADragFollowsThePointerClicksNothingAndCoastsOnlyWhenFlung()
    {
        // The pointer rests for 30 frames before its release, so no speed is left and the list
        // stays at 200.
        Drag(Middle, Middle - new Vector2(0, 200), frames: 10, restFrames: 30);
        Host.Run(60);
        Assert.Equal(200, _list.ScrollPosition, 0.5f);

        Drag(Middle, Middle - new Vector2(0, 200), frames: 10);
        Host.Run(180);
        // The second drag alone would end at 400; anything from 600 on is coasting.
        Assert.InRange(_list.ScrollPosition, 600, 1000);
        Assert.False(_list.IsScrolling);
        // The row moves along with the pointer, so the release lands on the button that was
        // pressed; the drag itself has to rule out the click.
        AssertSeen();
    }

    [Fact]
    public void ItSpringsBackFromBeyondItsEnd()
    {
        Drag(Middle, Middle + new Vector2(0, 200), frames: 10);
        // The pointer pulled 200 beyond the start, but the list gives way by at most half of that.
        Assert.InRange(_list.ScrollPosition, -100, -20);
        Host.Run(60);
        Assert.Equal(0, _list.ScrollPosition);
    }

    [Fact]
    public void TheWheelScrollsTheListUnderThePointerAndStopsAtItsEnd()
    {
        // The corner lies outside the list, so the wheel must not move it.
        Assert.Equal(0, Turn(Vector2.Zero, -2));
        Assert.InRange(Turn(Middle, -2), RowHeight, 4 * RowHeight);
        Assert.Equal(0, Turn(Middle, 50), 0.01f);

        float Turn(Vector2 over, float notches)
        {
            Boot.Input.Move(over);
            Boot.Input.Scroll(notches);
            Host.Run(90);
            return _list.ScrollPosition;
        }
    }
}
