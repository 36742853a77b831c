/*
 * Checks two effects run by the registry: the toasts that stack up on screen, and the number label
 * that counts from one value to another. The counting tests record the label's text in OnUpdate,
 * which works because the label is written before that callback runs.
 */
using Engine.UI;

namespace Vexalon.Tests.App;

public sealed class DirectorTests
{
    [Fact]
    public void ToastsStackUpwardsGiveWayToAFourthAndLeaveByThemselves()
    {
        using var game = GameDriver.Start();
        foreach (string text in new[] { "one", "two", "three", "four" })
            game.Registry.ShowNotifyMessage(text, Color.White);
        game.Run(4);

        // This is the live list, not a copy, so its count falls below as the toasts leave.
        List<UICommonNotification> toasts = UICommonNotification.AllNotify;
        Assert.Equal(["two", "three", "four"], toasts.Select(toast => toast.Text.TextInst.Text));
        Assert.Equal(
            [2, 1, 0],
            toasts.Select(toast => MathF.Round(toast.RTTrans.AnchoredPosition.Y / toast.RegionTrans.Size.Y, 1))
        );

        // With game time stopped, the toasts must still leave, so their lifetime cannot depend on
        // scaled time.
        Time.Scale = 0;
        game.RunUntil(() => toasts.Count == 0, 3);
        Assert.Equal(0, game.Registry.UICommonNotificationPool.SpawnedCount);
    }

    [Theory]
    [InlineData(0, 100, "2", false)]
    [InlineData(100, 0, "98", false)]
    [InlineData(0, 100, "2", true)]
    public void ACountStepsTowardsItsEndAndCompletesOnce(int begin, int end, string second, bool isCutShort)
    {
        using var game = GameDriver.Start();
        var label = new Label(Styles.Number);
        var shown = new List<string>();
        var count = new SceneInstanceManager.CountingTextParam { Begin = begin, End = end };
        count.OnUpdate = _ => shown.Add(label.Text);
        int completions = 0;

        game.Registry.CountingTextDirector(game.Registry, count, 1, label, () => completions++);
        game.Run(0.5f);
        // Ends the count from outside, halfway through; otherwise the flag keeps its value.
        count.Finished |= isCutShort;
        // A cut count has 0.05 seconds to show its end value. A full one has run 1.1 seconds by
        // then, just over its length of 1.
        game.Run(isCutShort ? 0.05f : 0.6f);

        // The first text is the begin value itself and the next is 2 further on, upwards or
        // downwards.
        Assert.Equal([$"{begin}", second], shown.Take(2));
        Assert.Equal(($"{end}", 1), (label.Text, completions));
    }

    [Fact]
    public void ACountThatEndsBetweenTwoStepsDoesNotPassItsEnd()
    {
        using var game = GameDriver.Start();
        var label = new Label(Styles.Number);
        var shown = new List<int>();
        var count = new SceneInstanceManager.CountingTextParam { End = 1000 };
        // int.Parse accepts no thousands separators, so the label must show plain digits.
        count.OnUpdate = _ => shown.Add(int.Parse(label.Text));

        game.Registry.CountingTextDirector(game.Registry, count, UIRewardBoxPopup.kCountingPeriod, label);
        game.RunUntil(() => count.Finished);

        // The upper bound catches a step past the end; the lower one proves that the label counted
        // nearly all the way.
        Assert.InRange(shown.Max(), 900, 1000);
    }
}
