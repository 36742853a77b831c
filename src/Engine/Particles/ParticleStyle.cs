namespace Engine;

/// <summary>A number drawn between two bounds; written as one number or a tuple of two.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Jitter jitter) => Min == Max ? Min : jitter.Range(Min, Max);
}

/// <summary>How particles are born, move and look. Lengths are the object's own units, times are seconds.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    private static readonly Curve FadeOut = new((0, 1), (1, 0, Ease.InQuad));

    /// <summary>Particles thrown at once when the effect begins.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> lasts; by default until the effect is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    /// <summary>Infinity makes a particle that stays until the effect is cleared.</summary>
    public Spread Life { get; init; } = 0.5f;

    public Spread Speed { get; init; }

    /// <summary>The direction of flight, in degrees counter-clockwise from up.</summary>
    public Spread Angle { get; init; } = (0, 360);

    /// <summary>How far out along its direction a particle is born.</summary>
    public Spread Radius { get; init; }

    /// <summary>The size of the box, around the object, in which it is born.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that it loses in a second, as a rate: 5 all but stops it in half a second.</summary>
    public float Drag { get; init; }

    /// <summary>Its width; the height follows from the sprite and <see cref="Stretch"/>.</summary>
    public Spread Size { get; init; } = 0.2f;

    public float Stretch { get; init; } = 1;
    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>The sprite's top points along the direction in which it was thrown.</summary>
    public bool FacesDirection { get; init; }

    /// <summary>Factors over the life, which runs from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    public Curve AlphaOverLife { get; init; } = FadeOut;
    public Color Color { get; init; } = Color.White;

    /// <summary>The colour that it has turned to when it dies.</summary>
    public Color? EndColor { get; init; }

    public bool Additive { get; init; } = true;

    /// <summary>Particles stay where they were born, as a trail does, instead of moving with the object.</summary>
    public bool InWorldSpace { get; init; }

    public bool UsesRealTime { get; init; }
}
