/*
 * Checks the order in which popups stack, close and block clicks. UIPopup.LastPopupStack is
 * static, so the tests read it through Stack, which joins the popups' names with the top one last.
 * Open adds a popup under the engine's root and opens it, so one call gives one letter in that
 * string.
 */
using Engine.UI;

namespace Vexalon.Tests.Framework;

public sealed class PopupStackTests
{
    private static string Stack => string.Concat(UIPopup.LastPopupStack.Select(popup => popup.Object.Name));

    [Fact]
    public void TheStackKeepsTheOrderOfOpening()
    {
        using var engine = new BareEngine();
        string closed = "";
        UIPopup.OnPopupClosed.Raised += popup => closed += popup.Object.Name;
        UIPopup a = Open<UIPopupPanel>(engine, "A");
        UIPopup b = engine.Root.AddChild("B", new UITutorialPopup(TutorialID.Drones));
        b.Open();
        UIPopup c = Open<UIPopupPanel>(engine, "C");

        // A is already open, so opening it again moves it to the top: ABC becomes BCA, not ABCA.
        a.Open();
        Assert.Equal("BCA", Stack);
        // Fetching the tutorial popup also moves it to the top.
        Assert.Same(b, UIPopup.ReorderNGetTutorialPopup());
        Assert.Equal("CAB", Stack);
        a.Close();
        Assert.Equal(("CB", false), (Stack, a.Object.IsActiveSelf));

        // A has left the stack, so this logs an error, yet OnPopupClosed is raised again and gives
        // the second A in AAC.
        a.Close();
        Assert.Equal("if(null != foundPopup)", engine.TakeError());
        // B is destroyed without closing, so its dead entry is cleared, with an error and no
        // event, when C closes.
        b.Object.DestroyNow();
        c.Close();
        Assert.Equal("while (null == lastPopup)", engine.TakeError());
        Assert.Equal(("", "AAC"), (Stack, closed));
    }

    [Fact]
    public void ATemplatePopupIsDestroyedWhenItClosesUnlessItIsLocked()
    {
        using var engine = new BareEngine();
        UITemplatePopup popup = Open<UITemplatePopup>(engine, "T");
        // The lock makes Close return false; DestroyAllPopup removes the popup regardless.
        popup.isCloseLock = true;
        Assert.False(popup.Close());
        Assert.Equal("T", Stack);

        Open<UIPopupPanel>(engine, "A");
        UIPopup.DestroyAllPopup();
        engine.Host.Run();
        Assert.Equal(("", true), (Stack, popup.IsDestroyed));
    }

    [Fact]
    public void OpeningBlocksClicksForAMomentOfRealTime()
    {
        using var engine = new BareEngine();
        engine.Root.AddCanvas(CanvasOrder.Main).Mount(Button.Anywhere().Bind(out Button button));
        // With game time stopped, only real time can lift the block.
        Time.Scale = 0;
        Open<UIPopupPanel>(engine, "A");
        engine.Host.Run(16);
        Assert.Null(UIProbe.ClickPointOf(button));
        engine.Host.Run(4);
        Assert.NotNull(UIProbe.ClickPointOf(button));
    }

    [Fact]
    public void ALoadMayStartAnotherAndAMissingTemplateIsSkipped()
    {
        using var game = GameDriver.Start(save => save.SkipToStage(3));
        Resources.Register(new Template("Popup/Note", root => root.Add<UITemplatePopup>()));
        game.ExpectError("Popup/Absent");
        List<UIPopup> made = [];
        UIPopup.OpenTemplatePopup("Absent", made.Add);
        // Only the inner callback records its popup, so made holds one although Note is loaded
        // twice.
        UIPopup.OpenTemplatePopup("Note", _ => UIPopup.OpenTemplatePopup("Note", made.Add));
        game.RunFrames(3);
        Assert.Same(game.Registry.PopupRootRTTrans.Transform, Assert.Single(made).Transform.Parent);
        Assert.Equal(0, ResourceAsyncLoader.Instance.AsyncCount);
    }

    private static T Open<T>(BareEngine engine, string name)
        where T : UIPopup, new()
    {
        T popup = engine.Root.AddChild(name, new T());
        popup.Open();
        return popup;
    }
}
