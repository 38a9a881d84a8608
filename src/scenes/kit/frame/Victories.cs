namespace LittleLadle.Scenes;

/// <summary>The cheer at the end of a level or a game.</summary>
public static class Victories
{
    const string Banner = "ui/victory";
    const float BannerScale = 0.8f;

    /// <summary>A ribbon with three stars at the top of a screen-sized parent, confetti, and the next button. The middle stays free.</summary>
    /// <param name="bannerX">How far the ribbon is from the middle, to keep it clear of a tall figure.</param>
    public static VictoryView AddVictoryView(
        this SceneObject parent,
        float bannerX = 0,
        string leadsTo = SceneNames.Map
    )
    {
        var view = parent.AddSheet("Victory").OnLayer(Layer.Victory);
        var confetti = view.AddThing("Confetti").Off();
        foreach (var (recipe, at) in Celebrations.Big(withHearts: true))
            confetti.AddParticles(recipe, at).Running();
        view.AddBanner().Pinned(Corner.Top, new(bannerX, -84));
        var next = view.AddSheet("group_buttons").AddButton(leadsTo, "ui/button-next").Inviting();
        next.Owner.InNextCorner();
        view.Add<ViewDisplay>(display => display.delayTimeCoefficient = 0.18f);
        view.Add<DisplayWithSS>();
        return view.Add<VictoryView>(victory =>
            (victory.nextBtn, victory.particles, victory.nextSceneName) = (next, [confetti], leadsTo)
        );
    }

    static SceneObject AddBanner(this SceneObject view)
    {
        var banner = view.AddProp(Banner, default, "ribbon", "star-1", "star-3", "star-2")
            .Named("group_banner")
            .Scaled(BannerScale);
        var ribbon = banner.Child("ribbon")!;
        ribbon
            .AddWords("Well done!", "太棒啦！", new(340, 60), Art.Point(Banner, "words") - ribbon.LocalPosition, 46)
            .Embossed();
        return banner;
    }
}
