/*
 * Switches between two faces: waiting, with a ring and no buttons, and an outcome with a message
 * and a button. Open starts the wait, and the cloud callbacks end it through Report or Offer. A
 * load passes through both twice, since OnLoadCheck first asks about the save it was given and
 * OnLoad then waits again while that save is fetched.
 */
namespace Vexalon;

/// <summary>Follows a cloud save or load and reports its result. While it is open, nothing else takes input.</summary>
public sealed partial class UISaveLoadPanel : UIPopupPanel
{
    /// <summary>
    /// Set in OnLoadCheck before the button is given OnLoad, which is why OnLoad can rely on it not
    /// being null.
    /// </summary>
    private SavedGame? _lastGamedata;

    public override void OnCreate()
    {
        CloseBtn.OnClick = OnClickCloseBtn;
        base.OnCreate();
    }

    public void Open(string titleTextKey)
    {
        ActivateAndOpen();
        textTitle.ForceKeyChange(titleTextKey);
        ShowWaiting();
        // Paired with the call in Close; leaving by another route would keep it switched on.
        ApplicationManager.Instance.SetPreventEmpty(true);
    }

    public override bool Close()
    {
        base.Close();
        ApplicationManager.Instance.SetPreventEmpty(false);
        return true;
    }

    public void OnSaveComplete() => Report("SETTING_09", Sprites.IconCheck, Palette.Mint);

    public void OnSaveFailure() => Report("DISCONNECT_01", Sprites.IconWarning, Palette.Red);

    public void OnLoadCheck(SavedGame? game)
    {
        // Null stands for having no save to offer. The settings popup also passes null when the
        // cloud work fails.
        if (game == null)
        {
            Report("SETTING_13", Sprites.IconCloud, Palette.Orange);
            return;
        }
        _lastGamedata = game;
        Show("SETTING_12", Sprites.IconCloudLoad, Palette.Gold);
        Offer("SETTING_10", OnLoad);
    }

    public void OnLoad()
    {
        // Hides the button, so a second click can't start the same load twice.
        ShowWaiting();
        GpgsManager.LoadGame(_lastGamedata!);
    }

    public void OnLoadComplete() => Report("SETTING_11", Sprites.IconCheck, Palette.Mint);

    public void OnLoadFailure() => Report("SETTING_DAMAGED", Sprites.IconWarning, Palette.Red);

    public void OnClickYesBtn() => Close();

    public void OnClickCloseBtn() => Close();

    private void ShowWaiting()
    {
        Show("COMMON_33", Sprites.IconCloud, Palette.Cyan);
        SetWaiting(true);
    }

    private void Report(string key, Sprite icon, Color color)
    {
        Show(key, icon, color);
        Offer("COMMON_03", OnClickYesBtn);
    }

    private void Show(string key, Sprite icon, Color color)
    {
        textContent.ForceKeyChange(key);
        _emblem.Show(icon, color);
    }

    private void Offer(string captionKey, Action action)
    {
        YesBtnText.ForceKeyChange(captionKey);
        // Replaced for each outcome, so the button that started a load only closes the panel once
        // the load has reported.
        YesBtn.OnClick = action;
        SetWaiting(false);
    }

    private void SetWaiting(bool isWaiting)
    {
        ProgressAnim.SetActive(isWaiting);
        YesBtn.Object.SetActive(!isWaiting);
        CloseBtn.Object.SetActive(!isWaiting);
    }
}
