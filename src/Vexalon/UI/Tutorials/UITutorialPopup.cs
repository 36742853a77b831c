using static Vexalon.Kit;

namespace Vexalon;

/// <summary>Teaches one thing in phases, each of which dims the screen around a part of it.</summary>
public sealed partial class UITutorialPopup(TutorialID id, params UITutorialPopup.PhaseElementAsset[] phases)
    : UIPopupPanel,
        ILayout
{
    public TutorialID ID => id;
    public PhaseElementAsset[] ThePhaseElementAssets => phases;
    public int PhaseIndex { get; private set; }
    public PhaseElementAsset Phase => phases[PhaseIndex];

    public Node Layout() => Sheet(phases.Select(Embed));

    public override void OnCreate()
    {
        foreach (PhaseElementAsset phase in phases)
            phase.NextBtn.OnClick = OnClickNextBtn;
        base.OnCreate();
    }

    public override void Open()
    {
        base.Open();
        PhaseIndex = 0;
        UpdateInfos();
    }

    /// <summary>Goes on to the next phase. Only after the last does it close, and return true.</summary>
    public override bool Close()
    {
        if (PhaseIndex + 1 < phases.Length)
        {
            PhaseIndex++;
            UpdateInfos();
            return false;
        }
        base.Close();
        // The first battle's tutorial comes back until that battle is won.
        if (id != TutorialID.FirstBattle)
            Tutorials.MarkDone(id);
        return true;
    }

    public void OnClickNextBtn() => Close();

    public void OnClickCloseBtn() => Close();

    public void UpdateInfos()
    {
        foreach (PhaseElementAsset phase in phases)
            phase.Root.SetActive(phase == Phase);
    }
}
