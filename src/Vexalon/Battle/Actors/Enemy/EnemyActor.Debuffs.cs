/*
 * Turns a bullet's slow and stun times into timed skills and applies their effects to this enemy.
 * AddDebuffs hands the skills to the manager, which reports their start and end through the
 * callbacks. A stun acts through isFreezeMovement and a slow through _speedFactor, both of which
 * the shared movement reads.
 */
using static Vexalon.AffectSkillManager;

namespace Vexalon;

public sealed partial class EnemyActor
{
    private SceneObject? _pooledParticleBuffSlow;
    private SceneObject? _pooledParticleBuffStun;

    /// <summary>
    /// Made on first use, because a field initialiser cannot refer to the instance's own methods.
    /// </summary>
    public AffectSkillManager TheAffectSkillManager =>
        field ??= new AffectSkillManager(OnBeginAffectSkill, OnTickAffectSkill, OnEndAffectSkill);

    private void InitDebuffs()
    {
        AffectSkillManager skills = TheAffectSkillManager;
        skills.Init(skills.OnBeginAction, skills.OnTickAction, skills.OnEndAction);
    }

    private void AddDebuffs(BulletData bullet)
    {
        if (bullet.SlowTime > 0)
            TheAffectSkillManager.AddSkillRange(BuffType.Slow, bullet.SlowTime, bullet.SlowDecrease);
        if (bullet.StiffTime > 0)
            TheAffectSkillManager.AddSkillRange(BuffType.Stun, bullet.StiffTime, 0);
    }

    private void OnBeginAffectSkill(AffectSkill skill, bool isRefresh)
    {
        // A refreshed slow must not be subtracted again, since its end adds the share back once.
        if (_isDying || isRefresh)
            return;
        if (skill.BuffType == BuffType.Stun)
        {
            TheBTPostRootSequenceParam.isFreezeMovement = true;
            TheAnimator.SetTrigger(EnemyAnimation.BuffStun);
            _pooledParticleBuffStun ??= _hub.EnemyBuffStunParticlePool.Spawn(Transform);
        }
        else
        {
            // A slow of 0.3 takes the factor from 0 to -0.3, which leaves 70% of the speed in
            // Drive when no Slow item is at work.
            _speedFactor -= skill.Percentage;
            TheAnimator.SetTrigger(EnemyAnimation.BuffSlow);
            _pooledParticleBuffSlow ??= _hub.EnemyBuffSlowParticlePool.Spawn(Transform);
        }
    }

    /// <summary>
    /// Empty because both effects are complete at their start and undone at their end.
    /// </summary>
    private static void OnTickAffectSkill(AffectSkill skill) { }

    private void OnEndAffectSkill(AffectSkill skill)
    {
        if (skill.BuffType == BuffType.Stun)
        {
            TheBTPostRootSequenceParam.isFreezeMovement = false;
            Pool.Return(ref _pooledParticleBuffStun);
        }
        else
        {
            _speedFactor += skill.Percentage;
            Pool.Return(ref _pooledParticleBuffSlow);
        }
        // While another debuff is still listed, the animator keeps its look.
        if (TheAffectSkillManager.AffectBuffDebuffSkills.Count == 0)
            TheAnimator.SetTrigger(EnemyAnimation.BuffOff);
    }
}
