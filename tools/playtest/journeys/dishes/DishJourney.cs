namespace LittleLadle.Playtest;

/// <summary>From the start screen through one dish, a meal with two friends, and back to the map with the medal.</summary>
/// <param name="level">The level's number, from 1.</param>
public abstract class DishJourney(string name, string story, int level) : Journey(name, story)
{
    protected string Scene => SceneNames.Level(level - 1);

    /// <summary>Her choices while she cooks. She adds those of a plate and a fork.</summary>
    protected virtual Choices Cooking => new();

    protected Medal Medal => Medal.OfDishes[level - 1];

    Choices CookingAndServing => Cooking with { Picks = [.. Cooking.Picks, $"Plate {level + 1}", $"Fork {level + 1}"] };

    internal void CookUntil(Child child, Func<bool> goal) => child.PlayIn(Scene, goal, CookingAndServing);

    protected static int CountOf(Child child, string achievement) => OnDisk.Look(child).Int(achievement);

    protected sealed override void Play(Child child)
    {
        BeforeCooking(child);
        CookUntil(child, () => Medal.IsEarned);
        child.Admire("victory");
        BeforeEating(child, CookingAndServing);
        Feed(child);
        child.GoTo(SceneNames.Map);
        child.Admire("back on the map", seconds: 2);
        child.Expect(Medal.IsEarned, "The medal is gone.");
        child.Expect(SoundGroupPlayer.Loops.Count == 0, "A sound of the kitchen has followed her to the map.");
        Check(child);
    }

    /// <summary>For a journey that first lets something go wrong.</summary>
    protected virtual void BeforeCooking(Child child) { }

    /// <summary>For a journey with something to do at the table. If she strays, she cooks again with these choices.</summary>
    protected virtual void BeforeEating(Child child, Choices cooking) { }

    /// <summary>What else she must have, or must not, on the map.</summary>
    protected virtual void Check(Child child) { }

    /// <summary>Her own mischief may take her away from the table, and then she does not cook it all again.</summary>
    void Feed(Child child)
    {
        var finale = World.FindFirst<ZhanShiGame>();
        var eating = new Choices { Picks = [$"Invite {Friends.All[level % Friends.All.Count]}"], Presses = ["Eat"] };
        child.PlayIn(Scene, () => !finale.IsAlive() || finale.resetShiWu, eating);
        child.Admire("eaten up");
    }
}
