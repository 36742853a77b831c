using MessagePack;

namespace Vexalon;

/// <summary>A gift from the server or a bought reward box. The names are the server's JSON fields.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class GIFTITEM
{
    public int seq { get; set; }

    /// <summary>"gold", "gem" or "droneexp" for a gift; "" for a bought box.</summary>
    public string name { get; set; } = null!;

    public int count { get; set; }

    /// <summary>The reward box to open; "" for a gift.</summary>
    public string rewardKey { get; set; } = null!;

    public string rewardDataID { get; set; } = null!;

    /// <summary>The text key of the reward-box screen's caption.</summary>
    [IgnoreMember]
    public string rewardBoxMethod { get; set; } = "";

    public static bool IsGiftName(string name) => name.ToLowerInvariant() is "gold" or "gem" or "droneexp";
}
