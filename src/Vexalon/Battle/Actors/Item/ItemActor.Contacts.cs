namespace Vexalon;

public sealed partial class ItemActor : ITriggerListener
{
    public void OnTriggerEnter(Collider own, Collider other) => OnTriggerStay(own, other);

    public void OnTriggerStay(Collider own, Collider other)
    {
        if (TheState != State.Activate)
            return;
        switch (other.Layer)
        {
            case Constant.LayerActorUnitPlayer:
                PickUp();
                break;
            case Constant.LayerBoundsSide:
                Rebound(Vector2.UnitX * Maths.Sign(other.Bounds.Center.X));
                break;
            case Constant.LayerBoundsUpper:
                Rebound(Vector2.UnitY);
                break;
            case Constant.LayerBoundsLower when own.Bounds.Max.Y < other.Bounds.Max.Y:
                TheRigidbody2D.Position *= new Vector2(1, -1);
                break;
        }
    }

    private void Rebound(Vector2 towardsWall)
    {
        if (Vector2.Dot(ForwardDir, towardsWall) > 0)
            ForwardDir = Vector2.Reflect(ForwardDir, towardsWall);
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
