namespace Vexalon;

/// <summary>An actor that deals or takes damage: the ship, a drone or an enemy.</summary>
public interface IUnitActor : IActor
{
    /// <summary>Only enemies keep hit points.</summary>
    UnitStat? TheUnitStat { get; }
}
