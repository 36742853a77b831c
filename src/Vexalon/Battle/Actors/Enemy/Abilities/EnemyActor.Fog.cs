namespace Vexalon;

// Leaves a cloud that hides the enemies in it.
public sealed partial class EnemyActor
{
    public void actEnterFogActivateState() => TheState = State.FogActivate;

    private void LeaveFog()
    {
        // One that is only cleared away with the battle must not fog the lobby.
        if (!IsDestroying || TheEnemyUnitData.TheType != EnemyType.Fog || World.TheState == VXWorld.State.None)
            return;
        _hub.FogBurstParticlePool.PlayEffect(Position, SceneInstanceManager.Instance.EffectTransRoot);
        SoundManager.Instance.PlaySFX(Sfx.EnemyFog);
    }
}
