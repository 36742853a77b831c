namespace Vexalon;

/// <summary>Glowing edges and particles over the whole play area, for as long as an item lasts.</summary>
public sealed class ScreenEffect : Component, IFrameStep
{
    private const float FadeSeconds = 0.35f;
    private const float GlowDepth = 0.9f;
    private const float GlowAlpha = 0.4f;

    private SortingGroup _edges = null!;
    private ParticleSystem _particles = null!;

    public bool IsShown
    {
        get => _particles.IsEmitting;
        set => _particles.IsEmitting = value;
    }

    public static ScreenEffect Build(SceneObject root, Color color, ParticleStyle style)
    {
        var effect = root.Add<ScreenEffect>();
        effect._particles = root.Add(
            new ParticleSystem(style) { SortingLayer = SortingLayers.Links, IsEmitting = false }
        );
        effect._edges = root.AddChild("Edges", new SortingGroup { SortingLayer = SortingLayers.Links, Alpha = 0 });
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            var glow = new SpriteRenderer(Sprites.FxEdge)
            {
                Color = color.WithAlpha(GlowAlpha),
                Additive = true,
                Size = new(Constant.ScreenVScrollSize, GlowDepth),
            };
            // Set a little outside, so that a shake of the camera does not show where it ends.
            effect._edges.Object.AddChild("Edge", glow, new(side * (Constant.EnemyRefInScreenOffsetX + 0.08f), 0));
            glow.Transform.LocalRotation = side * 90;
        }
        return effect;
    }

    public void OnFrame() =>
        _edges.Alpha = Maths.MoveTowards(_edges.Alpha, IsShown ? 1 : 0, Time.RealDelta / FadeSeconds);
}
