/*
 * Steers towards the ship while the enemy is on screen and the ship is nearer than stalkerRange.
 * In all other cases movementHandled is left as it was.
 */
namespace Vexalon;

// Chases the ship while it is in range.
public sealed partial class EnemyActor
{
    private BTStalkerActivateParam TheBTStalkerActivateParam;

    public void actEnterStalkerActivateState()
    {
        // The whole Sensing distance is the range here, whereas OpenAura halves it for its radius.
        TheBTStalkerActivateParam.stalkerRange = TheEnemyUnitData.DistanceParams["Sensing"];
        TheState = State.StalkerActivate;
    }

    private void actStalkerActivateState(float deltaTime)
    {
        if (!IsInScreen)
            return;
        ListByDistance();

        Vector2 toShip = ShipPosition - Position;
        if (toShip.Length() >= TheBTStalkerActivateParam.stalkerRange)
            return;
        if (IsHeldStill)
        {
            // Stops the body, or it would drift on at its last chasing speed.
            TheRigidbody2D.Velocity = default;
            return;
        }
        TheBTPostRootSequenceParam.movementHandled = true;
        Drive(toShip, isPatterned: false, deltaTime);
        TheFigure.Excite();
    }

    private struct BTStalkerActivateParam
    {
        public float stalkerRange;
    }
}
