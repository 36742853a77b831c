namespace Vexalon;

/// <summary>The card of one of the ship's upgrades: its level, what the next one brings, and the button that buys it.</summary>
public sealed partial class UpgradeTrack(string nameKey, string effectKey, Sprite icon, Color color) : Widget
{
    private const float FillSeconds = 0.1f;

    private float _restingFill;

    public void Show(int level, int lastLevel, int cost, float fill)
    {
        bool isLast = level >= lastLevel;
        LvlTextLoc.ShowLevel(level, isLast);
        CostTextLoc.SetNumber(cost);
        UpgradeBtn.Object.SetActive(!isLast);
        _crown.SetActive(isLast);
        SetFill(_restingFill = fill);
    }

    public void ShowEffect(int now, int next)
    {
        _effectText.ForceKeyChangeWithFormat(effectKey, now);
        _gainText.SetText(next > now ? $"+{next - now}" : "");
    }

    /// <summary>Runs the gauge up and flashes it. Then it goes back to what <see cref="Show"/> last gave it.</summary>
    public void PlayFill(float begin, float end)
    {
        ExpSliderAnim.SetTrigger("Open");
        SceneInstanceManager.Instance.ChangeValueDirector(
            this,
            FillSeconds,
            begin,
            end,
            SetFill,
            () => StartRoutine(Flash())
        );

        IEnumerator<Wait> Flash()
        {
            SetFill(end);
            yield return Wait.For(ExpSliderAnim.PlayThrough("Flash"));
            SetFill(_restingFill);
        }
    }

    private void SetFill(float fill)
    {
        ExpSlider.Value = fill;
        DecoSlider.Value = fill;
    }
}
