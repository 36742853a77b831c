/*
 * Checks anchoring, stretching, stacking and grids by comparing the screen rectangles of boxes
 * with figures worked out by hand. Each test builds boxes under the sheet, changes something or
 * runs a frame, and compares. The expected figures put the sheet's centre at 360, 640, with top
 * counted downwards.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class LayoutTests : UITest
{
    [Fact]
    public void AnchoredRectanglesFollowTheirParentAndStayOnScreenWhereverTheCameraIs()
    {
        Camera camera = Root.AddChild("Camera", new Camera());
        RectTransform parent = Box(Sheet, 400, 200);
        RectTransform bar = Box(parent.Object, 0, 40);
        bar.Stretch(Axis.Horizontal, 10, 30);
        bar.Pin(Axis.Vertical, 1, -5);
        // The parent spans 160 to 560 and starts at 540, so insets of 10 and 30 leave 360, and -5
        // from the upper edge gives 545.
        AssertOnScreen(bar, 170, 545, 360, 40);

        parent.SetSize(new Vector2(600, 400));
        (camera.Transform.Position, camera.OrthographicSize) = (new Vector2(3, -2), 9);
        Host.Run();
        AssertOnScreen(bar, 70, 445, 560, 40);
    }

    [Fact]
    public void ARowSharesWhatIsLeftAndClosesTheGapOfAHiddenChild()
    {
        SceneObject row = Box(Sheet, 520, 100, new StackLayout(Axis.Horizontal) { Spacing = 10 }).Object;
        RectTransform[] cells = [Box(row, 100, 50), Box(row, 0, 50), Box(row, 0, 50)];
        cells[1].Stretch(Axis.Horizontal);
        cells[2].Stretch(Axis.Horizontal);
        Host.Run();
        AssertOnScreen(cells[0], 100, 615, 100, 50);
        // 520 less the fixed 100 and two gaps of 10 leaves 400, so 200 for each stretched cell.
        AssertOnScreen(cells[2], 420, 615, 200, 50);

        cells[0].Object.SetActive(false);
        Host.Run();
        // Only one gap remains: (520 - 10) / 2 = 255.
        AssertOnScreen(cells[1], 100, 615, 255, 50);
    }

    [Fact]
    public void AColumnFitsAGridWhoseLastRowIsCentred()
    {
        RectTransform column = Box(Sheet, 300, 0, new StackLayout(Axis.Vertical) { Spacing = 20, FitsContent = true });
        Box(column.Object, 300, 60);
        SceneObject grid = Box(column.Object, 300, 0, new GridLayout(2, new(100)) { FitsContent = true }).Object;
        RectTransform[] cells = [Box(grid, 100, 100), Box(grid, 100, 100), Box(grid, 100, 100)];
        Host.Run();
        // 60 + 20 + two grid rows of 100 = 280, centred on 640.
        AssertOnScreen(column, 210, 500, 300, 280);
        AssertOnScreen(cells[1], 360, 580, 100, 100);
        AssertOnScreen(cells[2], 310, 680, 100, 100);
    }
}
