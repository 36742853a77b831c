using Vexalon;

namespace Tarnel;

// The names here are the game server's JSON fields.

/// <summary>The reply to a registration.</summary>
public sealed class ResponseData
{
    public RESDATA? RESDATA { get; set; } = new();
    public bool STATUS { get; set; }
    public int CODE { get; set; }
}

public sealed class RESDATA
{
    public List<GIFTITEM?>? gift { get; set; } = [];
    public string? muid { get; set; }
    public int result { get; set; }
    public string? error { get; set; }
}
