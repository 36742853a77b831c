/*
 * Switches real labels of a running game through the text keys of one language and collects each
 * fault, so that a single run per language reports them all. The tutorial label comes first, and
 * is also used to look for missing glyphs in every key. The test then moves on to the collection,
 * the drone tab and a toast, because each text is judged for clipping in the label that shows it
 * in play.
 */
namespace Vexalon.Tests.UI;

/// <summary>The screenshots show one drone, enemy or tutorial of many. These try every one in its real label.</summary>
public sealed class TranslationTests
{
    public static TheoryData<string> Languages => [.. LocalizationKeywordMapper.LanguageByKeyword.Keys];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextHasItsGlyphsAndTheChangingOnesFitTheirLabels(string language)
    {
        using var game = GameDriver.Start(new GameSetup { Language = language, UsesFonts = true });
        DataManager data = DataManager.Instance;
        string[] keys = [.. data.TheLocalizationDataCollection.LocalizationDataDict.Keys];
        List<string> faults = [];

        // Reads the shaped result straight after each change of key, and notes a clipped text
        // instead of failing, so later keys are still tried.
        void Try(LocalizeTMText label, IEnumerable<string> texts)
        {
            foreach (string key in texts)
            {
                label.ForceKeyChange(key);
                if (label.TextInst.Shaped.IsClipped)
                    faults.Add($"{key} is clipped");
            }
        }

        LocalizeTMText speech = game.FindAll<LocalizeTMText>().First(label => label.Key == "TUTO_WELCOME");
        Try(speech, keys.Where(key => key.StartsWith("TUTO_")));
        // This pass covers all keys but looks only for glyphs: most of these texts belong to other
        // labels, so clipping here would mean nothing.
        foreach (string key in keys)
        {
            speech.ForceKeyChange(key);
            if (speech.TextInst.Shaped.HasMissingGlyphs)
                faults.Add($"{key} lacks glyphs");
        }

        game.User.SkipToStage(1);
        game.Restart();
        UIDicContentsPopupPanel entry = game.OpenEntry(CollectionEntry.All.First());
        Try(entry.NameTextLoc, CollectionEntry.All.Select(each => each.NameLoc));
        Try(entry.DescTextLoc, CollectionEntry.All.Select(each => each.DescLoc));
        game.Click(entry.CloseBtn);
        game.Click(game.OpenCollection().CloseBtn);

        UIMainDronePanel drones = game.OpenDroneTab();
        game.SelectDrone("DRN002");
        Try(drones.InfoTypeTextLoc, data.TheDroneDataCollection.DataArray.Select(drone => drone.NameLoc));
        Try(drones.InfoDescTextLoc, data.TheDroneDataCollection.DataArray.Select(drone => drone.DescLoc));

        LocalizeTMText toast = game.Registry.ShowNotifyLocKey("BOOSTER_01", Color.White).Text;
        game.Run(0.3f);
        Try(toast, ["BOOSTER_01", "TUTO_03", "LIBRARY_04", "MISSION_07", "SAVE_FAILING"]);

        Assert.Empty(faults);
    }
}
