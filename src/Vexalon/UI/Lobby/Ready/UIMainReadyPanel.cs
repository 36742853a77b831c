/*
 * Resets the booster choice on opening and leads either back to the lobby or into the stage. Open
 * prepares the save before it refreshes the cards. Both ways out end in Close, which tells them
 * apart by _hasStarted; a rewarded video also starts the stage through OnClickStartBtn.
 */
namespace Vexalon;

/// <summary>Between the lobby and a stage: the player picks boosters and starts.</summary>
public sealed partial class UIMainReadyPanel : UIPopupPanel
{
    private bool _hasStarted;

    private static SceneInstanceManager Registry => SceneInstanceManager.Instance;
    private static UIMainMenuPanel Menu => Registry.TheUIMainMenuPanel;
    private static UserData User => UserData.Instance;
    private static BoosterData[] Boosters => DataManager.Instance.TheBoosterDataCollection.DataArray;

    public override void OnCreate()
    {
        CloseBtn.OnClick = OnClickCloseBtn;
        StartBtn.OnClick = OnClickStartBtn;
        ADAllBoosterBtn.OnClick = OnClickADAllBoosterBtn;
        foreach ((int index, UIBoosterElementAsset card) in UIBoosterElementAssetArr.Index())
            card.TheToggle.OnValueChanged = isOn => OnValueChangedBoosterElement(index, isOn);
        base.OnCreate();
    }

    public override void Open()
    {
        base.Open();
        _hasStarted = false;
        // Comes before the refresh below, so that the one extra of each booster is already in the
        // numbers shown.
        if (!User.TheBattleStatistics.IsLastResultSuccess && Tutorials.Offer(TutorialID.Boosters))
            HelpAfterFailure();

        User.ResetBoosterUsing();
        foreach (UIBoosterElementAsset card in UIBoosterElementAssetArr)
        {
            // Without notice, because the change handler would take this for a click and buy a
            // booster whose stock is 0.
            card.TheToggle.SetIsOnWithoutNotify(false);
            card.ShowFrame(false);
        }
        UpdateBoosterInfos();
        UpdateADAllBoosterBtn();
        StageLevelText.SetNumber(Menu.SelectedStageIndex + 1);
        Menu.MainTabRTTrans.Object.SetActive(false);
        GameManager.Instance.TheFighterActor.OnOpenReadyGame();
    }

    public override bool Close()
    {
        base.Close();
        GameManager.Instance.TheFighterActor.OnCloseReadyGame();
        // Going back reopens the menu, which resets itself to its main tab.
        if (!_hasStarted)
        {
            Menu.Object.SetActive(true);
            Menu.Open();
        }
        return true;
    }

    public void OnClickCloseBtn() => Close();

    public void OnClickStartBtn()
    {
        Tutorials.Advance(TutorialID.FirstBattle, phase: 1);
        Tutorials.Advance(TutorialID.Boosters, phase: 3);
        // The video's reward turns on all boosters and costs no stock; otherwise the chosen ones
        // are spent.
        if (User.ADAllBoosterUsing)
            Array.Fill(User.BoosterUsing, true);
        else
            SpendChosenBoosters();

        SceneStateManager.Instance.SendMessage(
            new SceneChangeStateMessage
            {
                TheSceneState = SceneStateManager.SceneState.Game,
                IntValue = Menu.SelectedStageIndex,
            }
        );
        // Has to be set before Close, which would otherwise bring the lobby back.
        _hasStarted = true;
        Close();
    }
}
