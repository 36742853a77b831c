/*
 * Turns one shot of the gun into bullets, using slot layouts stored by slot count. The firing loop
 * calls FireVolley, whose emitter type picks one slot, a random lane or the whole fan. MountBeam
 * serves the lasting bullet instead: Init calls it in place of starting the loop.
 */
namespace Vexalon;

public sealed partial class EmitterObject
{
    /// <summary>
    /// Layouts start at one slot, so a count of 3 reads index 2. The count must be at least 1 and
    /// have a layout.
    /// </summary>
    private List<Vector2> SlotPositions => TheData.AppearanceEmissionPosArr[EmissionCount - 1];
    private List<Vector2> SlotDirections => TheData.AppearanceEmissionNormalArr[EmissionCount - 1];

    /// <summary>A beam is one lasting bullet, which keeps its own time.</summary>
    private void MountBeam()
    {
        Drone?.TheAnimator?.SetTrigger(DroneTemplate.Attack);
        // Spawned under the gun, so it moves along and OnDestroyPooled finds it among the
        // children.
        BulletActor
            .Spawn(Transform)
            .Init(Timing.BulletDataIndex, this, Transform.Position, SlotPositions[0], SlotDirections[0]);
    }

    private void FireVolley()
    {
        Drone?.TheAnimator?.SetTrigger(DroneTemplate.Attack);
        MuzzleFlash.Play();
        switch (TheData.TheEmitterType)
        {
            case EmitterType.MultiRandomSequence:
                Vector2 lane = SlotPositions[Selector.RandomRange(0, EmissionCount)];
                // Shifts the start sideways by the slot's X and fires straight up, ignoring the
                // slot's own direction.
                Fire(Transform.Position + new Vector2(lane.X, 0), lane, Vector2.UnitY);
                break;
            case EmitterType.RandomSequence:
                FireSlot(Selector.RandomRange(0, EmissionCount));
                break;
            case EmitterType.Sequence:
                FireSlot(_curSequenceIdx);
                break;
            default:
                FireAllSlots();
                break;
        }
    }

    private void FireSlot(int slot) => Fire(Transform.Position, SlotPositions[slot], SlotDirections[slot]);

    // The farther its slot, the faster a bullet leaves, so that the volley forms up at one moment.
    private void FireAllSlots()
    {
        int layout = EmissionCount - 1;
        List<Vector2> positions = _needEmitterXFlip ? TheData.AppearanceXFlipEmissionPosArr[layout] : SlotPositions;
        List<Vector2> directions = _needEmitterXFlip
            ? TheData.AppearanceXFlipEmissionNormalArr[layout]
            : SlotDirections;
        // The one-slot layout sets the measure and must not lie at distance 0. A slot at 0.5
        // against 0.4 leaves at 1.25 times the speed.
        float usualDistance = TheData.AppearanceEmissionPosArr[0][0].Length();
        // The ratio comes from the unmirrored slots even for a mirrored fan, so both layouts must
        // list their slots in the same order.
        for (int slot = 0; slot < EmissionCount; slot++)
            Fire(Transform.Position, positions[slot], directions[slot], SlotPositions[slot].Length() / usualDistance);
    }

    private void Fire(Vector2 from, Vector2 slotPosition, Vector2 direction, float speedRatio = 1) =>
        BulletActor.Spawn().Init(Timing.BulletDataIndex, this, from, slotPosition, direction, speedRatio);
}
