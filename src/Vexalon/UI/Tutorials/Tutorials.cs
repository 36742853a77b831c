namespace Vexalon;

/// <summary>How the screens open the tutorials and move them on. <see cref="TutorialScript"/> has what they say.</summary>
public static class Tutorials
{
    public static UITutorialPopup? Current => Array.Find(Popups, static popup => popup.IsOpen);

    private static UITutorialPopup[] Popups => SceneInstanceManager.Instance.TutorialPopups;
    private static PackedServiceData Flags => UserData.Instance.Service;

    public static bool IsDone(TutorialID id) => Flags.IsTutorialCondition(KeyOf(id));

    public static void MarkDone(TutorialID id) => Flags.SetTutorialCondition(KeyOf(id));

    /// <summary>Opens the tutorial unless it is done, and says whether it did.</summary>
    public static bool Offer(TutorialID id)
    {
        if (IsDone(id))
            return false;
        // Two at once would each keep the player from the other's control.
        Dismiss();
        Popups.Single(popup => popup.ID == id).ActivateAndOpen();
        return true;
    }

    /// <summary>The player has taken the step for which that phase waits, if it is showing.</summary>
    public static void Advance(TutorialID id, int phase)
    {
        if (Current is { } popup && popup.ID == id && popup.PhaseIndex == phase)
            popup.Close();
    }

    /// <summary>Takes the open tutorial away without recording it.</summary>
    public static void Dismiss() => Current?.CloseImmediately();

    /// <summary>Opens the tutorial that is due on entering the lobby, and says whether there is one.</summary>
    public static bool OfferInLobby(bool isFirstEntry) =>
        UserData.Instance.Personal.OpenedStageIndex switch
        {
            0 => isFirstEntry && Offer(TutorialID.FirstBattle),
            1 => OfferTab(TutorialID.HomeToDrones, TutorialID.ToDroneTab, isFirstEntry),
            2 => OfferTab(TutorialID.HomeToUpgrades, TutorialID.ToUpgradeTab, isFirstEntry),
            _ => false,
        };

    /// <summary>At start-up, only to go on where the player quit: on the way home from the result, or to the tab.</summary>
    private static bool OfferTab(TutorialID toHome, TutorialID toTab, bool isFirstEntry)
    {
        bool quitOnResult = WasInterrupted(toHome);
        if (quitOnResult)
            MarkDone(toHome);
        return (!isFirstEntry || quitOnResult || WasInterrupted(toTab)) && Offer(toTab);
    }

    // A flag is stored as false when its tutorial opens.
    private static bool WasInterrupted(TutorialID id) =>
        Flags.TutorialCondition.TryGetValue(KeyOf(id), out bool isDone) && !isDone;

    private static string KeyOf(TutorialID id) => $"{(int)id}";
}
