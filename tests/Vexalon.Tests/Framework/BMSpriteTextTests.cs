/*
 * Checks BMSpriteText, which shows a number or a text with one sprite renderer for each character.
 * Shown turns the renderers into a string of sprite names without their "Digit" prefix, with "-"
 * for a place that has no sprite, so the expected strings cover the unused places too.
 */
namespace Vexalon.Tests.Framework;

public class BMSpriteTextTests
{
    private static string Shown(BMSpriteText label) =>
        string.Join(' ', label.TheSpriteRenderers.Select(place => place.Sprite?.Name["Digit".Length..] ?? "-"));

    /// <summary>
    /// Each character after the first takes a tenth off the base scale of 2: two characters give
    /// 1.8 and four give 1.4.
    /// </summary>
    [Theory]
    [InlineData(8, "8 - - -", 2)]
    [InlineData(42, "4 2 - -", 1.8f)]
    [InlineData(3_000_000, "3 M - -", 1.8f)]
    [InlineData(240, "2 4 0 -", 1.6f)]
    [InlineData(1250, "1 Point 2 K", 1.4f)]
    public void ShowsANumberCentredAndSmallerAsItGetsLonger(long number, string places, float scale)
    {
        using var engine = new BareEngine();
        var label = BMSpriteText.Create(engine.Root);
        label.BaseScale = 2;

        // This fills all four places with 999K, so a shorter number has to clear what is left
        // over.
        label.SetNumber(999_000);
        label.SetNumber(number);

        Assert.Equal(places, Shown(label));
        Assert.Equal(scale, label.Transform.LocalScale.X, tolerance: 0.001f);
        SpriteRenderer last = label.TheSpriteRenderers.Last(place => place.Sprite != null);
        Vector2 topRight = last.Transform.LocalToWorld(last.Sprite!.BoundsAt(last.Sprite.Size).Max);
        Vector2 bottomLeft = label
            .TheSpriteRenderers[0]
            .Transform.LocalToWorld(last.Sprite.BoundsAt(last.Sprite.Size).Min);
        // The outer corners of a label centred on the origin are opposite, so their sum is zero.
        // The bounds of the last sprite serve for both ends.
        Assert.True((topRight + bottomLeft).Length() < 0.001f);
    }

    [Fact]
    public void AnUnknownCharacterIsLoggedAndTheOthersAreShown()
    {
        using var engine = new BareEngine();
        var label = BMSpriteText.Create(engine.Root);

        label.SetText("1?2");

        Assert.Equal("1 - 2 -", Shown(label));
        Assert.Contains("'?'", engine.TakeError());
    }

    [Fact]
    public void CountingDownAllocatesNothing()
    {
        using var engine = new BareEngine();
        var label = BMSpriteText.Create(engine.Root);

        long bytes = BareEngine.BytesAllocatedBy(() =>
        {
            // The division drops the fraction, so 1 * 9 / 10 is 0 and the loop ends. On the way
            // down it passes through millions, thousands and plain numbers.
            for (long left = 2_000_000; left > 0; left = left * 9 / 10)
                label.SetNumber(left);
        });

        Assert.Equal(0, bytes);
    }
}
