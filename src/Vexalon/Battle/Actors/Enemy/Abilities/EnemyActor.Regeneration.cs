/*
 * Counts fixed steps and, once a second, heals by hpsRatio if any health is missing.
 */
namespace Vexalon;

// Heals itself once a second.
public sealed partial class EnemyActor
{
    private BTRegenerationActivateParam TheBTRegenerationActivateParam;

    public void actEnterRegenerationActivateState()
    {
        TheBTRegenerationActivateParam = new() { elapsed = -1, hpsRatio = TheEnemyUnitData.RatioParams["hpsRatio"] };
        TheState = State.RegenerationActivate;
    }

    private void actRegenerationActivateState(float deltaTime)
    {
        // Counting from -1 makes the first wait one step longer than the rest. The count starts
        // over even at full health, so a wound waits for the next beat.
        if (++TheBTRegenerationActivateParam.elapsed < Constant.FixedFramePerSec)
            return;
        TheBTRegenerationActivateParam.elapsed = 0;
        if (TheUnitStat.HP < TheUnitStat.FullHP)
            Heal(TheBTRegenerationActivateParam.hpsRatio);
    }

    private struct BTRegenerationActivateParam
    {
        public int elapsed;
        public float hpsRatio;
    }
}
