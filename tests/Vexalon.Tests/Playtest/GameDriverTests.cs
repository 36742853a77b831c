/*
 * Checks the driver itself: that saves outlast a restart, that faults and endless waits end in a
 * PlaytestException, and that a click respects what lies on top of a control.
 */
using Engine.UI;

namespace Vexalon.Tests.Playtest;

/// <summary>Every played test trusts the driver to fail when it should.</summary>
public sealed class GameDriverTests
{
    [Fact]
    public void AWrittenSaveAndLaterChangesOutlastARestart()
    {
        using var game = GameDriver.Start(save => save.Inventory.Gem.Quantity = 70);
        Assert.Equal(70, game.User.Inventory.Gem.Quantity);

        // Changed after the start, so 71 cannot come from the save that the setup wrote, which
        // held 70.
        game.User.Inventory.Gem.Quantity = 71;
        game.User.PropertyChanged();
        game.Restart();

        Assert.Equal(71, game.User.Inventory.Gem.Quantity);
    }

    [Fact]
    public void AnErrorFailsTheRunUnlessItWasExpectedAndSoDoesWaitingInVain()
    {
        using var game = GameDriver.Start();
        // The expectation comes before the error and matches a part of its text.
        game.ExpectError("provoked");
        Log.Error("A provoked fault");
        game.RunFrames();

        // The exception is thrown inside a posted callback and surfaces from RunFrames, with its
        // message kept.
        game.Boot.Post(() => throw new InvalidOperationException("A surprise"));
        Assert.Contains("A surprise", Assert.Throws<PlaytestException>(() => game.RunFrames()).Message);
        Assert.Contains("Stuck", Assert.Throws<PlaytestException>(() => game.RunUntil(() => false, 1)).Message);
    }

    [Fact]
    public void AClickReachesAControlOnlyWhileNothingCoversIt()
    {
        using var game = GameDriver.Start();
        var canvas = new SceneObject("Canvas");
        canvas.Add(new Canvas { SortingLayer = 2000 });
        Button button = Plate("Button").Add<Button>();
        // Made after the button with the same size and place, so it lies on top and takes the
        // click.
        SceneObject cover = Plate("Cover");
        Scenes.Active.Root.AddChild(canvas);
        int clicks = 0;
        button.Activating += () => clicks++;

        Assert.Contains("Canvas/Cover", Assert.Throws<PlaytestException>(() => game.Click(button)).Message);
        cover.SetActive(false);
        game.Click(button);
        // A count of one also proves that the refused click never reached the button.
        Assert.Equal(1, clicks);

        SceneObject Plate(string name)
        {
            SceneObject plate = canvas.AddChild(name);
            plate.Add(new Image(Sprites.UiPixel) { RaycastTarget = true }).RectTransform.SetSize(new Vector2(100));
            return plate;
        }
    }
}
