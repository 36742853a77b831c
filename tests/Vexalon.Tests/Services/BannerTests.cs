/*
 * Checks the two sources of banners, the configuration at ConfigPath and the house banners at
 * HousePath, and the cache that keeps them between runs. A local server answers for both and for
 * the pictures. Calling Start again on the same game restarts it with its cache kept, which is how
 * the tests show what outlasts a run.
 */
using System.Text.Json.Nodes;

namespace Vexalon.Tests.Services;

public class BannerTests
{
    private const string ConfigPath = "/zephrin/?cfg=7";
    private const string HousePath = "/api/HouseBannerGet_KD";
    private const string Link = "https://example.org/game";

    internal static readonly byte[] Picture = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8DwHwAFBQIAX8jx0gAAAABJRU5ErkJggg=="
    );

    /// <summary>
    /// Answers by path. The named pictures must come before the general .png case, which would
    /// otherwise serve them whole. The huge one is a real picture followed by 5 &lt;&lt; 20 =
    /// 5,242,880 further bytes, the cut one sends fewer bytes than it claims, and the missing one
    /// has a good body under status 404. SERVER in the JSON becomes the server's address, which is
    /// known only at run time.
    /// </summary>
    private static void Serve(OnlineGame game, string path, string json) =>
        game.Server.Respond = request =>
            request.Path switch
            {
                "/text.png" => Answer.Text("no picture"),
                "/huge.png" => new([.. Picture, .. new byte[5 << 20]]),
                "/cut.png" => new(Picture, ClaimedLength: 999),
                "/gone.png" => new(Picture, Status: 404),
                _ when request.Path.EndsWith(".png") => new(Picture),
                _ => request.Path == path ? Answer.Text(json.Replace("SERVER", game.Server.Url)) : Answer.Text("", 503),
            };

    /// <summary>
    /// With three dollar signs a hole takes three braces, so the JSON's own double braces stay
    /// text.
    /// </summary>
    private static string HouseReply(params (string Image, string Link)[] rows) =>
        $$$"""{"STATUS":true,"RESDATA":{"BANNERS":[{{{Join(rows, "banner_url", "target_url")}}}]}}""";

    /// <summary>
    /// The two sources name the same pair of fields differently, so the caller passes the keys.
    /// </summary>
    private static string Join((string Image, string Link)[] rows, string imageKey, string linkKey) =>
        string.Join(',', rows.Select(row => $$"""{"{{imageKey}}":"{{row.Image}}","{{linkKey}}":"{{row.Link}}"}"""));

    /// <summary>
    /// A picture is cached under the MD5 of its full address, not under its file name.
    /// </summary>
    private static bool IsCached(OnlineGame game, string image) =>
        game.Host.Cache.Exists(ZephrinManager.Md5Sum($"{game.Server.Url}/{image}"));

    [Fact]
    public void OnlyASuccessfulReplyReplacesTheConfigurationThatPacesTheAds()
    {
        using var game = new OnlineGame();
        // The mark is the play count plus adshowplaycount plus one. Without a configuration that
        // is 5 + 0 + 1 = 6; with a count of 2 it is 8.
        Assert.Equal(6, MarkAfterStageFive(Answer.NotFound));
        Assert.Equal(8, MarkAfterStageFive(Answer.Text("""{"adshowplaycount":2,"time":5,"androad":null}""")));

        // A failed status, a field of the wrong type and a bare null each leave the 8 in force,
        // although the first two carry a newer time.
        Assert.Equal(8, MarkAfterStageFive(Answer.Text("""{"time":6}""", 500)));
        Assert.Equal(8, MarkAfterStageFive(Answer.Text("""{"time":6,"adshowplaycount":[]}""")));
        Assert.Equal(8, MarkAfterStageFive(Answer.Text("null")));

        // One with the time stamp of the configuration in force waits for the next run.
        Assert.Equal(8, MarkAfterStageFive(Answer.Text("""{"adshowplaycount":9,"time":5}""")));
        // The configuration that waited comes from the cache, as the server has none: 5 + 9 + 1 =
        // 15.
        Assert.Equal(15, MarkAfterStageFive(Answer.NotFound));

        game.Host.Cache.Write("bn.bin", """{"adshowplaycount":3}"""u8);
        // A cached configuration without a time is not used, so the mark is 6 again and not 9.
        Assert.Equal(6, MarkAfterStageFive(Answer.NotFound));

        int MarkAfterStageFive(Answer answer)
        {
            game.Server.Respond = request => request.Path == ConfigPath ? answer : Answer.Text("", 503);
            // Starts a new run each time, so a mark shows both the reply and what the cache held
            // before it.
            game.Start();
            UserData.Instance.GamePlayCount = 5;
            ZephrinManager.Instance.UpdateNextAdShowCount();
            return ZephrinManager.Instance.NextAdGamePlayCount;
        }
    }

    [Fact]
    public void OnlyWholePicturesFromWebAddressesAreKeptAndTakeTurns()
    {
        using var game = new OnlineGame();
        string[] unusable = ["text.png", "huge.png", "cut.png", "gone.png"];
        (string, string)[] rows =
        [
            ("SERVER/first.png", Link),
            .. unusable.Select(image => ($"SERVER/{image}", Link)),
            ("file:///etc/passwd", Link),
            ("SERVER/unlinked.png", ""),
            ("SERVER/unlinked.png", "javascript:alert(1)"),
            ("SERVER/last.png", Link),
        ];
        // The null entry checks that one bad row does not spoil the list.
        Serve(game, ConfigPath, $$"""{"time":1,"androad":[null,{{Join(rows, "adimgurl", "adlink")}}]}""");

        // The good picture at the end of the list is the sign to stop waiting.
        game.Start().RunUntil(() => IsCached(game, "last.png"));

        Assert.DoesNotContain(unusable, image => IsCached(game, image));
        // The link is checked before the download, so a row without a web link costs no request.
        Assert.Empty(game.Server.RequestsTo("/unlinked.png"));
        string?[] turns = [.. Enumerable.Range(0, 4).Select(_ => BannerManager.Instance.GetNextBanner()?.adimgurl)];
        // Which picture comes first is left open, hence the sorting; the third and fourth calls
        // must repeat the first two.
        Assert.Equal(["first.png", "last.png"], turns[..2].Select(Path.GetFileName).Order());
        Assert.Equal(turns[..2], turns[2..]);
    }

    [Fact]
    public void AHouseBannerIsDownloadedOnceAndStillInTheLobbyOffline()
    {
        using var game = new OnlineGame(country: "nl");
        Serve(game, HousePath, HouseReply(("SERVER/text.png", "https://example.org/other"), ("SERVER/a.png", Link)));

        game.Start().RunUntil(() => IsCached(game, "a.png"));
        // The second run still has the server but finds the picture in the cache; the third has
        // only the cache.
        game.Start().Run(1);
        game.Server.Dispose();
        game.Start().Run(3);

        var request = game.Server.RequestsTo(HousePath)[0];
        Assert.Equal("application/json", request.ContentType);
        // Parsing and writing again evens out the spacing but keeps the order of the keys. The
        // country given as nl is sent in capitals.
        Assert.Equal(
            $$"""{"market_div":"AOS","bundle_id":"{{GameSettings.BundleID}}","nation":"NL"}""",
            JsonNode.Parse(request.Body)!.ToJsonString()
        );
        Assert.Single(game.Server.RequestsTo("/a.png"));
        var banner = SceneInstanceManager.Instance.InternalCrossBtn;
        Assert.True(banner.IsRunning && SceneInstanceManager.Instance.InternalCross.Texture != null);
        banner.OnClick?.Invoke();
        // This is the link of a.png, so the row whose picture was unusable was passed over.
        Assert.Equal([Link], ((HeadlessDevice)game.Host.Device).OpenedLinks);
    }

    /// <summary>
    /// In the US the list is asked for and comes back empty. For KR and for no country nothing is
    /// asked, and the cached list is still removed.
    /// </summary>
    [Theory]
    [InlineData("US", 1)]
    [InlineData("KR", 0)]
    [InlineData("", 0)]
    public void TheCachedListGoesWithAnEmptyReplyAndWhereThereAreNoHouseBanners(string country, int requests)
    {
        using var game = new OnlineGame(country);
        game.Host.Cache.Write("hbn.bin", [1]);
        Serve(game, HousePath, HouseReply());

        game.Start().Run(1);

        Assert.False(game.Host.Cache.Exists("hbn.bin"));
        Assert.Equal(requests, game.Server.RequestsTo(HousePath).Count);
    }
}
