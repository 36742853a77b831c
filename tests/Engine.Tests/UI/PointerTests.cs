/*
 * Drives buttons, canvases and toggles with a simulated pointer and checks which callbacks ran.
 * The callbacks add text to Seen, and the tests compare that list, including its order, with what
 * a user should have caused. A press and its release go through Drag or Click of the base class,
 * which run frames in between, so each state is processed before the next one is set.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class PointerTests : UITest
{
    [Fact]
    public void AClickNeedsPressAndReleaseOnAnInteractableButton()
    {
        Button button = ButtonOn(Sheet, "click");
        Click(Middle);
        AssertSeen("click");
        Assert.Same(button.Object, EventSystem.Selected);

        // The first drag starts on the button and ends off it, the second the other way round;
        // neither may count as a click.
        Drag(Middle, Vector2.Zero, frames: 3);
        Drag(Vector2.Zero, Middle, frames: 3);
        Assert.Null(EventSystem.Selected);
        Boot.Input.Press(Middle);
        // A cancelled press leaves no release behind, so it must not click either.
        Boot.Input.Cancel();
        Host.Run(2);
        button.Interactable = false;
        Click(Middle);
        AssertSeen();
    }

    [Theory]
    [InlineData("nothing", "front")]
    [InlineData("picture over it", "front")]
    [InlineData("blocker over it", null)]
    [InlineData("not interactable", null)]
    [InlineData("fading out", "back")]
    [InlineData("canvas off", "back")]
    [InlineData("canvas deaf", "back")]
    [InlineData("group lets through", "back")]
    [InlineData("masked away", "back")]
    public void TheFrontMostTargetTakesTheClick(string change, string? expected)
    {
        Canvas front = Root.AddChild("Front", new Canvas { SortingOrder = 1 });
        // The holder has no size of its own: the button inside it is 200 by 100 and reaches beyond
        // it, which is what lets a mask on the holder hide the button entirely.
        SceneObject holder = Box(front.Object, 0, 0, new Transition()).Object;
        Button button = ButtonOn(holder, "front");
        ButtonOn(Root.AddChild("Back", new Canvas()).Object, "back");
        // Gives the transition time to finish coming in, so that each case starts from a fully
        // shown button.
        Host.Run(30);

        Action apply = change switch
        {
            "picture over it" => () => Box(front.Object, 300, 300, new Image(Dot)),
            "blocker over it" => () => Box(front.Object, 300, 300, new HitArea()),
            "not interactable" => () => button.Interactable = false,
            "fading out" => () => holder.SetActive(false),
            "canvas off" => () => front.Enabled = false,
            "canvas deaf" => () => front.TakesInput = false,
            "group lets through" => () => holder.Add(new CanvasGroup { BlocksRaycasts = false }),
            "masked away" => () => holder.Add<RectMask>(),
            _ => () => { },
        };
        apply();
        // 20 off the centre is still inside the button, which reaches 100 by 50 from it, but
        // outside the holder's empty rectangle.
        Click(Middle + new Vector2(20));
        // SingleOrDefault throws when both buttons were clicked, so this also proves that a click
        // reaches one target at most; null means that the click was swallowed.
        Assert.Equal(expected, Seen.SingleOrDefault());
    }

    [Fact]
    public void AGroupOfTogglesKeepsExactlyOneOn()
    {
        var group = new ToggleGroup();
        foreach ((string name, float x) in new[] { ("a", -100f), ("b", 100f) })
        {
            var toggle = new Toggle { Group = group, OnValueChanged = isOn => Seen.Add($"{name} {isOn}") };
            Box(Sheet, 100, 100, new HitArea(), toggle).AnchoredPosition = new Vector2(x, 0);
        }
        Click(Middle - new Vector2(100, 0));
        Click(Middle + new Vector2(100, 0));
        Click(Middle + new Vector2(100, 0));
        // Turning b on first turns a off. The second click on b cannot turn it off, yet it still
        // reports True.
        AssertSeen("a True", "a False", "b True", "b True");
    }
}
