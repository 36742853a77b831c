/*
 * Builds one pool for each named hit shape, from which AttachCollider takes a bullet's collider.
 * Shape wraps a collider factory in a template, and Ray makes the long boxes. BulletEffects draws
 * with the same lengths and radii, so changing a constant alters picture and hit area together.
 */
namespace Vexalon;

/// <summary>The shapes that the bullet table can name.</summary>
public static class BulletColliders
{
    public const float BeamLength = 13;
    public const float BladeLength = 1.9f;
    public const float SmallBlastRadius = 0.7f;
    public const float BlastRadius = 1.3f;

    /// <summary>
    /// Each read builds new pools, so read it once and keep the result.
    /// </summary>
    public static IEnumerable<Pool> Pools =>
        [
            Shape("HitPoint", () => new CircleCollider(0.11f), FleetPools.ExpectedBullets),
            Shape("HitBall", () => new CircleCollider(0.22f)),
            Shape("HitDisc", () => new CircleCollider(0.38f)),
            Shape("HitWell", () => new CircleCollider(0.6f)),
            Shape("HitSmallBlast", () => new CircleCollider(SmallBlastRadius)),
            Shape("HitBlast", () => new CircleCollider(BlastRadius)),
            Shape("HitArrow", () => new BoxCollider(new(0.2f, 0.8f))),
            Shape("HitBar", () => new BoxCollider(new(1.1f, 0.3f))),
            Shape("HitLaser", () => new BoxCollider(new(0.5f, Constant.BulletLaserHeight))),
            Shape("HitBeam", () => Ray(0.26f, BeamLength)),
            Shape("HitBlade", () => Ray(0.4f, BladeLength)),
        ];

    /// <summary>
    /// The offset moves the box ahead of the bullet: a length of 13 covers 0 to 13, not -6.5 to
    /// 6.5.
    /// </summary>
    private static BoxCollider Ray(float width, float length) =>
        new(new Vector2(width, length)) { Offset = new Vector2(0, length / 2) };

    /// <summary>
    /// AttachCollider relies on the ActorCollider2D added here and does not check for null.
    /// </summary>
    private static Pool Shape(string name, Func<Collider> make, int preload = 4) =>
        new(
            new Template(
                name,
                root =>
                {
                    root.Layer = Constant.LayerActorBullet;
                    root.Add(make());
                    root.Add<ActorCollider2D>();
                }
            ),
            preload
        );
}
