/*
 * Saves the two upgrade levels and derives the grade from their sum.
 */
using MessagePack;

namespace Vexalon;

/// <summary>The upgrade levels, which all ships share.</summary>
[MessagePackObject]
public sealed class PackedFighterInfo
{
    private const int LevelsPerGrade = 5;

    [Key(0)]
    public int PowerLevel { get; set; }

    [Key(1)]
    public int CapacityLevel { get; set; }

    /// <summary>
    /// Integer division: levels 3 and 4 give 7 / 5 + 1, grade 2.
    /// </summary>
    [IgnoreMember]
    public int Grade => (PowerLevel + CapacityLevel) / LevelsPerGrade + 1;
}
