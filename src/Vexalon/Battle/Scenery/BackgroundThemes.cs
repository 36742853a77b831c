namespace Vexalon;

/// <summary>
/// The scenery that themes.csv names. Each theme has three layers: a nebula ("HavenFar"), a landmark ("HavenMid") and
/// small things that drift by ("HavenNear").
/// </summary>
internal static class BackgroundThemes
{
    /// <summary>Keeps a landmark quieter than anything that flies in front of it.</summary>
    private static readonly Color Distant = new(0.88f, 0.88f, 0.94f);

    private static readonly Theme[] Themes =
    [
        new("Haven", Landmark: new(2.9f, 1.3f), Scale: 1.45f),
        new("Glacier", Landmark: new(-2.7f, 2.6f), Scale: 1.1f, Tumble: 14),
        new("Ember", Landmark: new(2.5f, 2.8f), Scale: 1.25f, Tumble: 25),
        new("Belt", Landmark: new(0, 2), Scale: 1.15f, Tumble: 20),
        new("Station", Landmark: new(-2, 2.6f), Scale: 1.1f, Turn: 1.5f, Tumble: 8),
        new("Verdant", Landmark: new(2.9f, 2), Scale: 1.15f),
        new("Spiral", Landmark: new(-0.9f, 2.8f), Scale: 1.25f, Turn: -0.4f, Tumble: 5),
        new("Wreck", Landmark: new(1.6f, 2.2f), Scale: 1, Turn: 0.3f, Tumble: 25),
        new("Eclipse", Landmark: new(-1.4f, 3.2f), Scale: 1.1f, Turn: 0.8f),
        new("Abyss", Landmark: new(0.6f, 3), Scale: 1.15f, Tumble: 14),
    ];

    public static IEnumerable<Template> Templates => Themes.SelectMany(LayersOf);

    private static Template[] LayersOf(Theme theme) =>
        [
            Layer($"{theme.Name}Far", Backdrop.NebulaOrder, default, 0.12f, 0, root => Nebula(root, theme)),
            Layer(
                $"{theme.Name}Mid",
                Backdrop.LandmarkOrder,
                theme.Landmark,
                0.3f,
                0.25f,
                root => Landmark(root, theme)
            ),
            Layer($"{theme.Name}Near", Backdrop.DrifterOrder, new(0, 10), 0.8f, 0, root => Drifters(root, theme)),
        ];

    private static Template Layer(
        string name,
        int order,
        Vector2 home,
        float parallax,
        float scrollShare,
        Action<SceneObject> fill
    ) =>
        new(
            name,
            root =>
            {
                var group = root.Add(
                    new SortingGroup { SortingLayer = SortingLayers.Background, SortingOrder = order }
                );
                root.Add(new Scenery(group, home, parallax, scrollShare));
                fill(root);
            }
        );

    private static void Nebula(SceneObject root, Theme theme) =>
        root.Add(new SpriteRenderer(Resources.Sprite($"{theme.Name}Nebula")));

    private static void Landmark(SceneObject root, Theme theme)
    {
        var picture = new SpriteRenderer(Resources.Sprite($"{theme.Name}Landmark")) { Color = Distant };
        root.AddChild("Landmark", picture).Transform.SetScale(theme.Scale);
        if (theme.Turn == 0)
            return;
        (float seconds, float angle) = (360 / MathF.Abs(theme.Turn), 360 * Maths.Sign(theme.Turn));
        root.Add<Animator>()
            .Base.State("Turn", new Clip().Rotation(picture.Transform, (0, 0), (seconds, angle)).Loop());
    }

    private static void Drifters(SceneObject root, Theme theme)
    {
        Sprite sprite = Resources.Sprite($"{theme.Name}Drifter");
        root.Add(
            new ParticleSystem(
                new ParticleStyle(sprite)
                {
                    Burst = 1,
                    Rate = 0.3f,
                    Life = 30,
                    Area = new(8.5f, 0),
                    Angle = (177, 183),
                    Speed = (0.7f, 1.3f),
                    Size = (sprite.Size.X * 0.4f, sprite.Size.X * 0.9f),
                    Spin = (-theme.Tumble, theme.Tumble),
                    AlphaOverLife = new Curve((0, 0.65f)),
                    Additive = false,
                }
            )
        );
    }

    /// <param name="Name">What its sprites and layers begin with.</param>
    /// <param name="Landmark">Where the landmark stands as a stage begins.</param>
    /// <param name="Scale">The landmark's scale.</param>
    /// <param name="Turn">Degrees a second by which the landmark turns.</param>
    /// <param name="Tumble">The fastest spin of a drifter, in degrees a second.</param>
    private sealed record Theme(string Name, Vector2 Landmark, float Scale, float Turn = 0, float Tumble = 0);
}
