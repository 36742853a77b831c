namespace Vexalon;

// Any kind can split when it dies. The world drew its children when it counted the wave.
public sealed partial class EnemyActor
{
    private const int DivideSteps = 2;

    private PhaseTimer TheBTDivideActivateParam;
    private WaveTTPositionData _divideCreatedData = null!;

    /// <summary>The generations of children still to come.</summary>
    public int DivideDepthLeftCount { get; private set; }

    public void actEnterDivideActivateState()
    {
        TheBTDivideActivateParam = new(DivideSteps);
        StandStill();
        TheState = State.DivideActivate;
    }

    private void actDivideActivateState(float deltaTime)
    {
        StandStill();
        TheBTDivideActivateParam.Count();
        if (TheBTDivideActivateParam.StepsLeft > 0)
        {
            TheFigure.Blacken();
        }
        else if (TheBTDivideActivateParam.StepsLeft == 0)
        {
            // The split is a second death, with coins and a chance of an item of its own.
            DropSpoils();
            SpawnChildren();
            SoundManager.Instance.PlayOptionalSFX(TheEnemyUnitData.DestroySFXIndex);
            Retire();
        }
    }

    private void SpawnChildren()
    {
        int count = TheEnemyUnitData.DivideCount;
        int depth = DivideDepthLeftCount - 1;
        EnemyUnitDataCollection units = DataManager.Instance.TheEnemyUnitDataCollection;
        EnemyDivideData[] groups = DataManager.Instance.TheEnemyDivideDataCollection.DataArray;
        for (int i = 0; i < count; i++)
        {
            EnemyUnitData unit = units.DataArray[_divideCreatedData.DivideRandomEnemyDataIndices![depth][i]];
            long hp = (long)(TheUnitStat.FullHP * (double)groups[TheEnemyUnitData.DivideGroupDataIndex].HPRatio);
            EnemyActor child = Spawn(unit, Position, depth, _divideCreatedData, WorldSpeedRatio, hp);
            child.AddImpulseForce(units.DivideExplosionDirs[count - 1][i] * Constant.EnemyDivideImpulseForce);
            World.AllEnemies.Add(child);
        }
    }
}
