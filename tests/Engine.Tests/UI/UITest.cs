/*
 * Gives the UI tests a canvas, helpers that build boxes and buttons on it, and a pointer played
 * through the engine's input. Box is the base of ButtonOn, and Drag is the base of Click. Each
 * step of a drag is followed by a run of the host, because input only takes effect as frames go
 * by.
 */
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>An engine with one canvas, and a pointer.</summary>
public abstract class UITest : EngineTest
{
    protected static readonly Vector2 Middle = Screen.Size / 2;

    protected UITest() => Sheet = Root.AddChild("Canvas", new Canvas()).Object;

    protected SceneObject Sheet { get; }

    protected static RectTransform Box(SceneObject parent, float width, float height, params Component[] components)
    {
        var box = new SceneObject("Box");
        RectTransform rect = RectTransform.Of(box);
        rect.SetSize(new Vector2(width, height));
        // The components go on before the box joins its parent, so the box enters the scene
        // complete.
        foreach (Component component in components)
            box.Add(component);
        parent.AddChild(box);
        return rect;
    }

    protected static void AssertOnScreen(Component widget, float left, float top, float width, float height)
    {
        Rect area = UIProbe.ScreenRectOf(widget);
        float[] found = [area.Min.X, area.Min.Y, area.Width, area.Height];
        // Rounds to one decimal, so float noise from the layout does not fail a comparison with
        // whole numbers.
        Assert.Equal([left, top, width, height], found.Select(value => MathF.Round(value, 1)));
    }

    protected Button ButtonOn(SceneObject parent, string name) =>
        Box(parent, 200, 100, new HitArea(), new Button { OnClick = () => Seen.Add(name) }).Get<Button>()!;

    protected void Click(Vector2 point) => Drag(point, point, frames: 0);

    protected void Drag(Vector2 from, Vector2 to, int frames, int restFrames = 0)
    {
        Boot.Input.Press(from);
        Host.Run();
        // With 3 frames the pointer stops at 1/3, 2/3 and the end. With 0 the loop is skipped,
        // which also avoids dividing by zero, and the press is released at the given point.
        for (int i = 1; i <= frames; i++)
        {
            Boot.Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            Host.Run();
        }
        // Holds the pointer still before the release, so a scroller sees a drag without speed.
        Host.Run(restFrames);
        Boot.Input.Release(to);
        Host.Run();
    }
}
