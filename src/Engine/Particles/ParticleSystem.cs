namespace Engine;

/// <summary>
/// Throws and draws particles. Playing, stopping and <see cref="IsAlive"/> take in the systems on the objects below,
/// so a tree of them is one effect. It is cleared when it stops running.
/// </summary>
public sealed partial class ParticleSystem(ParticleStyle style) : Renderer, IAnimationStep, IFadeable
{
    private bool _isPlaying;
    private bool _hasBurst;
    private float _age;
    private float _owed;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>Begins by itself whenever its object is activated or leaves a pool.</summary>
    public bool PlaysOnActivation { get; init; } = true;

    /// <summary>While off, this one system plays on but throws nothing.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>It, or a system below it, has particles or will throw some.</summary>
    public bool IsAlive =>
        _isPlaying || _count > 0 || AnyBelow(Transform, static system => system._isPlaying || system._count > 0);

    /// <summary>Starts over, without the particles of before.</summary>
    public void Play() => ForTree(static system => system.Restart());

    /// <summary>Stops throwing; the particles live out their time.</summary>
    public void Stop() => ForTree(static system => system._isPlaying = false);

    /// <summary>Stops and removes the particles.</summary>
    public void Clear() => ForTree(static system => system.Reset());

    public void OnAnimate()
    {
        if (!_isPlaying && _count == 0)
            return;
        float dt = Style.UsesRealTime ? Time.RealDelta : Time.Delta;
        MoveParticles(dt);
        if (_isPlaying && (_age += dt) >= Style.Delay)
            Emit(dt);
    }

    protected override void OnRunningChanged()
    {
        base.OnRunningChanged();
        if (!IsRunning)
            Reset();
        else if (PlaysOnActivation)
            Restart();
    }

    private static bool AnyBelow(Transform parent, Func<ParticleSystem, bool> test)
    {
        foreach (Transform child in parent.Children)
        {
            if (!child.Object.IsActiveSelf)
                continue;
            if ((child.Object.Get<ParticleSystem>() is { } system && test(system)) || AnyBelow(child, test))
                return true;
        }
        return false;
    }

    private static void ForAll(Transform at, Action<ParticleSystem> action)
    {
        if (at.Object.Get<ParticleSystem>() is { } system)
            action(system);
        foreach (Transform child in at.Children)
            ForAll(child, action);
    }

    private void ForTree(Action<ParticleSystem> action) => ForAll(Transform, action);

    private void Reset() => (_isPlaying, _count) = (false, 0);

    private void Restart() => (_isPlaying, _hasBurst, _age, _owed, _count) = (true, false, 0, 0, 0);

    private void Emit(float dt)
    {
        _owed += Style.Rate * dt + (_hasBurst ? 0 : Style.Burst);
        _hasBurst = true;
        for (; _owed >= 1; _owed--)
        {
            if (IsEmitting)
                Throw();
        }
        _isPlaying = Style.Rate > 0 && _age < Style.Delay + Style.Duration;
    }
}
