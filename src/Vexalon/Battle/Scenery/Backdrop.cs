/*
 * Builds the fixed scene behind a battle: the camera with its shaker, the sky, two star fields,
 * three empty scenery layers and the dust. Build hands the results to the scene manager.
 * Afterwards GameCamera scrolls the star layers, while Scenery components move the theme layers.
 * GameCamera.Init sizes its velocities from LayerRoot, so it has to run after Build and before the
 * first late frame that has a target.
 */
namespace Vexalon;

/// <summary>The camera and what all themes share: the sky, two star fields and the dust that the ship flies through.</summary>
internal static class Backdrop
{
    public const int SkyOrder = 0;
    public const int NebulaOrder = 1;
    public const int StarOrder = 2;
    public const int LandmarkOrder = 3;
    public const int DrifterOrder = 4;
    public const int DustOrder = 5;

    /// <summary>The sky's colour until the first stage brings its own.</summary>
    public static readonly Color FirstSkyColor = Color.Hex(0xA47FFF, 159 / 255f);

    /// <summary>Pulls every sky towards the deep blue of the screens.</summary>
    private static readonly Color Indigo = new(0.72f, 0.62f, 1);
    private static readonly Color Starlight = Color.Hex(0xC8D4FF);

    /// <summary>
    /// The order of LayerRoot is a contract. GameCamera scrolls the indices below FirstSceneryLayer
    /// (2) itself, so the two star fields come first. The damp factors are taken off a SmoothDamp
    /// of 1, so the far stars settle in about 1.8 seconds and the near ones in 0.7.
    /// </summary>
    public static void Build(SceneObject root, SceneInstanceManager scene)
    {
        SceneObject eye = root.AddChild("Camera");
        SceneObject backdrop = root.AddChild("Backdrop");
        scene.TheGameCamera = eye.Add(
            new GameCamera
            {
                ThisCamera = eye.Add(new Camera { Background = Palette.Ink }),
                Shaker = eye.Add<CameraShaker>(),
                LayerRoot =
                [
                    Stars(backdrop, "FarStars", count: 130, size: (0.04f, 0.08f), alpha: 0.55f),
                    Stars(backdrop, "NearStars", count: 34, size: (0.08f, 0.15f), alpha: 0.8f),
                    SceneryLayer(backdrop, "Far"),
                    SceneryLayer(backdrop, "Mid"),
                    SceneryLayer(backdrop, "Near"),
                ],
                LayerDampFactors = [-0.8f, 0.3f, 0, 0, 0],
                LayerVelocityFactors = [0.98f, 1, 1, 1, 1],
            }
        );
        scene.BGGraidentSprRenders = [Sky(backdrop, y: 7.8f, height: 13, 1), Sky(backdrop, y: -7.8f, height: -4, 0.3f)];
        scene.TheSpaceDust = SpaceDust.Build(backdrop.AddChild("Dust"), Starlight);
    }

    private static SpriteRenderer Sky(SceneObject parent, float y, float height, float strength)
    {
        // The group keeps the tint, since the stage sets the whole colour of the sprite.
        var group = new SortingGroup { SortingOrder = SkyOrder, Tint = Indigo.WithAlpha(strength) };
        parent.AddChild("Sky", group, new(0, y));
        var fade = new SpriteRenderer(Sprites.SkyFade) { Color = FirstSkyColor, Size = new(12, height) };
        return group.Object.Add(fade);
    }

    private static Transform Stars(SceneObject parent, string name, int count, Spread size, float alpha)
    {
        // One burst that lives forever gives a fixed star count without further emission. The area
        // is as high as the step between the tiles, so the two meet without a gap.
        var field = new ParticleStyle(Sprites.FxSpark)
        {
            Burst = count,
            Life = float.PositiveInfinity,
            Area = new(10.08f, Constant.ScreenVScrollSize),
            Size = size,
            Color = Starlight.WithAlpha(alpha),
        };
        SceneObject layer = parent.AddChild(name);
        // Leapfrog moves children 0 and 1 of the layer, so both tiles must stay its first
        // children.
        layer.AddChild("Tile", new ParticleSystem(field) { SortingOrder = StarOrder });
        layer.AddChild(
            "Tile",
            new ParticleSystem(field) { SortingOrder = StarOrder },
            new(0, Constant.ScreenVScrollSize)
        );
        return layer.Transform;
    }

    private static Transform SceneryLayer(SceneObject parent, string name)
    {
        SceneObject layer = parent.AddChild(name);
        // SetScenery puts templates under child 0, so the holder must exist before any theme is
        // set.
        layer.AddChild("Holder");
        return layer.Transform;
    }
}
