/*
 * Handles what a drifting item touches: the ship picks it up, the lower bound hands it to Walls
 * for wrapping, and anything else turns its direction away.
 */
namespace Vexalon;

public sealed partial class ItemActor : ITriggerListener
{
    public void OnTriggerEnter(Collider own, Collider other) => OnTriggerStay(own, other);

    public void OnTriggerStay(Collider own, Collider other)
    {
        // PickUp leaves Activate, so a further contact cannot count the same item twice.
        if (TheState != State.Activate)
            return;
        if (other.Layer == Constant.LayerActorUnitPlayer)
            PickUp();
        else if (other.Layer == Constant.LayerBoundsLower)
            Walls.WrapWhenSunk(own, other);
        else
            ForwardDir = ForwardDir.TurnedAlong(Walls.AwayFrom(other));
    }

    private void PickUp()
    {
        GameManager hub = GameManager.Instance;
        SoundManager.Instance.PlaySFX(Sfx.Item);
        Scene.ItemAbsorbParticlePool.PlayEffect(Transform.Position);
        hub.TheWorld.AddItem(DataIndex);
        hub.AccStatItemGetCount((int)TheData.TheType);
        UserData.BattleStatistics.Count(UserData.Instance.TheBattleStatistics.GetItem, DataIndex);
        actEnterDestroyState();
    }
}
