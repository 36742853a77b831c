namespace Vexalon;

/// <summary>How the size or the alpha of a particle runs over its life.</summary>
internal static class EffectCurves
{
    public static readonly Curve Grow = new((0, 0.2f), (1, 1, Ease.OutCubic));
    public static readonly Curve Shrink = new((0, 1), (1, 0.2f));

    /// <summary>Comes quickly and goes slowly.</summary>
    public static readonly Curve InAndOut = new((0, 0), (0.25f, 1), (1, 0, Ease.InQuad));

    /// <summary>Goes as it came.</summary>
    public static readonly Curve Breathe = new((0, 0), (0.5f, 1, Ease.InOutSine), (1, 0, Ease.InOutSine));
}
