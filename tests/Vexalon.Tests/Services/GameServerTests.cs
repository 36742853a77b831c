/*
 * Checks the traffic with the game server: the registration at each start, the level reports and
 * the gifts in a reply. Report puts a level report into a queue that is saved with the local data,
 * and the game sends from its head, about one request every five seconds of game time. A report
 * leaves the queue when the server has answered it and stays when the request failed. Bodies are
 * encrypted both ways, so the tests go through Encrypted and BodyOf.
 */
using System.Text.Json.Nodes;

namespace Vexalon.Tests.Services;

public class GameServerTests
{
    private const string Registration = "/api3/RJUserSet";
    private const string LevelReport = "/api3/VX_levelset";

    /// <summary>
    /// The smallest reply that counts as success, in the encrypted form the game expects.
    /// </summary>
    private static readonly Answer Accepted = Encrypted("""{"STATUS":true}""");

    private static PackedLocalOnlyData Queues => UserData.Instance.ThePackedLocalOnlyData;

    /// <summary>
    /// Looks the queue up anew each time, so after a restart it counts what was restored from the
    /// save.
    /// </summary>
    private static int WaitingReports => Queues.TheWebAPIRequestQueue.TheQueue.Count;

    private static Answer Encrypted(string json) => Answer.Text(OnlineGame.Encrypt(json));

    private static JsonObject BodyOf(Received request) => JsonNode.Parse(OnlineGame.Decrypt(request.Body))!.AsObject();

    /// <summary>
    /// Only the level and the callback vary. The other values probe the format: a name that needs
    /// escaping and a sum of gold beyond 32 bits.
    /// </summary>
    private static void Report(int level, Action<bool>? onComplete = null) =>
        AccountManager.Instance.LevelSet(
            "bundle",
            "é\"\n",
            "1_A",
            "NL",
            level,
            isSuccess: false,
            boosterJson: """{"B":1}""",
            gameTime: 12.3f,
            levelProgress: 0.5f,
            itemGetJson: "got",
            itemMakeJson: "made",
            levelGold: 10,
            nowGold: 20,
            totalAccGold: 5_000_000_000,
            shipPowerLevel: 3,
            shipRangeLevel: 4,
            droneIDLeft: "L",
            droneLevelLeft: 5,
            droneIDRight: "R",
            droneLevelRight: 6,
            usedADsJSON: "{}",
            onComplete
        );

    /// <summary>A game whose first-run report has been delivered.</summary>
    private static OnlineGame Settled()
    {
        var game = new OnlineGame();
        game.Server.Respond = request => request.Path.StartsWith("/api3/") ? Accepted : Answer.NotFound;
        // Six seconds cover one sending, which delivers the first run's own report, so the tests
        // begin with an empty queue.
        game.Start().Run(6);
        return game;
    }

    [Fact]
    public void EveryRunRegistersAndOnlyTheFirstReportsLevelZero()
    {
        using var game = Settled();
        // The second run registers again but adds no report, hence two registrations and a single
        // report below.
        game.Start().Run(6);

        var registrations = game.Server.RequestsTo(Registration);
        Assert.Equal(2, registrations.Count);
        Assert.Equal(("POST", "application/jsontarnel"), (registrations[0].Method, registrations[0].ContentType));
        // The nickname is the hash of the user key, padded to ten digits, the length of the
        // largest 32-bit number, 4294967295.
        uint hash = System.IO.Hashing.XxHash32.HashToUInt32("headless"u8);
        Assert.Equal(
            new Dictionary<string, string?>
            {
                ["bundle_id"] = GameSettings.BundleID,
                ["version"] = UserData.Instance.GetAppFullVersion(),
                ["muid"] = "headless",
                ["userkey"] = "headless",
                ["nation"] = "US",
                ["nickname"] = "Player" + hash.ToString().PadLeft(10, '0'),
                ["platform"] = "G",
                ["market_div"] = "AOS",
            },
            BodyOf(registrations[0]).ToDictionary(field => field.Key, field => (string?)field.Value)
        );
        var report = BodyOf(Assert.Single(game.Server.RequestsTo(LevelReport)));
        Assert.Equal((21, 0, "Y"), (report.Count, (int)report["level"]!, (string?)report["sueccessyn"]));
    }

