/*
 * Turns one bullet hit into attack points and push. CalculateDamage either takes the Constant
 * values or has ReadOwner look up the owner's current power, bonus and push, so upgrades and items
 * count from the next call on. The target's reduction then lowers the points on both paths, but
 * not the push.
 */
namespace Vexalon;

/// <summary>What one hit of an emitter's bullets does.</summary>
public sealed class Damage : IObject
{
    public IUnitActor? OwnerUnitActor { get; set; }

    /// <summary>The owner's gun record; the ship has a built-in one.</summary>
    public DroneData TheDroneData { get; set; } = null!;

    public BulletData TheBulletData { get; set; } = null!;
    public int ATKAdd { get; set; }
    public float ATKRatio { get; set; }
    /// <summary>
    /// Rewritten by each calculation that is not constant; a constant one leaves the last value
    /// standing.
    /// </summary>
    public float PushFrontAdd { get; private set; }
    public float PushSideAdd { get; private set; }

    /// <summary>The Constant values replace the owner's power, the items and the boosters.</summary>
    public bool IsConstant { get; set; }

    public int ConstantATKPoint { get; set; }

    /// <summary>A share of the target's full hit points.</summary>
    public float ConstantATKRatio { get; set; }

    public float ConstantPushFront { get; set; }
    public float ConstantPushSide { get; set; }

    /// <summary>
    /// Ratios scale the power alone, not ATKAdd: power 10, ATKAdd 2, ATKRatio 0.5 and bonus 0.25
    /// give 10 + 2 + floor(7.5) = 19.
    /// </summary>
    public void CalculateDamage(out int atkPoint, out float pushFront, out float pushSide, EnemyActor? target)
    {
        if (IsConstant)
        {
            atkPoint = ConstantATKPoint + Maths.FloorToInt(ConstantATKRatio * (target?.TheUnitStat.FullHP ?? 0));
            (pushFront, pushSide) = (ConstantPushFront, ConstantPushSide);
        }
        else
        {
            (int power, float bonus, PushFrontAdd) = ReadOwner();
            PushSideAdd = 0;
            atkPoint = power + ATKAdd + Maths.FloorToInt((ATKRatio + bonus) * power);
            (pushFront, pushSide) = (TheBulletData.PushFront + PushFrontAdd, TheBulletData.PushSide + PushSideAdd);
        }

        // The part taken off is rounded down: 19 points at a reduction of 0.5 lose 9 and leave 10.
        if (target != null)
            atkPoint -= Maths.FloorToInt(target.GetDamageReductionRatio() * atkPoint);
    }

    /// <summary>
    /// Bonus is added to ATKRatio. A missing owner falls to the last case, with power 1.
    /// </summary>
    private (int Power, float Bonus, float Push) ReadOwner()
    {
        GameManager hub = GameManager.Instance;
        return OwnerUnitActor?.TheActorType switch
        {
            ActorType.UnitFighter => (
                hub.FighterPowerDamage,
                hub.TheWorld.ItemStrength(ItemType.Attack) + VXWorld.BoosterStrength(BoosterType.FGTATK),
                hub.TheWorld.ItemStrength(ItemType.Push)
            ),
            ActorType.UnitDrone => (DronePower(), VXWorld.BoosterStrength(BoosterType.DRNATK), 0),
            _ => (1, 0, 0),
        };
    }

    /// <summary>
    /// The saved level is the array index as it stands, and the cast drops any fraction.
    /// </summary>
    private int DronePower()
    {
        int level = UserData.Instance.ThePackedUserData.ThePackedDroneInventoryMap[TheDroneData.ID].Level;
        return (int)TheDroneData.DroneLevelDataArray[level].AttackDamage;
    }
}
