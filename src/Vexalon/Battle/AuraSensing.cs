namespace Vexalon;

/// <summary>Brings every aura's sensor up to date once the bodies have moved and touched in a fixed step.</summary>
internal sealed class AuraSensing : Component
{
    protected override void OnEnabled() => StartRoutine(SenseAfterEachStep());

    private static IEnumerator<Wait> SenseAfterEachStep()
    {
        while (true)
        {
            yield return Wait.FixedStep;
            VXWorld world = GameManager.Instance.TheWorld;
            world.Auras.Sense(world.AllEnemies);
        }
    }
}
