namespace Vexalon;

public enum WaveType
{
    Normal = 0,
    Boss = 1,
}

/// <summary>A pause between two waves: a short breath, or the boss warning.</summary>
public enum WaveRestType
{
    None = 0,
    Time = 1,
    Boss = 2,
}
