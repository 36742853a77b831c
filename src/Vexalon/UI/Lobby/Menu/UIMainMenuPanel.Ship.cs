/*
 * Brings the ship to the open tab's hovering spot and decides which guns fire there.
 * BringShipToTab clears the bullets, sets the guns through FireGunsOf and starts the glide in
 * place of one still under way. The drone panel calls FireGunsOf too, after it has rebuilt the
 * ship's drones.
 */
namespace Vexalon;

public sealed partial class UIMainMenuPanel
{
    private const float GlideSmoothSeconds = 0.1f;
    private const float GlideMaxSpeed = 5;
    private const float GlideArrival = 0.01f;

    private Routine? _crtMoveFighter;

    private static FighterActor Ship => GameManager.Instance.TheFighterActor;

    /// <summary>The upgrade tab shows off the ship's gun and the drone tab the drones'. On any other nothing fires.</summary>
    public static void FireGunsOf(TabType tab)
    {
        Ship.PauseAllEmission(isPause: true, isAnimating: true);
        Ship.TheEmitterObject.SetStop(tab != TabType.Upgrade);
        // Drones with LeadTarget movement stay stopped even on the drone tab. Empty places are
        // null and are skipped.
        foreach (DroneActor? drone in Ship.DroneLeftRightActors)
            drone?.TheEmitterObject.SetStop(
                tab != TabType.Drone || drone.TheData.TheDroneMovement == DroneMovement.LeadTarget
            );
    }

    /// <summary>
    /// For an empty place the left side is null, which equals no BulletType, so the answer is
    /// false.
    /// </summary>
    private static bool HasLastingBeam(DroneActor? drone) =>
        drone?.TheEmitterObject.TheDamage.TheBulletData.TheType == BulletType.Always;

    private static IEnumerator<Wait> etorMoveFighter(float yOffset)
    {
        // Keeps physics from moving the body while the loop writes its position.
        Ship.TheRigidbody2D.IsSimulated = false;
        var target = new Vector2(0, yOffset);
        Vector2 velocity = default;
        while (Vector2.Distance(Ship.Transform.Position, target) >= GlideArrival)
        {
            // Caps the speed carried into the next step: (0, 8) becomes (0, 5).
            if (velocity.Length() > GlideMaxSpeed)
                velocity = velocity.Normalized() * GlideMaxSpeed;
            Ship.Transform.Position = Maths.SmoothDamp(
                Ship.Transform.Position,
                target,
                ref velocity,
                GlideSmoothSeconds,
                Time.Delta
            );
            yield return Wait.Frame;
        }
        // The loop ends within 0.01 of the target, and this closes the rest.
        Ship.Transform.Position = target;
    }

    private void BringShipToTab()
    {
        Registry.BulletActorPooler.DespawnAll();
        // Such a beam is made once, with its drone, and has just gone with the other bullets.
        if (TheTabType == TabType.Drone && Array.Exists(Ship.DroneLeftRightActors, HasLastingBeam))
            GameManager.Instance.OnChangeDrone();
        FireGunsOf(TheTabType);

        // Two glides at once would pull the ship towards different heights. The new height is read
        // once, which is right even in mid-slide, as tabs slide only sideways.
        _crtMoveFighter?.Stop();
        _crtMoveFighter = StartRoutine(etorMoveFighter(Tabs[TheTabType].ShipHeight));
    }
}