    [Fact]
    public void ALevelReportArrivesWithItsTwentyOneKeys()
    {
        using var game = Settled();
        bool? result = null;

        Report(7, isAccepted => result = isAccepted);
        game.Run(6);

        // Compared as text, so the order, the spelling and the escaping of the keys and values all
        // count. The float 12.3 appears as 12.3000001907349, its value as a double to 15 digits.
        // The line breaks are there for reading and are taken out before comparing.
        string expected = """
            {"bundle_id":"bundle","muid":"\u00e9\"\n","version":"1_A","nation":"NL","level":7,"sueccessyn":"N",
            "gametime":12.3000001907349,"booster":"{\"B\":1}","Itemget":"got","itemmake":"made","levelgold":10,
            "leveprogress":0.5,"nowgold":20,"sumgold":5000000000,"fpower":3,"frange":4,"dronetypeleft":"L",
            "dronelevelleft":5,"dronetyperight":"R","dronelevelright":6,"ads":"{}"}
            """;
        // The last request is meant, because the first run's report went to the same path.
        Assert.Equal(expected.ReplaceLineEndings(""), OnlineGame.Decrypt(game.Server.RequestsTo(LevelReport)[^1].Body));
        Assert.Equal((true, 0), (result, WaitingReports));
    }

    [Fact]
    public void ReportsOutliveEveryFailureAndARestartAndThenArriveInOrder()
    {
        using var game = Settled();
        List<bool> results = [];
        Report(1, results.Add);
        Report(2);
        // Each of these counts as not reaching the server: three statuses, a body shorter than it
        // claims, and one of 8 << 20 = 8,388,608 bytes.
        Answer[] failures =
        [
            Accepted with
            {
                Status = 500,
            },
            Accepted with
            {
                Status = 408,
            },
            Accepted with
            {
                Status = 429,
            },
            Accepted with
            {
                ClaimedLength = 999,
            },
            new(new byte[8 << 20]),
        ];

        foreach (Answer failure in failures)
        {
            game.Server.Respond = _ => failure;
            // Just over five seconds gives one attempt for each failure.
            game.Run(5.1f);
        }
        Assert.Equal(failures.Select(_ => false), results);
        // Five notes for five failures: the second report is not tried while the first still heads
        // the queue.
        Assert.Equal(failures.Length, game.Host.Log.Notes.Count(line => line.StartsWith("VX_levelset did not reach")));

        game.Start();
        // Marks where the refused requests end, so that only the deliveries are compared below.
        int refused = game.Server.RequestsTo(LevelReport).Count;
        game.Server.Respond = _ => Accepted;
        game.Run(5);
        // One sending in five seconds takes the first report and leaves the second.
        Assert.Equal(1, WaitingReports);
        game.Run(5);
        // Another restart shows that the saved queue is empty too, and not just the one in memory.
        game.Start();

        Assert.Equal(0, WaitingReports);
        Assert.Equal(
            [1, 2],
            game.Server.RequestsTo(LevelReport)[refused..].Select(sent => (int)BodyOf(sent)["level"]!)
        );
    }

    /// <summary>
    /// A reply that does not decrypt or read gives false to the callback and logs errors. STATUS
    /// false leaves the callback uncalled and logs only a note. In all four cases the report is
    /// dropped and not sent again.
    /// </summary>
    [Theory]
    [InlineData("<html>", false, false, "its reply does not decrypt", 2)]
    [InlineData("""{"STATUS":[]}""", true, false, "its reply does not read as a level report's", 1)]
    [InlineData("""{"STATUS":true,"RESDATA":{"muid":{}}}""", true, false, "its reply does not read", 1)]
    [InlineData("""{"STATUS":false}""", true, null, "the server answered STATUS false", 0)]
    public void AnyOtherAnswerEndsAReportAndSaysWhy(
        string reply,
        bool isEncrypted,
        bool? expected,
        string why,
        int errors
    )
    {
        using var game = Settled();
        // The plain reply also has status 404, which, unlike 408 or 429, does not keep the report
        // waiting.
        Answer answer = isEncrypted ? Encrypted(reply) : Answer.Text(reply, 404);
        game.Server.Respond = request =>
            request.Path == LevelReport ? answer
            : request.Path.StartsWith("/api3/") ? Accepted
            : Answer.NotFound;
        bool? result = null;

        Report(1, isAccepted => result = isAccepted);
        game.Run(6);
        Assert.Equal((expected, 0), (result, WaitingReports));
        AssertToldOnce();

        // One restored after a restart has lost its completion, and says so all the same.
        Func<Received, Answer> respond = game.Server.Respond;
        // A 503 keeps the second report queued until the restart, which is what separates it from
        // its callback.
        game.Server.Respond = _ => Answer.Text("", 503);
        Report(2);
        game.Run(6);
        game.Server.Respond = respond;
        game.Start().Run(6);
        Assert.Equal(0, WaitingReports);
        AssertToldOnce();

        void AssertToldOnce()
        {
            List<string> taken = game.TakeErrors();
            Assert.Equal(errors, taken.Count);
            // The line may stand among the notes or among the errors, so both are searched.
            // Clearing the notes afterwards lets the second round count from zero.
            string[] told = [.. game.Host.Log.Notes, .. taken];
            Assert.Single(told, line => line.StartsWith($"Dropped the queued VX_levelset: {why}"));
            game.Host.Log.Notes.Clear();
        }
    }

