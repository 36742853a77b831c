namespace Vexalon;

public sealed partial class EnemyActor
{
    /// <param name="divideParentFullHP">When above 0 it replaces the record's hit points and the ratios.</param>
    public void InitStat(long divideParentFullHP)
    {
        float scaled = World.GetWaveEnemyHPRatio() * TheEnemyUnitData.HP * World.GetStageEnemyHPRatio();
        long full = divideParentFullHP > 0 ? divideParentFullHP : (long)MathF.Ceiling(scaled);
        TheUnitStat = new UnitStat { FullHP = full, HP = full };
        TheUnitStat.OnHPZeroLess += TheUnitStat_OnHPZeroLess;
        ShowHP();
    }

    /// <summary>Gives back a share of the full hit points. The dying stay dead.</summary>
    private void Heal(float ratio)
    {
        if (_isDying)
            return;
        long full = TheUnitStat.FullHP;
        TheUnitStat.HP = EngineHelper.MathClamp(TheUnitStat.HP + (long)MathF.Floor(full * ratio), 1, full);
        ShowHP();
        // In a crowd of healers each enemy would wear several rings at once.
        if (_hub.HealFieldParticlePool.SpawnedCount < MostEffects)
            _hub.HealFieldParticlePool.PlayEffect(Position, Transform);
        PlayInScreen(Sfx.EnemyHeal);
    }

    private void ShowHP() => TheHPBMText.SetNumber(Math.Max(0, TheUnitStat.HP));
}
