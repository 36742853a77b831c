namespace Vexalon.Playtest;

/// <summary>Steps through the settings.</summary>
public static class OptionSteps
{
    extension(GameDriver game)
    {
        /// <summary>From the lobby's main tab, unless they are open already.</summary>
        public UISettingPopup OpenSettings()
        {
            if (!game.Registry.TheUISettingPopup.IsOpen)
                game.Click(game.Registry.TheUIMainMenuPanel.SettingBtn);
            return game.WaitFor<UISettingPopup>();
        }

        /// <summary>Saves to the cloud and dismisses the result.</summary>
        public void SaveToCloud()
        {
            UISettingPopup settings = game.OpenSettings();
            game.Click(settings.SaveBtn);
            game.Click(settings.TheUISaveLoadPanel.YesBtn);
        }

        /// <summary>Clicks Load and waits for the dialog to say what it found.</summary>
        public UISaveLoadPanel AskForCloudSave()
        {
            game.Click(game.OpenSettings().LoadBtn);
            UISaveLoadPanel dialog = game.WaitFor<UISaveLoadPanel>();
            game.Reach(dialog.YesBtn);
            return dialog;
        }
    }
}
