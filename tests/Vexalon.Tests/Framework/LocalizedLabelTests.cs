/*
 * Checks that labels follow the user's language, and what they show when a text is missing, empty
 * or badly formatted. Label registers the texts for "count" in the DataManager and mounts a label
 * for that key; the tests then change LastLanguage and read what the label shows. Faults go to the
 * log of the host, where each is expected once. The last test measures how a label fits its text
 * into a shrinking box.
 */
using static Net.Tarnel.Localization.SystemLanguage;

namespace Vexalon.Tests.Framework;

public sealed class LocalizedLabelTests
{
    [Theory]
    [InlineData(French, "trois 3", false, null)]
    [InlineData(Arabic, "three 3", true, null)] // An empty text falls back to English,
    [InlineData(Korean, "", false, "count has no Korean")] // a missing one does not,
    [InlineData(Spanish, "", false, "count in Spanish does not format")] // and a bad format shows nothing.
    public void ALabelFollowsTheLanguage(SystemLanguage language, string expected, bool isRightToLeft, string? fault)
    {
        using var game = GameDriver.Start();
        game.ExpectError("count");
        LocalizeTMText label = Label(game);
        // The argument is given before the language changes, so the label has to keep it and
        // format the new text with it.
        label.ForceKeyChangeWithFormat("count", 3);
        game.User.LastLanguage = language;
        // The direction comes from the language and not from the text: Arabic runs right to left
        // even when it shows the English fallback.
        Assert.Equal((expected, isRightToLeft), (label.TextInst.Text, label.TextInst.IsRightToLeft));
        Assert.Same(DataManager.Instance.LanguageFontMaterialsDict[language].FontAsset, label.TextInst.Font);

        // A fault is told once, however many labels show it.
        Label(game).ForceKeyChangeWithFormat("count", 4);
        Assert.Equal(fault == null ? 0 : 1, game.Host.Log.Errors.Count);
        Assert.All(game.Host.Log.Errors, error => Assert.StartsWith($"The text {fault}", error));
    }

    [Fact]
    public void AKeyWithoutTextIsToldOnce()
    {
        using var game = GameDriver.Start(new GameSetup { ExpectedErrors = ["NO_SUCH"] });
        LocalizeTMText label = Label(game);
        label.ForceKeyChange("NO_SUCH");
        label.ForceKeyChange("NO_SUCH");
        // This is the third lookup of the same key, twice by the label and once directly, yet the
        // log below holds one error.
        Assert.Equal("", LocalizeTMText.Localize("NO_SUCH"));
        Assert.Equal("", label.TextInst.Text);
        Assert.Equal(["No text has the key NO_SUCH"], game.Host.Log.Errors);
    }

    [Fact]
    public void AHiddenLabelCatchesUpAndAForcedOrPlainTextStays()
    {
        using var game = GameDriver.Start();
        (LocalizeTMText hidden, LocalizeTMText forced, LocalizeTMText plain) = (Label(game), Label(game), Label(game));
        hidden.Object.SetActive(false);
        forced.IsForceLanguage = true;
        plain.SetNumber(7);

        game.User.LastLanguage = French;
        // An inactive label keeps its old text until it is activated. The placeholder stays
        // because no argument was given.
        Assert.Equal("three {0}", hidden.TextInst.Text);
        hidden.Object.SetActive(true);
        Assert.Equal(["trois {0}", "three {0}", "7"], new[] { hidden, forced, plain }.Select(l => l.TextInst.Text));
    }

    [Fact]
    public void ALongTextShrinksIntoItsBoxAndOnlyThenIsClipped()
    {
        using var game = GameDriver.Start(new GameSetup { UsesFonts = true });
        var label = Label(game).TextInst;
        label.Text = "Enemies destroyed";
        // The natural width has to be read before the box is resized, since the widths below are
        // fractions of it.
        float natural = label.Shaped.Size.X;

        label.RectTransform.SetSize(new(natural * 0.7f, 60));
        // At 70 percent of its natural width the text still fits by shrinking, and the lower bound
        // rules out shrinking far more than needed. At 30 percent, even its smallest size is too
        // wide.
        Assert.InRange(label.Shaped.Size.X, natural * 0.55f, natural * 0.7f);
        Assert.False(label.Shaped.IsClipped);
        label.RectTransform.SetSize(new(natural * 0.3f, 60));
        Assert.True(label.Shaped.IsClipped);
    }

    private static LocalizeTMText Label(GameDriver game)
    {
        // The entry covers each kind of fault: Korean is absent, Arabic is empty, and Spanish asks
        // for a second argument where the tests give one. It is registered before the label that
        // uses its key is mounted.
        DataManager.Instance.TheLocalizationDataCollection.LocalizationDataDict["count"] = new LocalizationData
        {
            Text = new()
            {
                [English] = "three {0}",
                [French] = "trois {0}",
                [Arabic] = "",
                [Spanish] = "tres {1}",
            },
        };
        game.Registry.MainCanvas.Mount(Kit.Text("count", Styles.Name).Bind(out LocalizeTMText label));
        return label;
    }
}
