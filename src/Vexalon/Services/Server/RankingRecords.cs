/*
 * Gives the reply to a level report, and a ranking request, the shape of their JSON.
 * AccountManager reads Respone twice for a queued report: first to call its completion, then in
 * WhyDropped to decide what to log. Renaming a property would part it from its JSON field.
 */
using Vexalon;

namespace Tarnel;

// The names here are the game server's JSON fields. The game reads only Respone.STATUS.

/// <summary>The reply to a level report.</summary>
public sealed class Respone
{
    /// <summary>
    /// The initial value stands when the reply leaves the field out; the type still allows for an
    /// explicit null.
    /// </summary>
    public RESDATA_RANK? RESDATA { get; set; } = new();
    /// <summary>
    /// False unless the reply says otherwise, so "{}" counts as a refusal and the report is dropped
    /// with a warning.
    /// </summary>
    public bool STATUS { get; set; }
}

public sealed class RESDATA_RANK
{
    /// <summary>
    /// The property has the name of its row class; C# still takes the array's element type as the
    /// class.
    /// </summary>
    public USERDAYRANK[]? USERDAYRANK { get; set; } = [];
    public RESDATA_ITEM[]? USERRANK { get; set; } = [];
    public RESDATA_MYITEM? MYRANK { get; set; } = new();
    public RESDATA_ITEM? MYINFO { get; set; } = new();
    public RESDATA_GIFT[]? gift { get; set; } = [];
    public string? muid { get; set; }
    public int result { get; set; }
}

/// <summary>
/// Serves both the rows of USERRANK and the single MYINFO, so a change here affects both.
/// </summary>
public sealed class RESDATA_ITEM
{
    public string? muid { get; set; }
    public uint nation { get; set; }
    public string? platform { get; set; }
    public string? nickname { get; set; }
    public int todayscore { get; set; }
    public int bestscore { get; set; }
    public int lastscore { get; set; }
    public string? gamedate { get; set; }
    public string? updatedate { get; set; }
    public string? createdate { get; set; }
    public string? userkey { get; set; }
    public string? userdata { get; set; }
    public string? imgurl { get; set; }
}

public sealed class RESDATA_MYITEM
{
    public float percentage { get; set; }
    /// <summary>
    /// Scores are strings in this record but ints in RESDATA_ITEM.
    /// </summary>
    public string? mybestscore { get; set; }
    public string? myrankscore { get; set; }
}

/// <summary>
/// Separate from GIFTITEM, the type of the registration's gifts: only those are queued for the
/// player.
/// </summary>
public sealed class RESDATA_GIFT
{
    public string? seq { get; set; }
    public string? name { get; set; }
    public int count { get; set; }
}

public sealed class USERDAYRANK
{
    public string? gamedate { get; set; }
    public string? muid { get; set; }
    public string? nickname { get; set; }
    public uint nation { get; set; }
    public int todayscore { get; set; }
    public int tankskin { get; set; }
}

/// <summary>A ranking request, which the server knows and this game does not make.</summary>
public sealed class RequestData : RequestDataBase
{
    public string? muid { get; set; }
    public string? userkey { get; set; }
    public string? platform { get; set; }
    public string? nation { get; set; }
    public string? nickname { get; set; }
    public string? todayscore { get; set; }
    public string? tankskin { get; set; }
    public string? version { get; set; }
    public string? imgurl { get; set; }
    public string? userdata { get; set; }
    public string? totalscore { get; set; }
}
