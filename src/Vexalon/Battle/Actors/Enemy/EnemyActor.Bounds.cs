namespace Vexalon;

public sealed partial class EnemyActor : ITriggerListener
{
    /// <summary>The first movement step in the play area is a long one, so that the enemy does not start from rest.</summary>
    private const float EntrySeconds = 0.25f;

    private const float EdgeSlideSpeed = 1.2f;

    /// <summary>The body touches the play area.</summary>
    public bool IsInScreen { get; private set; }

    /// <summary>The way to the play area while the enemy's centre is beside it: 1, -1 or 0.</summary>
    private float Inward =>
        Position.X < _hub.InScreenRect.Min.X ? 1
        : Position.X > _hub.InScreenRect.Max.X ? -1
        : 0;

    public void OnTriggerEnter(Collider own, Collider other)
    {
        if (own != ThisCollider2DList[0])
            return;
        if (other.Layer == Constant.LayerBoundsInscreen)
            EnterScreen();
        else
            Rebound(other);
    }

    public void OnTriggerStay(Collider own, Collider other)
    {
        if (other is not BoxCollider || own != ThisCollider2DList[0])
            return;
        if (other.Layer == Constant.LayerBoundsLower)
            Walls.WrapWhenSunk(own, other);
        else
            Rebound(other);
    }

    public void OnTriggerExit(Collider own, Collider other)
    {
        if (own != ThisCollider2DList[0])
            return;
        if (other.Layer == Constant.LayerBoundsInscreen)
            IsInScreen = false;
    }

    private void EnterScreen()
    {
        // The children of a division are born inside, and must keep the speed with which they fly apart.
        if (IsInScreen)
            return;
        IsInScreen = true;
        TheRigidbody2D.Velocity = default;
        CalcateCommonVelocity(EntrySeconds);
    }

    private void Rebound(Collider bound)
    {
        if (bound.Layer == Constant.LayerBoundsUpper || (bound.Layer == Constant.LayerBoundsSide && !IsAmbusher))
            TurnAlong(Walls.AwayFrom(bound));
    }

    private void TurnAlong(Vector2 normal)
    {
        TheRigidbody2D.Velocity = TheRigidbody2D.Velocity.TurnedAlong(normal);
        TheBTPostRootSequenceParam.forwardDir = TheBTPostRootSequenceParam.forwardDir.TurnedAlong(normal);
    }

    // Falling beside the play area, an enemy would never touch it and the stage could not end.
    private void ApproachPlayArea()
    {
        float inward = Inward;
        TheRigidbody2D.Velocity = (inward == 0 ? -Vector2.UnitY : new Vector2(inward, 0)) * ApproachSpeed;
    }

    // One that came in from the side and heads straight down would otherwise stay all but out of sight and reach.
    private void SlideInFromEdge()
    {
        float inward = Inward;
        if (inward != 0 && !IsHeldStill && TheRigidbody2D.Velocity.X * inward < EdgeSlideSpeed)
            TheRigidbody2D.Velocity = TheRigidbody2D.Velocity with { X = inward * EdgeSlideSpeed };
    }
}
