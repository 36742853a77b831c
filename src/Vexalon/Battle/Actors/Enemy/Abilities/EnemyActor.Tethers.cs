/*
 * Each kind enters its state once, which copies the ratio and range from the record, and then runs
 * its state method in every step. Both state methods end in Tether, which takes a line from the
 * kind's own pool or gives it up according to the ship's distance. DrawTether only stretches the
 * line between the two bodies.
 */
namespace Vexalon;

// Slow and Curse enemies only draw their line; the ship and its gun read these records and apply the effect.
public sealed partial class EnemyActor
{
    public BTSlowActivateParam TheBTSlowActivateParam;
    public BTCurseActivateParam TheBTCurseActivateParam;

    public void actEnterSlowActivateState()
    {
        // Entering again must first give up a line still held from the last activation.
        TheBTSlowActivateParam.theCommonLineEffect.Release();
        TheBTSlowActivateParam.slowRatio = TheEnemyUnitData.RatioParams["Decrease"];
        TheBTSlowActivateParam.sensingDistance = TheEnemyUnitData.DistanceParams["Sensing"];
        TheState = State.SlowActivate;
    }

    public void actEnterCurseActivateState()
    {
        TheBTCurseActivateParam.theCommonLineEffect.Release();
        TheBTCurseActivateParam.increaseRatio = TheEnemyUnitData.RatioParams["Increase"];
        TheBTCurseActivateParam.sensingDistance = TheEnemyUnitData.DistanceParams["Sensing"];
        TheState = State.CurseActivate;
    }

    private void actSlowActivateState(float deltaTime)
    {
        // The parameters are a struct, so a ref is needed: on a copy, the line taken or released
        // would be lost with the local.
        ref BTSlowActivateParam slow = ref TheBTSlowActivateParam;
        Tether(ref slow.theCommonLineEffect, slow.sensingDistance, _hub.EnemyAISlowLinePooler, Sfx.EnemyLink);
    }

    private void actCurseActivateState(float deltaTime)
    {
        ref BTCurseActivateParam curse = ref TheBTCurseActivateParam;
        Tether(ref curse.theCommonLineEffect, curse.sensingDistance, _hub.EnemyAICurseLinePooler, Sfx.EnemyCurse);
    }

    /// <summary>
    /// A ship exactly at the range still counts as inside: with a range of 5, a distance of 5 holds
    /// the line and 5.1 releases it.
    /// </summary>
    private void Tether(ref LinkLine line, float range, Pool lines, Sfx sound)
    {
        if (Vector2.Distance(ShipPosition, Position) > range)
        {
            line.Release();
            return;
        }
        TheFigure.Excite();
        // The sound hangs on the result of Take, as this runs in every step while the ship is in
        // range.
        if (line.Take(lines))
            PlayInScreen(sound);
    }

    private void DrawTether(ref LinkLine line, float range) =>
        line.Stretch(Transform, _hub.TheFighterActor.Transform, range);

    public struct BTSlowActivateParam
    {
        public LinkLine theCommonLineEffect;
        public float sensingDistance;

        /// <summary>The share taken off the ship's speed.</summary>
        public float slowRatio;
    }

    public struct BTCurseActivateParam
    {
        public LinkLine theCommonLineEffect;
        public float sensingDistance;

        /// <summary>The share added to the time between the ship's volleys.</summary>
        public float increaseRatio;
    }
}