    [Fact]
    public void ASlowServerHoldsUpNoFrameAndGetsNoSecondRequest()
    {
        using var game = Settled();
        using var mayAnswer = new ManualResetEventSlim();
        // The server holds its reply until mayAnswer is set, so the frames must run on without
        // waiting for it.
        game.AwaitsReplies = false;
        game.Server.Respond = _ =>
        {
            mayAnswer.Wait();
            return Accepted;
        };
        int callsBefore = game.CallsMade;

        Report(1);
        // Sixteen seconds span three sending intervals, yet only the first request may go out
        // while it is unanswered.
        game.Run(16);
        Assert.Equal((1, 1), (game.CallsMade - callsBefore, WaitingReports));

        mayAnswer.Set();
        game.RunUntil(() => WaitingReports == 0);
    }

    /// <summary>
    /// Four of the six entries are refused with an error each: the unknown coin, the null, the
    /// count of 0 and the negative one. GEM passes in capitals, and seq may be a number or a
    /// string. With STATUS false the gifts are not looked at, so there are no errors.
    /// </summary>
    [Theory]
    [InlineData("true", "gold 50, GEM 2", 4)]
    [InlineData("false", "", 0)]
    public void SoundGiftsJoinTheSavedQueue(string status, string expected, int errors)
    {
        using var game = new OnlineGame();
        string reply = $$$"""
            {"STATUS":{{{status}}},"RESDATA":{"gift":[
                {"seq":1,"name":"gold","count":50,"rewardKey":"Gem"}, {"name":"coin","count":1}, null,
                {"name":"gem","count":0}, {"name":"gold","count":-9}, {"seq":"6","name":"GEM","count":2}]}}
            """;
        game.Server.Respond = request => request.Path == Registration ? Encrypted(reply) : Answer.Text("", 503);

        game.Start().Run(1);

        // Read from the saved file, so the gifts are known to have been stored. The rewardKey sent
        // with the gold must not be taken over, or it would follow the 50.
        var gifts = SaveDecoder.DecodeLocalOnlyData(game.Host.Data.Read("lod")!).TheGiftItemQueue.TheQueue;
        Assert.Equal(expected, string.Join(", ", gifts.Select(gift => $"{gift.name} {gift.count}{gift.rewardKey}")));
        Assert.Equal(errors, game.TakeErrors().Count);
    }

    /// <summary>
    /// Leaving both settings empty blames neither. Otherwise the error names the unusable one: a
    /// key that is too short, or an address that is not a web address.
    /// </summary>
    [Theory]
    [InlineData("", "", null)]
    [InlineData("http://127.0.0.1:1", "a short secret", "server_key")]
    [InlineData("file:///etc", OnlineGame.Key, "server_url")]
    public void WithoutUsableSettingsNobodyIsContacted(string url, string key, string? blamedSetting)
    {
        using var game = new OnlineGame
        {
            Settings = new() { ServerUrl = url, ServerKey = key },
        };
        string? reply = null;

        game.Start().Run(6);
        // The callback gets the text error without another frame being run.
        NetworkHelper.Request("path", "POST", "{}", text => reply = text);

        // No call was made, and the first run's report is still waiting in the queue.
        Assert.Equal(("error", 0, 1), (reply, game.CallsMade, WaitingReports));
        if (blamedSetting == null)
            return;
        string error = Assert.Single(game.TakeErrors());
        Assert.Contains(blamedSetting, error);
        // The error may name the setting but must not print the key.
        Assert.DoesNotContain(key, error);
    }
}
