/*
 * Turns a table of designs into templates, each building a glow, a hull and a DroneActor with its
 * animator. Build lays out the objects and adds the drone, and Animate then gives it two layers:
 * one for recoil and wind-up, one for hovering or turning. The gun code starts the first layer's
 * clips through the triggers Attack and AttackPrepare. DroneActor.Init reads PrepareClip to learn
 * how early the wind-up has to start.
 */
using static Vexalon.FleetColors;

namespace Vexalon;

/// <summary>The drones' templates. Each has the name of its sprite.</summary>
public static class DroneTemplate
{
    /// <summary>
    /// Names both the state and the trigger that EmitterObject sets when it fires.
    /// </summary>
    public const string Attack = "Attack";
    public const string AttackPrepare = "AttackPrepare";

    private const string Idle = "Idle";
    private const int SortingOrder = 10;
    private const float HullScale = 0.9f;
    private const float HaloBrightness = 0.3f;

    /// <summary>
    /// A row states only what differs from the defaults in Design. The name must match a sprite,
    /// since "Dart" loads "DroneDart".
    /// </summary>
    private static readonly Design[] Designs =
    [
        new("Dart", Mint),
        new("Trident", Teal) { IsHanded = true },
        new("Seeker", Mint),
        new("Hail", Ice),
        new("Lance", Cyan) { ChargeSeconds = 0.5f },
        new("Mortar", Lime) { ChargeSeconds = 0.25f },
        new("Ripper", Teal),
        new("Frost", Ice) { TurnSeconds = 6 },
        new("Sentry", Lime),
        new("Pinwheel", Mint) { Muzzle = 0 },
        new("Ram", Cyan) { ChargeSeconds = 0.25f },
        new("Prism", Mint) { ChargeSeconds = 0.5f },
        new("Jolt", Ice),
        new("Hornet", Lime),
        new("Sapper", Lime),
        new("Longbow", Cyan) { ChargeSeconds = 0.5f },
        new("Vortex", Ice) { TurnSeconds = 2, ChargeSeconds = 0.5f },
        new("Torch", Cyan),
        new("Mirror", Cyan),
        new("Scythe", Teal) { Muzzle = 0.1f },
        new("Clover", Mint) { Muzzle = 0 },
        new("Wingman", Cyan),
        new("Midas", Gold),
        new("Aegis", Cyan),
    ];

    /// <summary>
    /// Evaluated lazily: each pass over it makes new templates.
    /// </summary>
    public static IEnumerable<Template> All =>
        Designs.Select(design => new Template(design.SpriteName, root => Build(root, design)));

    private static void Build(SceneObject root, Design design)
    {
        SpriteRenderer halo = root.AddChild(
            "Halo",
            new SpriteRenderer(Sprites.FxGlow)
            {
                SortingLayer = SortingLayers.Game,
                Size = new Vector2(1.2f),
                Color = Color.Lerp(Color.Black, design.Accent, HaloBrightness),
                Additive = true,
            }
        );
        // The mount holds the lasting scale because the clips write the hull's own scale and end
        // at 1. It also takes the hover, which leaves the hull's height to the recoil.
        SceneObject mount = root.AddChild("Mount");
        mount.Transform.SetScale(HullScale);
        SpriteRenderer hull = mount.AddChild(
            "Hull",
            new SpriteRenderer(Resources.Sprite(design.SpriteName))
            {
                SortingLayer = SortingLayers.Game,
                SortingOrder = SortingOrder,
            }
        );

        var drone = new DroneActor
        {
            TheSpriteRendererSet = new() { Root = hull, SprRenderers = [hull, halo] },
            EmitterPointTrans = root.AddChild("EmitterPoint", new Vector2(0, design.Muzzle)).Transform,
            NeedLRFlip = design.IsHanded,
            Accent = design.Accent,
        };
        // The drone has to be on its object first, because Animate adds the animator through
        // drone.Object.
        Animate(root.Add(drone), design, hull.Transform, halo.Transform);
    }

    private static void Animate(DroneActor drone, Design design, Transform hull, Transform halo)
    {
        Animator animator = drone.TheAnimator = drone.Object.Add(new Animator());
        // A kick back by a quarter of the muzzle distance: 0.28 gives 0.07. With a muzzle of 0 the
        // hull only swells.
        Clip recoil = new Clip()
            .Y(hull, (0, -design.Muzzle / 4), (0.14f, 0, Ease.OutQuad))
            .Scale(hull, (0, 1.08f), (0.14f, 1))
            .Scale(halo, (0, 1.35f), (0.2f, 1));
        animator.Base.State(Idle).State(Attack, recoil, then: Idle, on: Attack);

        // Without a charge PrepareClip stays null, so AnimPrepareFrame is -1 and PrepareAt sets no
        // trigger.
        if (design.ChargeSeconds is > 0 and var charge)
        {
            // It lets go by itself, for the volley may be held back.
            drone.PrepareClip = new Clip()
                .Scale(hull, (0, 1), (charge * 0.9f, 0.86f, Ease.OutQuad), (charge, 1))
                .Scale(halo, (0, 1), (charge * 0.9f, 1.9f, Ease.InQuad), (charge, 1));
            animator.Base.State(AttackPrepare, drone.PrepareClip, then: Idle, on: AttackPrepare);
        }

        // Either clip ends in the pose it began with, so the loop has no jump. A turning hull does
        // not hover. A TurnSeconds of 6 makes 60 degrees a second.
        Clip idle =
            design.TurnSeconds > 0
                ? new Clip().Rotation(hull, (0, 0), (design.TurnSeconds, -Constant.AnglePI2))
                : new Clip().Y(
                    hull.Parent!,
                    (0, -0.02f),
                    (0.7f, 0.02f, Ease.InOutSine),
                    (1.4f, -0.02f, Ease.InOutSine)
                );
        animator.AddLayer("Hover").State(Idle, idle.Loop());
    }

    private sealed record Design(string Name, Color Accent)
    {
        public string SpriteName => "Drone" + Name;

        /// <summary>How far ahead of its centre the gun sits.</summary>
        public float Muzzle { get; init; } = 0.28f;

        /// <summary>Its gun fires to one side, so the left one is mirrored.</summary>
        public bool IsHanded { get; init; }
        /// <summary>
        /// Length of the wind-up in seconds, which Init rounds up to whole fixed steps: at 50 steps
        /// a second, 0.25 becomes 13.
        /// </summary>
        public float ChargeSeconds { get; init; }

        /// <summary>Its picture turns once in this time, without turning the gun.</summary>
        public float TurnSeconds { get; init; }
    }
}
