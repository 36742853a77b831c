/*
 * Assembles the pooled item object: a root that carries the layer, body, collider and actor, and a
 * child that carries the picture. BattlePools passes the template to a pool, which runs Build for
 * its instances.
 */
namespace Vexalon;

internal static class ItemTemplate
{
    /// <summary>Wider than the picture: the ship touches things with its cockpit alone.</summary>
    private const float Reach = 0.55f;

    public static Template Template => new("Item", Build);

    private static void Build(SceneObject root)
    {
        root.Layer = Constant.LayerActorItem;
        SpriteRenderer badge = root.AddChild(
            "Badge",
            new SpriteRenderer { SortingLayer = SortingLayers.Items, SortingOrder = 1 }
        );
        // Scales the child only, so the collider on the root keeps its radius.
        badge.Transform.SetScale(1.15f);
        root.Add(
            new ItemActor
            {
                TheSpriteRendererSet = new() { Root = badge, SprRenderers = [badge] },
                TheSortingGroup = root.Add(new SortingGroup { SortingLayer = SortingLayers.Items }),
                TheRigidbody2D = root.Add<Body>(),
                TheCollider = root.Add(new CircleCollider(Reach)),
            }
        );
    }
}
