namespace LittleLadle.Playtest;

/// <summary>Everything that can be won in the kitchens: the sixth medal for all five dishes, and the nine achievements.</summary>
public sealed class FeastJourney()
    : Journey("feast", "Cooks every dish twice, for all six medals and all nine achievements.")
{
    /// <summary>Each dish, with the counter that every serving of it adds to.</summary>
    static readonly (DishJourney Dish, string Servings)[] Menu =
    [
        (new DoughJourney(), "ChengJiuName2"),
        (new CakeJourney(), "ChengJiuName4"),
        (new JellyJourney(), "ChengJiuName5"),
        (new NougatJourney(), "ChengJiuName7"),
        (new JerkyJourney(), "ChengJiuName9"),
    ];

    /// <summary>The achievements for cooking without a failure, which her own mischief may cost her.</summary>
    static readonly int[] Flawless = [0, 2, 7];

    protected override void Play(Child child)
    {
        CookEverything(child, servings: 1);
        child.PlayIn(SceneNames.Map, IsLastMedalLit, new() { Presses = ["Medals"] });
        child.Admire("six medals", seconds: 1.5f);

        CookEverything(child, servings: 2);
        child.GoTo(SceneNames.Map);
        child.Admire("the last achievement");
        child.PlayIn(SceneNames.Map, () => !AchievementStore.HasNews, new() { Presses = ["Achievements"] });
        child.Admire("nine achievements");
        foreach (
            int index in Enumerable
                .Range(0, AchievementStore.scoreMaxArray.Count)
                .Except(child.IsMashing ? Flawless : [])
        )
            child.Expect(AchievementStore.Progress(index) >= 1, $"Achievement {index + 1} has not been earned.");
    }

    static void CookEverything(Child child, int servings)
    {
        foreach (var (dish, counter) in Menu)
            dish.CookUntil(child, () => Preferences.GetInt(counter) >= servings);
    }

    static bool IsLastMedalLit() =>
        World.FindFirst<MapManager2>()?.jiangZhangBtns[^1].Owner.Require<UiImage>().Tint == Rgba.White;
}
