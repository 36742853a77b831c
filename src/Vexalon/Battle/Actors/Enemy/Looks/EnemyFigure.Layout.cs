/*
 * Builds an enemy's renderers once, in the constructor, as a tree under its root. Parts of the
 * body share one sorting group and are numbered as they are made, so the order of the
 * constructor's statements is the drawing order. Loose marks leave the group and lie on layers of
 * their own. Trim, hull and core start without a sprite, and Dress must supply sprites and colours
 * before the figure can be shown properly.
 */
namespace Vexalon;

public sealed partial class EnemyFigure
{
    private const float GlowSize = 2.5f;
    private const float LabelScale = 1.05f;
    private const float SightLineStart = 0.8f;

    /// <summary>A little slimmer and shorter than the picture, so that a near miss is a miss.</summary>
    private static readonly Vector2 ThornSize = new(3.3f, 0.16f);

    private readonly SortingGroup _group;
    private readonly SpriteRenderer _glow;
    private readonly SpriteRenderer _crown;
    private readonly SpriteRenderer _trim;
    private readonly SpriteRenderer _hull;
    private readonly SpriteRenderer _core;
    private readonly SpriteRenderer _aura;
    /// <summary>
    /// Counts up with each part: glow 0, crown 1, warnings 2 and 3, thorns 4 and 5, wake 6, trim 7,
    /// hull 8, core 9, armour 10, bubble 11. The label then takes 12 and lies on top.
    /// </summary>
    private int _nextOrder;

    /// <summary>Builds the parts under the enemy's root, from back to front.</summary>
    public EnemyFigure(SceneObject root)
    {
        _group = root.Add(new SortingGroup { SortingLayer = SortingLayers.Enemies });
        _aura = Loose(root, Sprites.EnemyAura, SortingLayers.Links);
        DangerZone = Loose(root, Sprites.EnemyDangerZone, SortingLayers.Links);
        Blast = Loose(root, Sprites.EnemyBlast, SortingLayers.Effects);
        HealWave = Loose(root, Sprites.EnemyHealWave, SortingLayers.Effects);
        // The line hangs off a child of its own, so that PointSightLine can turn that parent by
        // 180 degrees and swing the offset from 0.8 to -0.8.
        SightLine = Loose(root.AddChild("Sight"), Sprites.EnemySightLine, SortingLayers.Links);
        SightLine.Transform.LocalPosition = new Vector2(SightLineStart, 0);

        SceneObject body = root.AddChild("SpriteRoot");
        Body = body.Transform;
        _glow = Part(body, Sprites.EnemyGlow);
        (_glow.Size, _glow.Additive) = (new Vector2(GlowSize), true);
        _crown = Part(body, Sprites.EnemyCrown);

        SceneObject thornRoot = body.AddChild("ThornRoot");
        ThornRoot = thornRoot.Transform;
        ThornWarning = thornRoot.AddChild("Warning");
        ThornWarnings = Cross(ThornWarning, Sprites.EnemyThornsWarning);
        Thorns = thornRoot.AddChild("Thorns");
        // The real thorns get a collision layer and a box; the warnings stay mere pictures and so
        // cannot touch anything.
        foreach (SpriteRenderer thorn in Cross(Thorns, Sprites.EnemyThorns))
        {
            thorn.Object.Layer = Constant.LayerActorUnitEnemy;
            thorn.Object.Add(new BoxCollider(ThornSize));
        }
        // One switch hides warning and thorns together. Move reads it too, to choose between
        // lining the trim up with the thorns and its idle spin.
        thornRoot.SetActive(false);

        // Wake, trim and hull turn with this anchor. The core, armour and bubble hang on the body
        // and keep still, a split on which the sums in Cover depend.
        SceneObject anchor = body.AddChild("RotateAnchor");
        RotateAnchor = anchor.Transform;
        Wake = Part(anchor, Sprites.EnemyWake, isShown: false);
        (Wake.Additive, Wake.Transform.LocalPosition) = (true, new Vector2(0, 0.3f));
        _trim = Part(anchor, null);
        _hull = Part(anchor, null);
        _core = Part(body, null);
        Armour = Part(body, Sprites.EnemyArmour, isShown: false);
        Bubble = Part(body, Sprites.EnemyBubble, isShown: false);

        Label = BMSpriteText.Create(body, SortingLayers.Enemies, _nextOrder);
        Label.BaseScale = LabelScale;
        Renderers = new SpriteRendererSet { Root = _hull, SprRenderers = [_glow, _core, _trim, _hull] };
    }

    /// <summary>All that is the enemy itself, and so gone once it has turned into a blast.</summary>
    public Transform Body { get; }

    public Transform RotateAnchor { get; }
    public SpriteRendererSet Renderers { get; }
    public BMSpriteText Label { get; }

    public Transform ThornRoot { get; }
    public SceneObject Thorns { get; }
    public SceneObject ThornWarning { get; }
    public SpriteRenderer[] ThornWarnings { get; }

    public SpriteRenderer Wake { get; }
    public SpriteRenderer Armour { get; }
    public SpriteRenderer Bubble { get; }
    public SpriteRenderer DangerZone { get; }
    public SpriteRenderer Blast { get; }
    public SpriteRenderer HealWave { get; }
    public SpriteRenderer SightLine { get; }

    /// <summary>A mark that lies behind or above all enemies instead of with its own.</summary>
    private static SpriteRenderer Loose(SceneObject parent, Sprite sprite, int layer) =>
        parent.AddChild(
            sprite.Name,
            new SpriteRenderer(sprite)
            {
                SortingLayer = layer,
                IgnoresGroup = true,
                Enabled = false,
            }
        );

    /// <summary>
    /// Takes the next sorting order, so a call inserted between others moves all later parts one
    /// step forward.
    /// </summary>
    private SpriteRenderer Part(SceneObject parent, Sprite? sprite, bool isShown = true) =>
        parent.AddChild(
            sprite?.Name ?? "Part",
            new SpriteRenderer(sprite)
            {
                SortingLayer = SortingLayers.Enemies,
                SortingOrder = _nextOrder++,
                Enabled = isShown,
            }
        );

    private SpriteRenderer[] Cross(SceneObject parent, Sprite sprite)
    {
        SpriteRenderer[] bars = [Part(parent, sprite), Part(parent, sprite)];
        // Turns the object itself, so a collider added to it later lies across as well.
        bars[1].Transform.LocalRotation = 90;
        return bars;
    }
}
