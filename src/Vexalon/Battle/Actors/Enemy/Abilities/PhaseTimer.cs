namespace Vexalon;

/// <summary>Counts the fixed steps of one phase of an ability.</summary>
internal struct PhaseTimer(int holdingTime, int frameCount = 0)
{
    public readonly int StepsLeft => holdingTime - frameCount;

    /// <summary>A phase whose first step counts as 0, which makes it one step longer.</summary>
    public static PhaseTimer FromZero(int holdingTime) => new(holdingTime, -1);

    /// <summary>Counts one step and tells whether the phase is over.</summary>
    public bool Count() => ++frameCount >= holdingTime;
}
