/*
 * Builds the title picture under one Root object and drives it with an animator. The arrival clip
 * leads to Wait, where the picture rests until TitleSceneEntry plays the departure; that class
 * follows both by watching the state's name. Build has to run before Root and TheAnimator are
 * read.
 */
namespace Vexalon;

/// <summary>The logo over a drifting star field. A ship climbs through the picture and sets off the flare.</summary>
public sealed class TitleArtwork : Component, ILateStep
{
    public const string FlareState = "Flare";
    public const string LeaveState = "Leave";

    private const int AboveEverything = 1000;
    private const float LogoY = 1.6f;
    private static readonly Color Ink = Color.Hex(0x070A1F);
    private static readonly Color Cyan = Color.Hex(0x3DE8FF);

    /// <summary>
    /// TitleSceneEntry scales this one, while OnLateFrame scales the parent, so the two factors
    /// multiply.
    /// </summary>
    public Transform Root = null!;
    public Animator TheAnimator = null!;

    public void Build()
    {
        SceneObject root = Object.AddChild("Root");
        Root = root.Transform;
        // Sorts the picture as one piece above the game scene that is built behind it, and lets
        // the departure fade everything with a single alpha.
        SortingGroup whole = root.Add(new SortingGroup { SortingLayer = AboveEverything });

        // All that shows at first is on a small atlas of its own: the first picture waits for no large one.
        root.AddChild("Night", new SpriteRenderer(Sprites.TitleNight) { Color = Ink, Size = new(8, 14) });
        Glow(root, new(-1.6f, 4), 11, Color.Hex(0x6A4CE0, 0.5f));
        Glow(root, new(1.2f, -4.4f), 9, Color.Hex(0x1C6C9C, 0.35f));
        // The far stars are more, smaller and slower than the near ones, which gives the drift its
        // depth.
        root.AddChild("FarStars", Stars(count: 90, size: (0.05f, 0.1f), speed: (0.15f, 0.4f)));
        root.AddChild("NearStars", Stars(count: 24, size: (0.11f, 0.2f), speed: (0.6f, 1.3f)));

        SceneObject ship = Ship(root);
        SpriteRenderer halo = Glow(root, new(0, LogoY), 6, Cyan.WithAlpha(0));
        SpriteRenderer logo = root.AddChild("Logo", new SpriteRenderer(Sprites.Logo), new(0, LogoY));
        SpriteRenderer flare = root.AddChild(
            "Flare",
            new SpriteRenderer(Sprites.FxFlare) { Additive = true },
            new(0, LogoY + 0.2f)
        );

        // Keys are a time, a value and an optional ease. The flare crosses from -2.7 to 2.7
        // between 0.4 and 1.2 seconds and is largest at 0.8, when it is over the middle of the
        // logo.
        Clip arrival = new Clip(1.35f)
            .Cue(0, () => SoundManager.Instance.PlaySFX(Sfx.Title))
            .Y(ship.Transform, (0, -7.6f), (0.8f, -1.5f, Ease.OutCubic), (1.35f, -1.3f))
            .Alpha(logo, (0, 0), (0.4f, 1, Ease.OutQuad))
            .Scale(logo.Transform, (0, 1.18f), (0.6f, 1, Ease.OutCubic))
            .Alpha(halo, (0.3f, 0), (0.7f, 0.4f), (1.35f, 0.15f))
            .X(flare.Transform, (0.4f, -2.7f), (1.2f, 2.7f, Ease.InOutSine))
            .Scale(flare.Transform, (0.4f, 0), (0.8f, 2.4f, Ease.OutQuad), (1.2f, 0, Ease.InQuad))
            .Rotation(flare.Transform, (0.4f, 0), (1.2f, -90));
        // The ship sets off from -1.3, where the arrival left it; change one without the other and
        // it jumps.
        Clip departure = new Clip()
            .Alpha(whole, (0, 1), (0.3f, 0, Ease.InQuad))
            .Y(ship.Transform, (0, -1.3f), (0.3f, 7, Ease.InCubic));

        TheAnimator = Object.Add<Animator>();
        TheAnimator
            .Base.State(FlareState, arrival, then: "Wait")
            .State("Wait")
            .State(LeaveState, departure, then: "Wait");
    }

    // The game scene's camera takes over half-way, with another size; the picture must not jump.
    public void OnLateFrame() => Transform.SetScale(Camera.Main!.OrthographicSize / Constant.MainMenuCameraSize);

    private static SpriteRenderer Glow(SceneObject root, Vector2 position, float size, Color color) =>
        root.AddChild(
            "Glow",
            new SpriteRenderer(Sprites.TitleGlow)
            {
                Color = color,
                Size = new(size),
                Additive = true,
            },
            position
        );

    /// <summary>
    /// Life is endless, so the one burst has to supply all the stars.
    /// </summary>
    private static ParticleSystem Stars(int count, Spread size, Spread speed) =>
        new(
            new ParticleStyle(Sprites.TitleStar)
            {
                Burst = count,
                Life = float.PositiveInfinity,
                Area = new(7.2f, 16),
                Angle = 180,
                Speed = speed,
                Size = size,
                Color = Color.Hex(0xC8D4FF, 0.8f),
            }
        );

    private static SceneObject Ship(SceneObject root)
    {
        SceneObject ship = root.AddChild("Ship");
        // Both engines share this style. At 70 a second and a mean life of 0.35 seconds, each has
        // about 25 puffs alive.
        var exhaust = new ParticleStyle(Sprites.TitleGlow)
        {
            Rate = 70,
            Life = (0.25f, 0.45f),
            Angle = (177, 183),
            Speed = (3, 5),
            Size = (0.3f, 0.45f),
            Stretch = 2.2f,
            SizeOverLife = new Curve((0, 1), (1, 0.3f)),
            EndColor = Cyan,
        };
        ship.AddChild("LeftEngine", new ParticleSystem(exhaust), new(-0.17f, -0.8f));
        ship.AddChild("RightEngine", new ParticleSystem(exhaust), new(0.17f, -0.8f));
        // Only the hull is scaled, so the engines' offsets stay in the ship's own units.
        ship.AddChild("Hull", new SpriteRenderer(Sprites.ShipKestrel)).Transform.SetScale(1.4f);
        return ship;
    }
}
