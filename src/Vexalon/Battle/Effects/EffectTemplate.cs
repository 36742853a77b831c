namespace Vexalon;

/// <summary>Templates of pooled particle effects. The first style sits on the root and the others on its children.</summary>
public static class EffectTemplate
{
    /// <summary>An effect for <see cref="OneShotEffects"/>: it returns to its pool when it has died out.</summary>
    public static Template OneShot(string name, int sortingLayer, params ParticleStyle[] styles) =>
        Of<AutoParticleDestroyer>(name, sortingLayer, styles);

    /// <summary>An effect that plays until its owner returns it.</summary>
    public static Template Held(string name, int sortingLayer, params ParticleStyle[] styles) =>
        Of<PoolCommonObject>(name, sortingLayer, styles);

    /// <summary>One sprite that grows to <paramref name="size"/> as it fades: a flash, a ring or a shock wave.</summary>
    public static ParticleStyle Swell(Sprite sprite, Color color, float size, float seconds) =>
        new(sprite)
        {
            Burst = 1,
            Life = seconds,
            Size = size,
            SizeOverLife = EffectCurves.Grow,
            Color = color,
        };

    /// <summary>Streaks that fly apart and slow down.</summary>
    public static ParticleStyle Streaks(Color color, int count, Spread speed, Spread life) =>
        new(Sprites.FxStreak)
        {
            Burst = count,
            Life = life,
            Speed = speed,
            Drag = 3,
            Size = (0.07f, 0.13f),
            FacesDirection = true,
            EndColor = color,
        };

    private static Template Of<TKeeper>(string name, int sortingLayer, ParticleStyle[] styles)
        where TKeeper : Component, new() =>
        new(
            name,
            root =>
            {
                root.Add(new ParticleSystem(styles[0]) { SortingLayer = sortingLayer });
                foreach (ParticleStyle style in styles.AsSpan(1))
                    root.AddChild(style.Sprite.Name, new ParticleSystem(style) { SortingLayer = sortingLayer });
                root.Add<TKeeper>();
            }
        );
}
