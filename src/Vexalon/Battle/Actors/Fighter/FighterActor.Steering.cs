/*
 * Turns drag offsets into a target point and, on each fixed step, into the velocity that takes the
 * ship there. Trigger contacts set three wall flags, which Steer reads to cancel movement into a
 * wall; entering an enemy goes to DoTriggerHit instead. actEnterActivateState must first switch
 * the body's simulation on and set the target to the ship's position, since OnFixedStep steers
 * only a simulated body.
 */
namespace Vexalon;

public sealed partial class FighterActor
{
    private Vector2 _moveTargetPos;
    private bool _insideBoundLeft;
    private bool _insideBoundRight;
    private bool _insideBoundBackward;

    public void OnMoveBegin(Vector2 offset) => _moveTargetPos += offset;

    public void OnMoveUpdate(Vector2 offset) => OnMoveBegin(offset);

    /// <summary>The ship stops where it is.</summary>
    public void OnMoveEnd(Vector2 offset) => _moveTargetPos = TheRigidbody2D.Position;

    public void OnTriggerEnter(Collider own, Collider other)
    {
        if (other.Layer == Constant.LayerActorUnitEnemy)
            DoTriggerHit(other);
        else
            NoteBound(other, isInside: true);
    }

    public void OnTriggerExit(Collider own, Collider other) => NoteBound(other, isInside: false);

    private void NoteBound(Collider bound, bool isInside)
    {
        // Both side walls share a layer, so the sign of X tells left from right.
        Vector2 at = bound.Transform.Position;
        if (bound.Layer == Constant.LayerBoundsLower && at.Y < 0)
            _insideBoundBackward = isInside;
        else if (bound.Layer == Constant.LayerBoundsSide && at.X < 0)
            _insideBoundLeft = isInside;
        else if (bound.Layer == Constant.LayerBoundsSide)
            _insideBoundRight = isInside;
    }

    private void Halt() => (TheRigidbody2D.IsSimulated, TheRigidbody2D.Velocity) = (false, default);

    private void Steer()
    {
        // The walls alone do not hold the ship: there is none above, and it is without colliders while invincible.
        Vector2 position = TheRigidbody2D.Position;
        Vector2 move = _hub.InScreenRect.ClosestPoint(_moveTargetPos) - position;
        if (_insideBoundBackward && move.Y < 0)
            move.Y = 0;
        if ((_insideBoundLeft && move.X < 0) || (_insideBoundRight && move.X > 0))
            move.X = 0;

        float speed = (1 - World.StrongestSlow()) * Constant.FighterVelocityBase;
        // At speed 10 and a step of 0.02 the ship covers 0.2, so a remaining 0.15 would be
        // overshot. It is then placed exactly, at position + move rather than at the target, so
        // that an axis cancelled by a wall stays put.
        bool arrives = move.Length() < speed * Time.FixedDelta;
        TheRigidbody2D.Velocity = arrives ? default : move.Normalized() * speed;
        if (arrives)
            TheRigidbody2D.MoveTo(position + move);
    }
}
