namespace Vexalon;

public enum BuffType
{
    Slow,
    Stun,
}

/// <summary>An enemy's timed debuffs, at most one of each type.</summary>
public sealed class AffectSkillManager : IObject
{
    private readonly List<AffectSkill> _removeAffectDebuffSkills = [];

    public AffectSkillManager(
        Action<AffectSkill, bool>? onBegin = null,
        Action<AffectSkill>? onTick = null,
        Action<AffectSkill>? onEnd = null
    ) => Init(onBegin, onTick, onEnd);

    /// <summary>In the order in which they began.</summary>
    public List<AffectSkill> AffectBuffDebuffSkills { get; } = [];

    /// <summary>The flag is set when a running effect was only refreshed.</summary>
    public Action<AffectSkill, bool>? OnBeginAction { get; private set; }

    /// <summary>Kept for the owner; no effect acts on each tick.</summary>
    public Action<AffectSkill>? OnTickAction { get; private set; }

    public Action<AffectSkill>? OnEndAction { get; private set; }

    /// <summary>Drops every effect without reporting its end.</summary>
    public void Init(Action<AffectSkill, bool>? onBegin, Action<AffectSkill>? onTick, Action<AffectSkill>? onEnd)
    {
        AffectBuffDebuffSkills.Clear();
        _removeAffectDebuffSkills.Clear();
        (OnBeginAction, OnTickAction, OnEndAction) = (onBegin, onTick, onEnd);
    }

    /// <summary>Starts an effect. One that already runs starts its time again and keeps its first values.</summary>
    public void AddSkillRange(BuffType type, float period, float percentage)
    {
        foreach (AffectSkill running in AffectBuffDebuffSkills)
        {
            if (running.BuffType != type)
                continue;
            running.Elapsed = 0;
            OnBeginAction?.Invoke(running, true);
            return;
        }

        var skill = new AffectSkill
        {
            BuffType = type,
            Period = period,
            Percentage = percentage,
        };
        AffectBuffDebuffSkills.Add(skill);
        OnBeginAction?.Invoke(skill, false);
    }

    public void Tick(float delta)
    {
        if (AffectBuffDebuffSkills.Count == 0)
            return;

        _removeAffectDebuffSkills.Clear();
        foreach (AffectSkill skill in AffectBuffDebuffSkills)
        {
            skill.Elapsed += delta;
            if (skill.IsElapsedReach)
                _removeAffectDebuffSkills.Add(skill);
        }
        foreach (AffectSkill skill in _removeAffectDebuffSkills)
        {
            AffectBuffDebuffSkills.Remove(skill);
            OnEndAction?.Invoke(skill);
        }
    }

    public sealed class AffectSkill : IObject
    {
        // Forty steps of 0.025 s add up to a hair under one second.
        private const float RoundingSlack = 1e-4f;

        public BuffType BuffType { get; init; }
        public float Period { get; init; }
        public float Percentage { get; init; }
        public float Elapsed { get; set; }
        public bool IsElapsedReach => Period <= Elapsed + RoundingSlack;
    }
}
