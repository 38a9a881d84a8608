/*
 * Checks what sends the player to a store: the rating request on entering the map, with its stored
 * visit counter, and the buttons that search for a publisher or ask the bridge for a rating. The
 * first two tests open the whole map scene; the others put single behaviours on bare objects, the
 * last to see which of three logos stays active.
 */
namespace LittleLadle.Tests;

public sealed class StoreTests : ShellTest
{
    static readonly Uri Store = new("https://example.org/store");

    [Fact]
    public void Every_fourth_visit_to_the_town_asks_for_a_rating_until_one_is_given()
    {
        LaunchAddresses.Store = Store;
        List<int> asked = [];
        for (int visit = 1; visit <= 12; visit++)
        {
            Open("Map");
            if (Reachable("Rate") is null)
                continue;
            asked.Add(visit);
            // Later at visit 4 lets the counter run on to 8. Rate ends both the asking and the
            // counting there, so visit 12 passes silently and the stored number stays 8.
            Click(visit == 4 ? "Later" : "Rate", wait: 1.6f);
            Assert.NotNull(Reachable("Start"));
        }
        Assert.Equal([4, 8], asked);
        Assert.Equal((Store, 8), (LinksOpened.Single(), Preferences.GetInt("MapLoadTime")));
    }

    [Fact]
    public void A_return_to_the_supermarket_is_no_visit_to_the_town()
    {
        LaunchAddresses.Store = Store;
        // With 3 stored, a counted visit would be the fourth and would ask, so silence shows that
        // IsInside kept it from counting.
        Preferences.SetInt("MapLoadTime", 3);
        SupermarketGameManager.Instance.IsInside = true;
        Open("Map", wait: 1);
        Assert.Equal((null, 3), (Reachable("Rate"), Preferences.GetInt("MapLoadTime")));
    }

    [Theory]
    [InlineData(CompanyType.Teskaran, "Teskaran")]
    [InlineData((CompanyType)7, "quorvale")]
    public void The_store_buttons_look_for_the_brand_and_ask_for_a_rating(CompanyType brand, string publisher)
    {
        Thing()
            .Add<MyADManager>(ads =>
                (ads.companyType, ads.isAutoShowOpen, ads.isAutoShowBanner) = (brand, false, false)
            );
        // Three behaviours share one button, so a single tap must both open the search and make
        // the two bridge calls.
        Tap(Started(() => Button().Owner.Add<MoreGameBtn>().Owner.Add<LikeBtn2>().Owner.Add<LikeBtn>().Owner));
        Assert.Equal($"market://search?q=pub%3A{publisher}&c=apps", LinksOpened.Single().OriginalString);
        Assert.Equal(["ShowCommon", "RateUs"], BridgeCalls);
    }

    [Fact]
    public void The_logo_shown_is_always_the_last_whatever_the_brand()
    {
        var logos = Things(3);
        Thing()
            .Add<GameVersionManager>()
            .Owner.Add<GameVersionItem>(item =>
                (item.quorvaleGO, item.teskaranGO, item.pellucorGO) = (logos[0], logos[1], logos[2])
            );
        Assert.Equal([false, false, true], logos.Select(logo => logo.Active));
    }
}
