/*
 * Switches the figure on when the enemy is set up and feeds it its heading and opacity.
 */
namespace Vexalon;

public sealed partial class EnemyActor
{
    public EnemyFigure TheFigure = null!;

    /// <summary>Dresses the figure in the record's sprites and colours.</summary>
    public void InitColors() => TheFigure.Dress(TheEnemyUnitData);

    private void InitFigure()
    {
        InitColors();
        SetRenderersEnabled(true);
        TheHPBMText.Object.SetActive(true);
    }

    private void SetRenderersEnabled(bool isEnabled) => TheFigure.Body.Object.SetActive(isEnabled);

    /// <summary>
    /// The two opacities multiply, so a half-hidden enemy in a half-faded group shows at a quarter.
    /// </summary>
    private void AnimateFigure() =>
        TheFigure.Animate(
            TheBTPostRootSequenceParam.forwardDir,
            HidingAlpha * TheEnemySpriteGroupProperties.GroupColor.A
        );
}
