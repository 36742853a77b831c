namespace Vexalon;

public sealed partial class EnemyActor
{
    /// <summary>
    /// Its hit points have run out. Unlike <see cref="IsDestroying"/> this also holds during a sacrifice and in the
    /// pool, so that whatever else lands on it, it is paid and retired once.
    /// </summary>
    private bool _isDying;

    /// <summary>The world retires the enemy: it bursts and returns to its pool.</summary>
    public void Destroy()
    {
        SceneInstanceManager scene = SceneInstanceManager.Instance;
        Color color = Selector.DiceRandom(0.5f) ? TheFigure.HullColor : TheFigure.TrimColor;
        // A blast or a swollen enemy leaves a burst to match; a healing wave is no part of the body.
        float swelling = TheState == State.SacrificeActivate ? 1 : MathF.Sqrt(_scaleFactor);
        float size = TheEnemyUnitData.Size * swelling;
        EnemyEffects.Dress(scene.EnemyDestroyParticlePool.PlayEffect(Position), color, size);
        scene.EnemyActorPooler.Despawn(Object);
    }

    private void TheUnitStat_OnHPZeroLess(UnitStat stat)
    {
        if (_isDying)
            return;
        _isDying = true;
        if (TheState == State.SacrificeNormalActivate)
        {
            actEnterSacrificeActivateState();
            return;
        }

        IsDestroying = true;
        DropSpoils();
        SetCollidersEnabled(false);
        if (DivideDepthLeftCount > 0)
        {
            actEnterDivideActivateState();
        }
        else if (TheState == State.ExplosionNormalActivate)
        {
            actEnterExplosionActivateState();
        }
        else
        {
            SoundManager.Instance.PlayOptionalSFX(TheEnemyUnitData.DestroySFXIndex);
            Retire();
        }
    }

    /// <summary>Asks the world to take the enemy away in its next step.</summary>
    private void Retire(bool preventCounting = false)
    {
        IsDestroying = _isDying = true;
        World.SendMessage(new DestroyEnemyMessage { TheEnemyActor = this, PreventCounting = preventCounting });
    }
}
