namespace LittleLadle.Playtest;

/// <summary>What the journeys through the dress-up's rooms share: the way there, and a look at the model.</summary>
public abstract class DressingJourney(string name, string story, string scene) : Journey(name, story)
{
    /// <summary>She finds her way there, and then follows the hand.</summary>
    protected static readonly Choices Dressing = new() { Via = [DressUpScenes.DressUp, SupermarketHub.Name] };

    protected string Scene => scene;

    protected bool IsThere => SceneDirector.SceneName == scene;

    protected bool HasFinished => IsThere && Controller.IsFinished;

    protected static DressUpController Controller =>
        World.FindAll<DressUpController>().First(one => !one.isDisplayModel);

    /// <summary>The names of the pieces that can be seen, on the model and in her room.</summary>
    public static string[] Seen() =>
        [
            .. World
                .FindAll<DressUpEntityCtrl>(inactiveToo: true)
                .Select(piece => piece.Owner)
                .Where(piece => piece.Active && Sight.IsFadedIn(piece.Parent))
                .Select(piece => piece.Name),
        ];

    /// <summary>Taps these in turn. Mashing has choices of its own, and may have closed what they need.</summary>
    protected void Try(Child child, params string[] buttons)
    {
        foreach (string button in child.IsMashing ? [] : buttons)
        {
            int deeds = child.Diary.Count;
            child.PlayIn(scene, () => child.Diary.Count > deeds, Only(button));
        }
    }

    protected void Arrive(Child child)
    {
        child.GoTo(scene, Dressing.Via);
        child.Admire("on arriving", seconds: 1.5f);
    }

    /// <summary>She leaves everything else alone, whatever the hand says.</summary>
    static Choices Only(string button) =>
        Dressing with
        {
            Presses = [button],
            HoldsBack = offer => !Choices.Matches(button, offer),
        };
}
