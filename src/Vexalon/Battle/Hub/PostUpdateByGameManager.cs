namespace Vexalon;

/// <summary>Sorts the enemies by distance once they have listed themselves and before anything aims at them.</summary>
public sealed class PostUpdateByGameManager : Component, IFixedStep
{
    private VXWorld? world;

    protected override int StepOrder => StepOrders.DistanceSorter;

    public void Init(VXWorld sortedWorld) => world = sortedWorld;

    public void OnFixedStep() => world?.EnemiesByDist.Sort();
}
