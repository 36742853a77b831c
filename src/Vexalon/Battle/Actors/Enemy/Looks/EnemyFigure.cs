namespace Vexalon;

/// <summary>An enemy's picture: its colours, its idle motion and the marks by which its abilities announce themselves.</summary>
public sealed partial class EnemyFigure
{
    /// <summary>From this size an enemy is a boss and wears the crown.</summary>
    public const float BossSize = 2;

    private const float GlowAlpha = 0.42f;
    private const float FlashDepth = 0.6f;
    private const float FlashFadeRate = 9;
    private const float ExcitementFadeRate = 3;
    private const float ExcitedSpinBoost = 4;
    private const float BreathRate = 3.2f;
    private const float TurnRate = 12;
    private const float CrownSpin = -14;
    private const float AuraSpin = 8;

    private EnemyGait gait;
    private Color[] restColors = [];
    private float phase;
    private float flash;
    private float excitement;
    private bool isBlackened;
    private bool needsPaint;

    /// <summary>A debuff's colour over the figure; its alpha is the strength.</summary>
    public Color Wash
    {
        get;
        set => (field, needsPaint) = (value, true);
    }

    public Color TrimColor => restColors[1];
    public Color HullColor => restColors[2];

    public void Dress(EnemyUnitData data)
    {
        Sprite[] sprites = DataManager.Instance.AllEnemySprites;
        int[] parts = data.PoolAssociatedSpriteIndex;
        (core.Sprite, trim.Sprite, hull.Sprite) = (sprites[parts[0]], sprites[parts[1]], sprites[parts[2]]);
        restColors = data.PoolAssociatedColor;
        gait = EnemyGait.Of(data.TheType);

        phase = Jitter.Shared.Range(0, MathF.Tau);
        (flash, excitement, isBlackened) = (0, 0, false);
        RotateAnchor.LocalRotation = hull.Transform.LocalRotation = trim.Transform.LocalRotation = 0;
        trim.Transform.SetScale(1);
        crown.Enabled = data.Size >= BossSize;
        aura.Enabled = false;
        Wake.Color = SightLine.Color = HealWave.Color = HullColor;
        Paint();
    }

    /// <summary>Lights up for a moment, as on a hit.</summary>
    public void Flash() => flash = 1;

    /// <summary>Spins and glows harder for as long as this is called on every step.</summary>
    public void Excite() => excitement = 1;

    public void Blacken() => isBlackened = needsPaint = true;

    public void ShowAura(float radius)
    {
        aura.Enabled = true;
        aura.Color = HullColor.WithAlpha(0.4f);
        aura.Transform.SetScale(radius);
    }

    public void SetDangerRadius(float radius) => DangerZone.Transform.SetScale(radius);

    public void PointSightLine(bool toRight) => SightLine.Transform.Parent!.LocalRotation = toRight ? 0 : 180;

    public void Animate(Vector2 heading, float alpha)
    {
        float delta = Time.Delta;
        Move(heading, delta);
        group.Alpha = alpha;

        if (!needsPaint && flash == 0 && excitement == 0)
            return;
        flash = Maths.MoveTowards(flash, 0, FlashFadeRate * delta);
        excitement = Maths.MoveTowards(excitement, 0, ExcitementFadeRate * delta);
        Paint();
    }

    private static void Spin(Renderer part, float degrees)
    {
        if (degrees != 0)
            part.Transform.LocalRotation = (part.Transform.LocalRotation + degrees) % 360;
    }

    private void Move(Vector2 heading, float delta)
    {
        float pace = delta * (1 + ExcitedSpinBoost * excitement);
        phase = (phase + BreathRate * pace) % MathF.Tau;
        float turn = Maths.Clamp01(TurnRate * delta);

        if (gait.FacesHeading)
            RotateAnchor.LocalRotation += Maths.DeltaAngle(RotateAnchor.LocalRotation, (-heading).AngleFromUp()) * turn;
        else if (gait.Sway != 0)
            RotateAnchor.LocalRotation = gait.Sway * MathF.Sin(phase);
        if (gait.Breath != 0)
            trim.Transform.SetScale(1 + gait.Breath * MathF.Sin(phase));

        Spin(hull, gait.HullSpin * pace);
        // The four points line up with the thorns, which seem to grow out of them.
        if (ThornRoot.Object.IsActiveSelf)
            Spin(trim, Maths.DeltaAngle(trim.Transform.LocalRotation * 4, ThornRoot.LocalRotation * 4) / 4 * turn);
        else
            Spin(trim, gait.TrimSpin * pace);
        if (crown.Enabled)
            Spin(crown, CrownSpin * delta);
        if (aura.Enabled)
            Spin(aura, AuraSpin * delta);
    }

    private void Paint()
    {
        needsPaint = false;
        Color outline = Lit(HullColor);
        core.Color = Lit(restColors[0]);
        trim.Color = isBlackened ? Color.Black : Lit(TrimColor);
        hull.Color = isBlackened ? Color.Black : outline;
        crown.Color = outline;
        glow.Color = outline.WithAlpha(GlowAlpha * (1 + excitement));
    }

    private Color Lit(Color rest) =>
        Color.Lerp(Color.Lerp(rest, Wash.WithAlpha(1), Wash.A), Color.White, flash * FlashDepth);
}
