/*
 * Checks the panels that recommend other apps, from the fetched list to the icons and links on
 * their tiles. A loopback server plays the remote side: Serve sets the reply for one kind of list,
 * ListOf builds a well-formed one, and the server's record of requests shows what was asked. The
 * constructor points the game at this server before a panel is opened, so replies have to be set
 * up before the panel that fetches them is shown.
 */
using System.Text.Json;

namespace LittleLadle.Tests;

public sealed class PromotionTests : ShellTest
{
    readonly LoopbackServer server = new();

    public PromotionTests()
    {
        LaunchAddresses.AppList = new(server.Address);
        // A generous limit keeps a slow machine from turning a good reply into a timeout; the test
        // of an endless reply shortens it.
        Web.TimeLimit = TimeSpan.FromMinutes(1);
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The number of tiles is the smaller of num and the apps in the list, at most 4 on top and
    /// MostApps in the grid. The grid grows by 210 for each row of five: 7 tiles need two rows and
    /// 420, and 60 need twelve and 2520.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 4, 7, 420)]
    [InlineData(2, 7, 2, 2, 210)]
    [InlineData(0, 7, 0, 0, 0)]
    [InlineData(2_000_000_000, 3, 3, 3, 210)]
    [InlineData(5000, 5000, 4, AppList.MostApps, 2520)]
    public void The_more_games_panel_fills_as_many_tiles_as_are_both_counted_and_there(
        int num,
        int apps,
        int topTiles,
        int gridTiles,
        float height
    )
    {
        Serve(AppList.ForTopTiles, ListOf(num, apps));
        Serve(AppList.ForGrid, ListOf(num, apps));
        OpenStartScreen();
        Click("MoreGames", wait: 1.5f);
        var panel = The<RecommendedGameListCtrl>();
        Assert.Equal(
            (topTiles, gridTiles),
            (panel.topViewItems.Count(tile => tile.link != ""), panel.subViewContent.Owner.Children.Count)
        );
        // The whole scroll area follows the grid: a height of 420 gives 420 * 0.7 + 520 = 814.
        AssertNear(new(height, height * 0.7f + 520), new(panel.subViewContent.Size.Y, panel.ScrollViewContent.Size.Y));
    }

    /// <summary>
    /// Replies that are empty, no JSON, of the wrong shape, marked as failed or holding half a
    /// surrogate pair fill nothing. In the last one null, 3 and the numeric name are skipped, while
    /// app A is kept although its link is an array and num is a word.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("<html>", 0)]
    [InlineData("[1]", 0)]
    [InlineData("""{"status":"fail","data":{"apps":[{"app_name":"A"}]}}""", 0)]
    [InlineData("""{"status":"success","data":{"apps":7}}""", 0)]
    [InlineData("""{"status":"success","data":{"apps":[{"app_name":"\ud800"}]}}""", 0)]
    [InlineData(
        """{"status":"success","data":{"num":"x","apps":[null,3,{"app_name":5},{"app_name":"A","app_link":[]}]}}""",
        1
    )]
    public void Whatever_the_reply_the_exit_dialog_fills_what_is_sound_asks_once_and_still_quits(
        string reply,
        int filled
    )
    {
        Serve(AppList.ForDialogs, reply);
        var dialog = Started(Canvas.AddExitDialog);
        // The dialog is shown twice, yet one request is expected, so a bad reply is not asked for
        // again.
        foreach (string answer in (string[])["Close", "Quit"])
        {
            dialog.Show();
            Wait(1);
            Click(answer);
        }
        Assert.Equal(
            (filled, 1, true),
            (dialog.displayItems.Count(tile => tile.txt.Text != ""), server.Requests.Count, Host.WantsToQuit)
        );
    }

    /// <summary>
    /// Line breaks and tabs become a single space, while direction marks, zero-width characters and
    /// controls vanish. Of an escape sequence only the escape character goes, so "[31m" stays as
    /// plain text. A cake takes two chars, and the cut must fall between two cakes, not inside one.
    /// </summary>
    [Theory]
    [InlineData("aaaaaaaaaaaaaaaaaaaaa\r\nb🍰🍰", "aaaaaaaaaaaaaaaaaaaaa b🍰")]
    [InlineData("小汤勺\t做饭", "小汤勺 做饭")]
    [InlineData("\u202Eevil\u202C\u2066x\u2069\u200F\u061C", "evilx")]
    [InlineData("a\u0000\u0007\u001B[31mb\u007F\u0085\u009Bc", "a[31mb c")]
    [InlineData("\uFEFFzero\u200Bwidth\u2060", "zerowidth")]
    public void A_name_is_cut_between_two_characters_to_one_line_without_controls_or_turning_marks(
        string name,
        string shown
    )
    {
        var tile = Started(Canvas.AddExitDialog).displayItems[0];
        tile.ChangeData(name, "");
        Assert.Equal(shown, tile.txt.Text);
    }

    [Fact]
    public void Large_icons_are_kept_no_larger_than_their_tiles_show_them()
    {
        // At four bytes a pixel a full icon takes 4 MiB, so 64 tiles would hold 256 MiB; the limit
        // below is 20.
        const int Side = 1024;
        string icon = server.Add("/icon", Plain(Red, Side, Side).ToPng());
        Serve(AppList.ForTopTiles, ListOf(4, 4, icon));
        Serve(AppList.ForGrid, ListOf(AppList.MostApps, AppList.MostApps, icon));
        OpenStartScreen();
        Click("MoreGames", wait: 1.5f);
        var panel = The<RecommendedGameListCtrl>();
        RecommendedGameDisplayItem[] tiles =
        [
            .. panel.topViewItems,
            .. panel.subViewContent.Owner.Children.Select(tile => tile.Require<RecommendedGameDisplayItem>()),
        ];
        // The icons are fetched away from the game's thread, so game time alone does not bring
        // them.
        WaitForOtherThreads(() => tiles.All(tile => tile.image.Texture is not null));

        long held = tiles.Sum(tile => 4L * tile.image.Texture!.Width * tile.image.Texture.Height);
        Assert.Equal(64, tiles.Length);
        Assert.InRange(held, 1, 20 << 20);
        Assert.All(tiles, tile =>
            Assert.Equal(tile.IconPixels, (tile.image.Texture!.Width, tile.image.Texture.Height))
        );
        // A pixel from the last tile shows that scaling kept the picture and did not leave an
        // empty texture.
        Assert.Equal(Red, tiles[^1].image.Texture![60, 60]);
    }

    [Fact]
    public void A_reply_that_never_ends_fills_nothing()
    {
        Web.TimeLimit = TimeSpan.FromSeconds(0.2);
        // Added directly because Serve has no way to stall a reply.
        server.Add("/port/api/appList?type=1", ListOf(3, 3), stalls: true);
        Assert.Null(AppList.Fetch(AppList.ForDialogs));
    }

    [Theory]
    [InlineData("https://example.org/app", true)]
    [InlineData("file:///etc/passwd", false)]
    public void A_tile_gets_its_icon_if_that_is_sound_and_opens_its_link_if_that_is_a_web_address(
        string link,
        bool isSound
    )
    {
        // Three loose bytes are no picture, so in the unsound case both the icon and the link are
        // bad.
        string icon = server.Add("/icon", isSound ? Plain(Red).ToPng() : [1, 2, 3]);
        Serve(AppList.ForDialogs, ListOf(1, 1, icon, link));
        var tile = Started(Canvas.AddExitDialog).displayItems[0];
        var ownPicture = tile.image.Sprite;
        ExitWithRecommendedGame.Instance!.Show();
        // Ends on either outcome, a new picture or the logged failure, so the unsound case does
        // not wait for an icon that will not come.
        WaitForOtherThreads(() => tile.image.Sprite != ownPicture || HasLogged("icon could not be fetched"));
        Wait(1);
        Tap(tile.Owner);
        // The tap is reported to the bridge in both cases; only a web address is opened as well.
        Assert.Contains($"ShowNewGame({link})", BridgeCalls);
        Assert.Equal((isSound, isSound), (tile.image.Sprite != ownPicture, LinksOpened.Count == 1));
    }

    [Fact]
    public void The_game_over_panel_shows_a_different_app_on_each_tile_and_reports_its_closing()
    {
        Serve(AppList.ForDialogs, ListOf(9, 9));
        Started(() => Canvas.AddVictoryView().WithMoreGames()).Victory();
        var panel = The<GameOverWithRecommendedGame>();
        var closings = Count(panel.closeEvent);
        Wait(2);
        Click("MoreGames");
        Click("Close");
        // Nine apps are on offer for four tiles, so four distinct names mean that no app was drawn
        // twice.
        Assert.Equal((4, 1), (panel.displayItems.DistinctBy(tile => tile.txt.Text).Count(), closings()));
    }

    [Fact]
    public void Posts_carry_their_headers_and_forms_and_tell_an_error_reply_from_a_good_one()
    {
        string good = server.Add("/good", "fine"),
            bad = server.Add("/bad", "sorry", status: 500);
        // HttpPost marks an error reply with a leading H and keeps its text, whereas the form post
        // and the get return an empty string. The header part "odd" has no equals sign and must
        // not spoil the request.
        Assert.Equal(
            ["fine", "Hsorry", "fine", "", ""],
            [
                HttpPostAndGet.HttpPost(good, "a=1", "x=y&odd"),
                HttpPostAndGet.HttpPost(bad, "", ""),
                HttpPostAndGet.HttpFormPost(good, "", "b=2", "secret"),
                HttpPostAndGet.HttpFormPost(bad, "", "", ""),
                HttpPostAndGet.HttpGet(bad),
            ]
        );
        Assert.Contains(server.Requests, request => request.Contains("x: y") && request.EndsWith("a=1"));
        Assert.Contains(server.Requests, request => request.Contains("token: secret") && request.EndsWith("b=2"));
    }

    /// <summary>
    /// num and count are separate so that a list can claim more or fewer apps than it holds.
    /// </summary>
    static string ListOf(int num, int count, string icon = "", string link = "https://example.org") =>
        JsonSerializer.Serialize(
            new
            {
                status = "success",
                data = new
                {
                    num,
                    apps = Enumerable
                        .Range(0, count)
                        .Select(i => new
                        {
                            app_name = $"App {i}",
                            app_image = icon,
                            app_link = link,
                        }),
                },
            }
        );

    void Serve(int type, string reply) => server.Add($"/port/api/appList?type={type}", reply);
}
