/*
 * Cycles between two states, both built on a SideRun towards a wall. In the searching state the
 * enemy runs to the nearer wall, then turns downward and watches, which _stateSearching marks.
 * Once level with the ship it charges to the opposite wall, and on arrival searches again from
 * there. Each run has a timer, so one that does not arrive in RetargetSteps is started again.
 */
namespace Vexalon;

// Runs to the nearer wall, slides down it, and charges across when it is level with the ship.
public sealed partial class EnemyActor
{
    /// <summary>
    /// Serves both for reaching a wall in x and for being level with the ship in y.
    /// </summary>
    private const float ArrivalTolerance = 0.1f;
    private const int RetargetSteps = 120;
    /// <summary>
    /// The wall numbers are also indices into ColliderBoundSideDownUp.
    /// </summary>
    private const int LeftWall = 0;
    private const int RightWall = 1;

    private SideRun TheBTSurpriseSideSearchingActivateParam;
    private SideRun TheBTSurpriseActivateParam;

    /// <summary>It has reached its wall and is watching for the ship.</summary>
    private bool _stateSearching;

    private bool IsAmbusher => TheState is State.SurpriseSideSearchingActivate or State.SurpriseActivate;

    public void actEnterSurpriseSideSearchingActivateState()
    {
        // At equal distances the right wall is chosen.
        bool isLeftNearer = MathF.Abs(WallX(LeftWall) - Position.X) < MathF.Abs(WallX(RightWall) - Position.X);
        TheBTSurpriseSideSearchingActivateParam = RunTo(isLeftNearer ? LeftWall : RightWall);
        _stateSearching = false;
        TheAnimator.SetTrigger(EnemyAnimation.Default);
        TheState = State.SurpriseSideSearchingActivate;
    }

    public void actEnterSurpriseActivateState()
    {
        // The searching run is not touched during a charge, so entering this state again after a
        // timeout aims at the same wall.
        bool isAtLeft = TheBTSurpriseSideSearchingActivateParam.targetBoundIndex == LeftWall;
        TheBTSurpriseActivateParam = RunTo(isAtLeft ? RightWall : LeftWall);
        PlayInScreen(Sfx.EnemyDash);
        TheState = State.SurpriseActivate;
    }

    private static float WallX(int wall)
    {
        Rect bounds = SceneInstanceManager.Instance.ColliderBoundSideDownUp[wall].Bounds;
        // The inner face of the wall: the greatest x of the left one, the least x of the right
        // one.
        return wall == LeftWall ? bounds.Max.X : bounds.Min.X;
    }

    private SideRun RunTo(int wall)
    {
        // Moves in from the wall by the body's radius. With faces at -5 and 5 and a radius of 0.5,
        // the targets are -4.5 and 4.5.
        float edge = WallX(wall) + (wall == LeftWall ? CircleColliderRadius : -CircleColliderRadius);
        TheRigidbody2D.Velocity = default;
        TheBTPostRootSequenceParam.forwardDir = new Vector2(Maths.Sign(edge - Position.X), 0);
        return new SideRun
        {
            targetBoundIndex = wall,
            boundingEdgeOffset = edge,
            timer = PhaseTimer.FromZero(RetargetSteps),
        };
    }

    private bool HasArrived(in SideRun run) => MathF.Abs(run.boundingEdgeOffset - Position.X) < ArrivalTolerance;

    private void actSurpriseSideSearchingActivateState(float deltaTime)
    {
        ref SideRun run = ref TheBTSurpriseSideSearchingActivateParam;
        // Counts on while the enemy watches at its wall, but matters only when it is away from it.
        bool isOverdue = run.timer.Count();
        if (!HasArrived(run))
        {
            // Either it was pushed off the wall while watching or the run took too long. Both ways
            // it picks the nearer wall afresh.
            if (_stateSearching || isOverdue)
                actEnterSurpriseSideSearchingActivateState();
        }
        else if (!_stateSearching)
        {
            _stateSearching = true;
            // Drops the sideways speed of the run before the slide down begins.
            TheRigidbody2D.Velocity = default;
            TheBTPostRootSequenceParam.forwardDir = -Vector2.UnitY;
            // The line points away from the wall, along the coming charge.
            TheFigure.PointSightLine(toRight: run.targetBoundIndex == LeftWall);
            TheAnimator.SetTrigger(EnemyAnimation.Watch);
        }
        else if (MathF.Abs(ShipPosition.Y - Position.Y) < ArrivalTolerance)
        {
            actEnterSurpriseActivateState();
        }
    }

    private void actSurpriseActivateState(float deltaTime)
    {
        // Arrival is tested first, so a charge that arrives on its last step still counts as
        // finished.
        bool isOverdue = TheBTSurpriseActivateParam.timer.Count();
        if (HasArrived(TheBTSurpriseActivateParam))
            actEnterSurpriseSideSearchingActivateState();
        else if (isOverdue)
            actEnterSurpriseActivateState();
    }

    private struct SideRun
    {
        public int targetBoundIndex;

        /// <summary>The x at which the body touches the wall.</summary>
        public float boundingEdgeOffset;

        public PhaseTimer timer;
    }
}
