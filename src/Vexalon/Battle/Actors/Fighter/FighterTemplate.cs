/*
 * Turns each ShipDesign into a template that assembles a complete FighterActor. Build makes the
 * root with body and collider, the figure that carries the halo, and the airframe below it;
 * AddParts creates the sprites and fills the arrays that describe the ship's separate parts.
 * Design coordinates are pixels for the right side, and Units converts them and mirrors the left.
 * The renderer list is gathered after AddParts, because a part added later would miss fades and
 * layer changes.
 */
namespace Vexalon;

public static class FighterTemplate
{
    /// <summary>Only the cockpit can be hit.</summary>
    private const float CockpitRadius = 0.16f;
    private const float FireCenterLead = 0.55f;

    private static readonly float[] Sides = [-1, 1];
    private static readonly Color Halo = Color.Hex(0x0E3A4C);

    /// <summary>
    /// The order is the drawing order, as the value becomes SortingOrder. The names of the parts
    /// also go into sprite names, such as ShipKestrelWing, so renaming one changes which sprite is
    /// loaded.
    /// </summary>
    private enum Depth
    {
        Halo,
        Flame,
        Engine,
        Wing,
        Pod,
        Hull,
        Cockpit,
    }

    public static IEnumerable<Template> All =>
        ShipDesign.All.Select(design => new Template("Fighter" + design.Name, root => Build(root, design)));

    private static void Build(SceneObject root, ShipDesign design)
    {
        root.Layer = Constant.LayerActorUnitPlayer;
        var ship = root.Add(new FighterActor { TheRigidbody2D = root.Add(new Body { IsSimulated = false }) });
        root.Add(new CircleCollider(CockpitRadius));

        Vector2 nose = Units(new Vector2(0, design.Nose));
        ship.EmitterPointTrans = root.AddChild("EmitterPoint", nose).Transform;

        SpriteRenderer halo = root.AddChild("Figure", Renderer(Sprites.FxGlow, Depth.Halo));
        (halo.Color, halo.Size, halo.Additive) = (Halo, new Vector2(2.6f), true);
        SceneObject figure = halo.Object;
        AddParts(ship, figure.AddChild("Airframe"), design);
        ship.TheSpriteRendererSet = new() { Root = halo, SprRenderers = [.. figure.GetAllInTree<SpriteRenderer>()] };

        ship.DroneFireCenterTrans = figure.AddChild("FireCenter", nose + new Vector2(0, FireCenterLead)).Transform;
        ship.DroneLeftRightTrans = [figure.AddChild("LeftAnchor").Transform, figure.AddChild("RightAnchor").Transform];
        // Each formation gives two entries, left then right: (62, 75) becomes (-62, 75) and (62,
        // 75) before scaling to units, so formation i starts at index 2 * i.
        ship.DroneLocalPositionSet = [.. design.Formations.SelectMany(_ => Sides, Units)];
        ship.TheAnimator = root.Add(FighterAnimation.Build(ship, figure.Transform));
    }

    private static void AddParts(FighterActor ship, SceneObject frame, ShipDesign design)
    {
        List<Transform> parts = [];
        List<Transform> flames = [];
        // The cockpit must be added first, because the first part is taken as the core.
        AddPart(Depth.Cockpit, design.Cockpit);
        AddPart(Depth.Hull, design.Hull);
        foreach (float side in Sides)
        {
            AddPart(Depth.Wing, design.Wing, side);
            AddPart(Depth.Pod, design.Pod, side);
            // The flame hangs under the engine, so its offset is relative and needs no side:
            // Talon's X is 15.5 - 22 = -6.5, and the left engine's scale of -1 mirrors it.
            SpriteRenderer flame = AddPart(Depth.Engine, design.Engine, side)
                .AddChild("Flame", Renderer(Sprites.ShipFlame, Depth.Flame), Units(design.Nozzle - design.Engine));
            flame.Additive = true;
            flames.Add(flame.Transform);
        }
        frame.Add(new Airframe([.. flames]));
        ship.SpriteRendererSetTrans = [.. parts];
        ship.SpriteRendererSetPositions = [.. parts.Select(part => part.LocalPosition)];
        ship.SpriteRendererSetRotationZ = [.. parts.Select(part => part.LocalRotation)];
        // Two single parts and three pairs make eight entries; flames are not parts and move with
        // their engines.
        ship.SpriteRendererSetVelocity = new Vector2[parts.Count];
        ship.SpriteRendererSetToqueZ = new float[parts.Count];

        SceneObject AddPart(Depth part, Vector2 pixels, float side = 1)
        {
            Sprite sprite = Resources.Sprite($"Ship{design.Name}{part}");
            Transform added = frame.AddChild(sprite.Name, Renderer(sprite, part), Units(pixels, side)).Transform;
            added.LocalScale = new Vector2(side, 1);
            parts.Add(added);
            return added.Object;
        }
    }

    private static SpriteRenderer Renderer(Sprite sprite, Depth depth) =>
        new(sprite) { SortingLayer = SortingLayers.Game, SortingOrder = (int)depth };

    private static Vector2 Units(Vector2 pixels, float side = 1) =>
        pixels * new Vector2(side, 1) / Screen.PixelsPerUnit;
}
