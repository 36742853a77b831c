namespace Vexalon.Playtest;

/// <summary>The machine and the save that a driven game starts with. The default is a first start in English.</summary>
public sealed record GameSetup
{
    /// <summary>Edits a fresh save, which is written before the game starts.</summary>
    public Action<UserData>? Save { get; init; }

    /// <summary>Runs in every boot before the title scene: the place to set settings and services.</summary>
    public Action? Prepare { get; init; }

    /// <summary>The keyword of the language that the device speaks.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Moves the starting time by a few milliseconds, and the game takes all its chance from that.</summary>
    public int Seed { get; init; }

    /// <summary>Lays texts out in the real fonts, which screenshots need, in place of estimating their size.</summary>
    public bool UsesFonts { get; init; }

    /// <summary>Hands the game over at its first frame, not when the title has gone.</summary>
    public bool StopsAtTitle { get; init; }

    public IHttpTransport? Http { get; init; }

    /// <summary>Parts of the errors that this set-up provokes; see <see cref="GameDriver.ExpectError"/>.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];

    internal string DeviceLanguage =>
        Language switch
        {
            "zhs" => "zh-Hans",
            "zht" => "zh-Hant",
            "de" => "nl",
            _ => Language,
        };
}
