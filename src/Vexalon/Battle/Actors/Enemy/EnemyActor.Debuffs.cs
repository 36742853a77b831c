using static Vexalon.AffectSkillManager;

namespace Vexalon;

public sealed partial class EnemyActor
{
    private SceneObject? _pooledParticleBuffSlow;
    private SceneObject? _pooledParticleBuffStun;

    public AffectSkillManager TheAffectSkillManager =>
        field ??= new AffectSkillManager(OnBeginAffectSkill, onEnd: OnEndAffectSkill);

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
        if (isDying || isRefresh)
            return;
        if (skill.BuffType == BuffType.Stun)
        {
            TheBTPostRootSequenceParam.isFreezeMovement = true;
            TheAnimator.SetTrigger(EnemyAnimation.BuffStun);
            _pooledParticleBuffStun ??= Carry(hub.EnemyBuffStunParticlePool);
        }
        else
        {
            _speedFactor -= skill.Percentage;
            TheAnimator.SetTrigger(EnemyAnimation.BuffSlow);
            _pooledParticleBuffSlow ??= Carry(hub.EnemyBuffSlowParticlePool);
        }
    }

    private void OnEndAffectSkill(AffectSkill skill)
    {
        if (skill.BuffType == BuffType.Stun)
        {
            TheBTPostRootSequenceParam.isFreezeMovement = false;
            ReturnHeld(ref _pooledParticleBuffStun);
        }
        else
        {
            _speedFactor += skill.Percentage;
            ReturnHeld(ref _pooledParticleBuffSlow);
        }
        if (TheAffectSkillManager.AffectBuffDebuffSkills.Count == 0)
            TheAnimator.SetTrigger(EnemyAnimation.BuffOff);
    }

    /// <summary>Starts a looping effect on the enemy; <see cref="ReturnHeld"/> ends it.</summary>
    private SceneObject Carry(Pool effects) => effects.Spawn(Transform);
}
