namespace Vexalon;

/// <summary>Ship attack, drone attack and item duration.</summary>
public enum BoosterType
{
    FGTATK = 0,
    DRNATK = 1,
    ITEMDUR = 2,
}
