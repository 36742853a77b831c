/*
 * Watches a running game from its frame event and throws when a balance drops below zero or
 * nothing accepts input for too long. The constructor subscribes OnFrame, which checks balances
 * every frame and control only every so many frames. IsHome and CanSteer tell a caller what can be
 * done now, and Stuck builds the exception that describes a dead end. Restart compares what the
 * player owned at quitting with what the save files hold, then starts the wait for control afresh.
 */
namespace Vexalon.Playtest;

/// <summary>Fails a run on what logs no error: a negative balance, a dead screen, a save that lost something.</summary>
internal sealed class Watchdog
{
    private const int FramesPerLook = 30;
    private const float LongestWaitSeconds = 15;

    private readonly GameDriver _game;
    /// <summary>
    /// Game time since a look last found control, not wall time. It grows in steps of FramesPerLook
    /// frames.
    /// </summary>
    private float _secondsWithoutControl;

    public Watchdog(GameDriver game)
    {
        _game = game;
        game.FrameRun += OnFrame;
    }

    /// <summary>The lobby's main tab with nothing over it, from where all can be reached.</summary>
    public bool IsHome =>
        _game.State == SceneStateManager.SceneState.Main
        && UIPopup.Top == null
        && BlockerCount == 0
        && Time.Scale == 1
        && _game.CanClick(_game.Registry.TheUIMainMenuPanel.ReadyBtn);

    /// <summary>
    /// Battle counts as control even with no button to click, because the drag controller takes the
    /// pointer. OnFrame relies on this to not report a quiet battle as stuck.
    /// </summary>
    public bool CanSteer =>
        _game.State == SceneStateManager.SceneState.Game
        && _game.World.IsInPlay
        && _game.Registry.TheTouchDragController.IsRunning
        && UIPopup.Top == null
        && _game.Boot.Overlay == null
        && BlockerCount == 0;

    private static int BlockerCount => ApplicationManager.Instance.PreventEmptyCount;

    /// <summary>Restarts the game, whose save must then hold what the player had.</summary>
    public void Restart(TimeSpan away)
    {
        // As late as can be, because quitting on a result still pays for it.
        string? owned = null;
        _game.Boot.Quitting += () => owned = Possessions(_game.User.ThePackedUserData);
        // The callback compares the save with the text taken in Quitting. If that event never
        // came, owned is still null and the comparison fails.
        _game.Restart(() =>
        {
            // The result is dropped, so this file's contents are not compared. Only an exception
            // from reading or decoding it would end the run.
            SaveDecoder.DecodeLocalOnlyData(_game.Host.Data.Read(UserData.kRawLocalOnlyDataPath)!);
            string saved = Possessions(SaveDecoder.DecodeUserData(_game.Host.Data.Read(UserData.kRawDataPath)!));
            if (saved != owned)
                throw new PlaytestException($"The player had\n{owned}\nbut the save has\n{saved}");
            _game.JumpClock(away);
            _secondsWithoutControl = 0;
        });
    }

    public PlaytestException Stuck(string how) =>
        new(
            $"Stuck: {how}. Touch blockers {BlockerCount}, time scale {Time.Scale}, "
                + $"popups [{string.Join(", ", UIPopup.LastPopupStack)}]. On screen: {_game.DescribeScreen()}"
        );

    /// <summary>
    /// Flattens a save into one line of text, so that two saves can be compared as strings and both
    /// printed on a mismatch. What is not listed here is not checked by Restart, and the order of
    /// the entries counts too. Drones that are not owned are left out.
    /// </summary>
    private static string Possessions(PackedUserData save)
    {
        PackedUserUnifiedInventory inventory = save.ThePackedUserUnifiedInventory;
        PackedUserPersonalData personal = save.ThePackedUserPersonalData;
        return string.Join(
            ", ",
            [
                $"stage {personal.OpenedStageIndex}",
                $"{personal.SelectedFighterID} with {string.Join('+', personal.SelectedDroneID)}",
                $"levels {save.ThePackedFighterInfo.PowerLevel}/{save.ThePackedFighterInfo.CapacityLevel}",
                .. inventory.Currencies.Concat(inventory.Boosters).Select(item => $"{item.Key} {item.Value.Quantity}"),
                .. save
                    .ThePackedDroneInventoryMap.Values.Where(drone => drone.Owned)
                    .Select(drone => $"{drone.ID} {drone.Level}/{drone.Experience}"),
            ]
        );
    }

    private static void CheckBalances(Dictionary<string, PackedUnifiedInventoryItem> items)
    {
        foreach ((string name, PackedUnifiedInventoryItem item) in items)
        {
            if (item.Quantity < 0)
                throw new PlaytestException($"The balance of {name} is {item.Quantity}.");
        }
    }

    private void OnFrame()
    {
        // Until the user data exists there are no balances to read.
        if (!UserData.IsInstanceNull)
        {
            CheckBalances(_game.User.Inventory.Currencies);
            CheckBalances(_game.User.Inventory.Boosters);
        }
        if (_game.Frames % FramesPerLook != 0)
            return;

        bool hasControl = CanSteer || UIProbe.ClickableControls().Count > 0;
        // One look that finds control clears the whole count. Otherwise the frames since the last
        // look are added as seconds, which is why the factor must be the same FramesPerLook that
        // spaces the looks.
        _secondsWithoutControl = hasControl ? 0 : _secondsWithoutControl + FramesPerLook * HeadlessHost.FrameSeconds;
        if (_secondsWithoutControl > LongestWaitSeconds)
            throw Stuck($"nothing has taken the pointer for {LongestWaitSeconds} s");
    }
}
