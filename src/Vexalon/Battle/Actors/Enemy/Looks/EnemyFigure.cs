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

    private EnemyGait _gait;
    private Color[] _restColors = [];
    private float _phase;
    private float _flash;
    private float _excitement;
    private bool _isBlackened;
    private bool _needsPaint;

    /// <summary>A debuff's colour over the figure; its alpha is the strength.</summary>
    public Color Wash
    {
        get;
        set => (field, _needsPaint) = (value, true);
    }

    public Color TrimColor => _restColors[1];
    public Color HullColor => _restColors[2];

    public void Dress(EnemyUnitData data)
    {
        Sprite[] sprites = DataManager.Instance.AllEnemySprites;
        int[] parts = data.PoolAssociatedSpriteIndex;
        (_core.Sprite, _trim.Sprite, _hull.Sprite) = (sprites[parts[0]], sprites[parts[1]], sprites[parts[2]]);
        _restColors = data.PoolAssociatedColor;
        _gait = EnemyGait.Of(data.TheType);

        _phase = Jitter.Shared.Range(0, MathF.Tau);
        (_flash, _excitement, _isBlackened) = (0, 0, false);
        RotateAnchor.LocalRotation = _hull.Transform.LocalRotation = _trim.Transform.LocalRotation = 0;
        _trim.Transform.SetScale(1);
        _crown.Enabled = data.Size >= BossSize;
        _aura.Enabled = false;
        Wake.Color = SightLine.Color = HealWave.Color = HullColor;
        Paint();
    }

    /// <summary>Lights up for a moment, as on a hit.</summary>
    public void Flash() => _flash = 1;

    /// <summary>Spins and glows harder for as long as this is called on every step.</summary>
    public void Excite() => _excitement = 1;

    public void Blacken() => _isBlackened = _needsPaint = true;

    public void ShowAura(float radius)
    {
        _aura.Enabled = true;
        _aura.Color = HullColor.WithAlpha(0.4f);
        _aura.Transform.SetScale(radius);
    }

    public void SetDangerRadius(float radius) => DangerZone.Transform.SetScale(radius);

    public void PointSightLine(bool toRight) => SightLine.Transform.Parent!.LocalRotation = toRight ? 0 : 180;

    public void Animate(Vector2 heading, float alpha)
    {
        float delta = Time.Delta;
        Move(heading, delta);
        _group.Alpha = alpha;
        Cover();

        if (!_needsPaint && _flash == 0 && _excitement == 0)
            return;
        _flash = Maths.MoveTowards(_flash, 0, FlashFadeRate * delta);
        _excitement = Maths.MoveTowards(_excitement, 0, ExcitementFadeRate * delta);
        Paint();
    }

    private static void Spin(Renderer part, float degrees)
    {
        if (degrees != 0)
            part.Transform.LocalRotation = (part.Transform.LocalRotation + degrees) % 360;
    }

    private void Move(Vector2 heading, float delta)
    {
        float pace = delta * (1 + ExcitedSpinBoost * _excitement);
        _phase = (_phase + BreathRate * pace) % MathF.Tau;
        float turn = Maths.Clamp01(TurnRate * delta);

        if (_gait.FacesHeading)
            RotateAnchor.LocalRotation += Maths.DeltaAngle(RotateAnchor.LocalRotation, (-heading).AngleFromUp()) * turn;
        else if (_gait.Sway != 0)
            RotateAnchor.LocalRotation = _gait.Sway * MathF.Sin(_phase);
        if (_gait.Breath != 0)
            _trim.Transform.SetScale(1 + _gait.Breath * MathF.Sin(_phase));

        Spin(_hull, _gait.HullSpin * pace);
        // The four points line up with the thorns, which seem to grow out of them.
        if (ThornRoot.Object.IsActiveSelf)
            Spin(_trim, Maths.DeltaAngle(_trim.Transform.LocalRotation * 4, ThornRoot.LocalRotation * 4) / 4 * turn);
        else
            Spin(_trim, _gait.TrimSpin * pace);
        if (_crown.Enabled)
            Spin(_crown, CrownSpin * delta);
        if (_aura.Enabled)
            Spin(_aura, AuraSpin * delta);
    }

    /// <summary>What lies under the opaque middles of the hull and the core need not be filled.</summary>
    private void Cover()
    {
        Transform frame = RotateAnchor;
        Vector2 squash = Vector2.Abs(frame.LocalScale);
        float offset = frame.LocalPosition.Length();
        float hull = _hull.Color.A >= 1 ? _hull.Sprite?.SolidRadius ?? 0 : 0;
        float core = _core.Color.A >= 1 ? _core.Sprite?.SolidRadius ?? 0 : 0;

        // The glow and the core lie on the body; the trim and the hull on the frame, which squashes and shifts.
        _glow.Covered = MathF.Max(core, hull * MathF.Min(squash.X, squash.Y) - offset);
        _trim.Covered = hull / _trim.Transform.LocalScale.X;
        _hull.Covered = MathF.Max(0, core - offset) / MathF.Max(squash.X, squash.Y);
    }

    private void Paint()
    {
        _needsPaint = false;
        Color outline = Lit(HullColor);
        _core.Color = Lit(_restColors[0]);
        _trim.Color = _isBlackened ? Color.Black : Lit(TrimColor);
        _hull.Color = _isBlackened ? Color.Black : outline;
        _crown.Color = outline;
        _glow.Color = outline.WithAlpha(GlowAlpha * (1 + _excitement));
    }

    private Color Lit(Color rest) =>
        Color.Lerp(Color.Lerp(rest, Wash.WithAlpha(1), Wash.A), Color.White, _flash * FlashDepth);
}
