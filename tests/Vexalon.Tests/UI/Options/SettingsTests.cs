using Engine.UI;

namespace Vexalon.Tests.UI.Options;

public sealed class SettingsTests
{
    private const string Link = "https://example.org/vexalon";

    private static GameDriver Start(GameSettings? settings = null) =>
        GameDriver.Start(
            new GameSetup { Save = save => save.SkipToStage(3), Prepare = () => Boot.SetSlot(settings ?? new()) }
        );

    private static Toggle[] Switches(UISettingPopup page) => [page.SFXToggle, page.BGMToggle, page.CameraShakeToggle];

    [Fact]
    public void EachSwitchActsAtOnceAndIsRemembered()
    {
        using var game = Start();
        for (int off = 1; off <= 3; off++)
        {
            game.Click(Switches(game.OpenSettings())[off - 1]);
            Assert.Equal(Enumerable.Range(0, 3).Select(i => i >= off), InForce());
        }

        game.Click(game.OpenSettings().BGMToggle);
        game.Restart();
        Assert.Equal([false, true, false], InForce());
        Assert.Equal(InForce(), Switches(game.OpenSettings()).Select(toggle => toggle.IsOn));

        bool[] InForce() => [SoundManager.Instance.EnableSFX, !game.Audio.IsMusicMuted, game.User.IsCameraShakeFast];
    }

    [Fact]
    public void SwitchesThatWouldDoNothingAreNotShownAndKeepWhatTheyHold()
    {
        using var game = Start();
        (game.User.IsVibration, game.User.IsAlarm) = (false, false);
        UISettingPopup page = game.OpenSettings();
        Assert.False(game.Shows("Vibration") || game.Shows("Reminders"));
        Assert.False(game.CanClick(page.VibrationToggle) || game.CanClick(page.PushToggle));
        float gap = UIProbe.ScreenRectOf(page.LanguageBtn).Min.Y - RowOf(page.CameraShakeToggle).Max.Y;
        Assert.InRange(gap, 0, 24);

        game.Click(page.SFXToggle);
        game.Click(page.CloseBtn);
        game.Restart();
        Assert.Equal((false, false, false), (game.User.IsVibrationFast, game.User.IsAlarm, game.User.IsSFX));

        static Rect RowOf(Toggle toggle) => UIProbe.ScreenRectOf(toggle.Transform.Parent!.Object.Get<RectTransform>()!);
    }

    [Fact]
    public void RemindersGoAtTheNextStartAndComeBackAtOnce()
    {
        using var game = Start();
        game.OpenSettings().PushToggle.IsOn = false;
        Assert.Equal(7, Scheduled());
        game.Restart();
        Assert.Equal(0, Scheduled());
        game.OpenSettings().PushToggle.IsOn = true;
        Assert.Equal(7, Scheduled());

        int Scheduled()
        {
            game.RunFrames(2);
            return System.Text.Json.Nodes.JsonNode.Parse(game.Host.Data.Read(ReminderFile.FileName))!.AsArray().Count;
        }
    }

    [Theory]
    [InlineData("0123456789abcdef", "User ID: 0123456789")]
    [InlineData("abc", "User ID: abc")]
    public void TheUserIDIsCutToTenCharacters(string id, string shown)
    {
        using var game = Start();
        game.User.Personal.MUID = id;
        game.OpenSettings();
        Assert.Contains(shown, game.Texts);
        Assert.False(game.Shows("Terms"));
    }

    [Fact]
    public void TheTermsOpenTheirPage()
    {
        using var game = Start(new() { TermsUrl = Link });
        game.Click(game.OpenSettings().TermsBtn);
        Assert.Equal([Link], game.Device.OpenedLinks);
    }

    [Fact]
    public void ALanguageIsTakenAtOnceWhileEachChoiceKeepsItsOwn()
    {
        using var game = Start();
        game.Click(game.OpenSettings().LanguageBtn);
        UILanguagePopupPanel page = game.WaitFor<UILanguagePopupPanel>();
        Assert.Equal(17, page.Choices.Count);
        foreach ((SystemLanguage language, Toggle choice) in page.Choices)
        {
            game.Click(choice);
            Assert.Equal(language, game.User.LastLanguage);
            Assert.Same(choice, Assert.Single(page.Choices.Values, toggle => toggle.IsOn));
            Assert.Contains(LocalizeTMText.GetLocalizeText(UILanguagePopupPanel.NameKeyOf(language)), game.Texts);
            Assert.Contains(LocalizeTMText.GetLocalizeText("LANGUAGE_TITLE"), game.Texts);
            Assert.True(game.Shows("English") && game.Shows("日本語") && game.Shows("العربية"));
        }

        game.Restart();
        game.Click(game.OpenSettings().LanguageBtn);
        page = game.WaitFor<UILanguagePopupPanel>();
        Assert.True(page.Choices[SystemLanguage.Hindi].IsOn);
        game.Click(page.CloseBtn);
        Assert.Same(game.Registry.TheUISettingPopup, Assert.Single(UIPopup.LastPopupStack));
        Assert.False(game.Registry.MainCanvas.Enabled);
    }

    [Fact]
    public void TheShopTakesThePlaceOfTheLanguagePageAndOfTheSettingsBehindIt()
    {
        using var game = Start();
        game.Click(game.OpenSettings().LanguageBtn);
        game.Click(game.Registry.CurrencyBar.GoldBtn);
        Assert.IsType<UIShopPopupPanel>(Assert.Single(UIPopup.LastPopupStack));
    }

    [Fact]
    public void HelpWrapsAroundAndAlwaysOpensOnItsFirstPage()
    {
        using var game = Start();
        game.Click(game.OpenSettings().HelpBtn);
        UIHelpPopup help = game.WaitFor<UIHelpPopup>();
        foreach (int page in (int[])[1, 2, 3, 4, 0, 1])
        {
            game.Click(help.NextBtn);
            Assert.Same(help.ContentsRTTrans[page], ShownPage());
        }
        game.Click(help.CloseBtn);
        game.Click(game.OpenSettings().HelpBtn);
        Assert.Same(help.ContentsRTTrans[0], ShownPage());

        RectTransform ShownPage() => Assert.Single(help.ContentsRTTrans, page => page.Object.IsActiveSelf);
    }

    [Theory]
    [InlineData(Link)]
    [InlineData("")]
    public void OnlyTheFirstClearOfTheTenthStageAsksForARating(string storePage)
    {
        using var game = Start(new() { RatingUrl = storePage });
        UIRatingPopup rating = game.Registry.TheUIRatingPopup;
        Assert.False(IsAskedAfter(8));
        Assert.True(IsAskedAfter(9));
        Assert.Equal(storePage == "" ? [] : [Link], game.Device.OpenedLinks);
        Assert.False(IsAskedAfter(9));

        bool IsAskedAfter(int stage)
        {
            game.StartBattleOf(stage, BattleSteps.Wave(0, "Normal_M"));
            game.WinBattle();
            UIGameResultPanel result = game.WaitFor<UIGameResultPanel>(seconds: 15);
            game.ClickUntil(() => rating.IsOpen || !result.DirectorNextBtn.IsRunning);
            bool isAsked = rating.IsOpen;
            if (isAsked)
                game.Click(rating.RateBtn.IsRunning ? rating.RateBtn : rating.CloseBtn);
            Assert.False(rating.IsOpen);
            game.LeaveResult(game.FinishResult().HomeBtn);
            return isAsked;
        }
    }
}
