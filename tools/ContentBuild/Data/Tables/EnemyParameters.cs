/*
 * Parses one parameter cell of an enemy into numbers by key, and checks that the keys which its
 * type needs are there. The rules sit in a table matched on the enemy's type and the cell's
 * column. EnemyTables calls Read for each parameter column of a row.
 */
using Vexalon;

namespace ContentBuild.Data;

/// <summary>The tuning keys that each kind of enemy reads.</summary>
public static class EnemyParameters
{
    // The enemy's growth curve only reaches its end within this time.
    private const float MaxScaleAnimationSeconds = 1;

    private static readonly string[] ScaleAnimations = ["Explosion", "Transform"];

    /// <summary>
    /// Keys is split at spaces. A type can have several entries for one column and then needs the
    /// keys of them all, as Thorn does for Anim; a type without an entry needs none. Column must
    /// equal the sheet's column name for the rule to apply.
    /// </summary>
    private static readonly (EnemyType Type, string Column, string Keys)[] Needed =
    [
        (EnemyType.Stalker, "Distance", "Sensing"),
        (EnemyType.Dash, "Anim", "EnemyCommon_Default EnemyAI_Dash_On"),
        (EnemyType.Dash, "Ratio", "Increase"),
        (EnemyType.Slow, "Ratio", "Decrease"),
        (EnemyType.Slow, "Distance", "Sensing"),
        (EnemyType.Explosion, "Period", "Hint Explosion"),
        (EnemyType.Explosion, "Distance", "ColliderSize"),
        (EnemyType.Regeneration, "Ratio", "hpsRatio"),
        (EnemyType.Transform, "Period", "Normal Hint Transform"),
        (EnemyType.Transform, "Ratio", "MaxScale MinScale"),
        (EnemyType.Curse, "Ratio", "Increase"),
        (EnemyType.Curse, "Distance", "Sensing"),
        (EnemyType.Thorn, "Anim", "EnemyCommon_Default EnemyCommon_Hint"),
        (EnemyType.Thorn, "Anim", "EnemyAI_ThornRoot_On EnemyAI_ThornRoot_OnEnd EnemyAI_ThornRoot_Off"),
        (EnemyType.Protect, "Distance", "Sensing"),
        (EnemyType.Sacrifice, "Period", "Explosion"),
        (EnemyType.Sacrifice, "Distance", "ColliderSize"),
        (EnemyType.Sacrifice, "Ratio", "HealRatio"),
        (EnemyType.Accelerate, "Distance", "Sensing"),
        (EnemyType.Accelerate, "Ratio", "Increase"),
        (EnemyType.Shield, "Period", "Normal Shield"),
        (EnemyType.Shield, "Ratio", "Decrease"),
        (EnemyType.Shield, "Anim", "EnemyCommon_Default EnemyAI_Shield_On"),
    ];

    /// <summary>
    /// Keys beyond the needed ones are not refused but returned with the rest.
    /// </summary>
    public static Dictionary<string, float> Read(Cell cell, EnemyType type)
    {
        var values = cell.Pairs();
        var needs = Needed.Where(need => need.Type == type && need.Column == cell.Name);
        foreach (string key in needs.SelectMany(need => need.Keys.Split(' ')))
            cell.Require(values.ContainsKey(key), $"a {type} enemy needs the key '{key}'");

        foreach (var (key, value) in values)
        {
            // Goes by the key and not by the type, so it also holds for a Sacrifice enemy's
            // Explosion: 1 passes and 1.5 is refused.
            if (cell.Name == "Period" && ScaleAnimations.Contains(key))
                value.Require(
                    value.PositiveFloat() <= MaxScaleAnimationSeconds,
                    $"a scale animation over {MaxScaleAnimationSeconds} s never reaches its size"
                );
        }
        return values.ToDictionary(pair => pair.Key, pair => pair.Value.Float());
    }
}
