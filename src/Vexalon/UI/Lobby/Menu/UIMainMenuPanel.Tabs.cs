namespace Vexalon;

public sealed partial class UIMainMenuPanel
{
    private const float TabFadeSeconds = 0.2f;
    private const float BlockerLingerSeconds = 0.1f;

    /// <summary>The tab that is shown, or that is sliding in.</summary>
    public TabType TheTabType { get; private set; }

    /// <summary>Filled while the scene is built.</summary>
    public Dictionary<TabType, LobbyTab> Tabs { get; } = [];

    public void OnValueChangedTabMenu(int idx, bool isOn)
    {
        RefreshToggleView(idx, isOn);
        if (isOn)
            OnClickChangeMenu((TabType)idx);
    }

    public void OnClickChangeMenu(TabType aTabType)
    {
        if (aTabType == TheTabType || !Tabs.TryGetValue(aTabType, out LobbyTab? tab))
            return;
        TabType from = TheTabType;
        TheTabType = aTabType;
        if (aTabType == TabType.Drone)
            Tutorials.Advance(TutorialID.ToDroneTab, phase: 0);

        // After a result's Next, the ready panel is there before the main tab is.
        if (!Registry.TheUIMainReadyPanel.IsOpen)
            tab.Show();
        BringShipToTab();
        if (from == TabType.None)
            HideOtherTabs();
        else
            // On the registry, which nothing deactivates: the blocker must come down again.
            Registry.StartRoutine(Slide(from, aTabType));
    }

    public void RefreshToggleView(int index, bool isOn)
    {
        Image? icon = (TabType)index switch
        {
            TabType.Main => MainMenuToggleIcon,
            TabType.Upgrade => MainUpgradeToggleIcon,
            TabType.Drone => MainDroneToggleIcon,
            _ => null,
        };
        if (icon != null)
            StartRoutine(etorTabStyleTransition(icon, isOn ? Palette.Cyan : Palette.Muted));
    }

    private static IEnumerator<Wait> etorTabStyleTransition(Image bgImg, Color bgTargetColor)
    {
        Color start = bgImg.Color;
        return FrameTween.To(
            TabFadeSeconds,
            share => bgImg.Color = Color.Lerp(start, bgTargetColor, Ease.InOutQuad.At(share))
        );
    }

    private IEnumerator<Wait> Slide(TabType from, TabType to)
    {
        ApplicationManager.Instance.SetPreventEmpty(true);
        SoundManager.Instance.PlaySFX(Sfx.Whoosh);
        // The tabs lie side by side as their buttons do: upgrade, main, drone.
        bool goesLeft = to == TabType.Upgrade || from == TabType.Drone;
        Routine leaving = Registry.StartRoutine(
            (goesLeft ? TabSlide.OutRight : TabSlide.OutLeft).Play(Tabs[from].Slide)
        );
        yield return Wait.For((goesLeft ? TabSlide.InLeft : TabSlide.InRight).Play(Tabs[to].Slide));
        yield return Wait.For(leaving);
        HideOtherTabs();
        yield return Wait.Seconds(BlockerLingerSeconds);
        ApplicationManager.Instance.SetPreventEmpty(false);
    }

    private void HideOtherTabs()
    {
        foreach ((TabType type, LobbyTab tab) in Tabs)
        {
            if (type != TheTabType)
                tab.Hide();
        }
    }
}
