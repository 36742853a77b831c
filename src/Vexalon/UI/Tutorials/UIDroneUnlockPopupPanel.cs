/*
 * Shows the card of a newly won drone and runs the caller's action when it is closed. Open stores
 * the drone and the action, which Close uses later, so Close relies on Open having run.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>Announces a drone that was won outside a stage's result, and marks it as new in the lobby.</summary>
public sealed class UIDroneUnlockPopupPanel : UIPopupPanel, ILayout
{
    public Button CloseBtn = null!;

    private readonly DroneUnlockCard _card = new();
    private DroneData _droneData = null!;
    private Action? _closeAction;

    public Image Icon => _card.DroneUnlockImg;

    public Node Layout() =>
        Sheet(Embed(_card), Button.Primary("DRONE_UNLOCK_CLOSE").Size(320, 88).Y(-440).Bind(out CloseBtn));

    public override void OnCreate()
    {
        CloseBtn.OnClick = OnClickCloseBtn;
        base.OnCreate();
    }

    public void Open(string unlockDroneID, Action? aCloseAction)
    {
        _droneData = DataManager.Instance.TheDroneDataCollection.DataDict[unlockDroneID];
        _closeAction = aCloseAction;
        ActivateAndOpen();
        _card.Show(_droneData);
    }

    public override bool Close()
    {
        base.Close();
        // The action runs when the base close is done but before the drone is marked as new.
        _closeAction?.Invoke();
        // Set before CheckMainNewMark, so that the check runs with the new flag in place.
        UserData.Instance.MainUnlockUpgradeDrone[_droneData.DataIndex] = true;
        SceneStateManager.Instance.CheckMainNewMark();
        return true;
    }

    public void OnClickCloseBtn() => Close();
}
