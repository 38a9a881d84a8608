namespace LittleLadle.Playtest;

/// <summary>From the start screen through the playroom into one of its games, to its victory view, and back.</summary>
/// <param name="scene">The game's scene; the journey bears its name in lower case.</param>
public abstract class MiniGameJourney(string scene, string story) : Journey(scene.ToLowerInvariant(), story)
{
    protected string Scene => scene;

    /// <summary>Her choices in the game. She knows the way there by herself.</summary>
    protected virtual Choices Playing => new();

    bool HasWon =>
        SceneDirector.SceneName == scene && VictoryView.Instance?.Owner.Get<ViewDisplay>() is { isShowing: true };

    protected sealed override void Play(Child child)
    {
        child.GoTo(PlayroomScene.Name);
        child.Admire("the playroom", seconds: 2);
        PlayUntil(child, () => HasWon, Playing);
        child.Admire("victory", seconds: 2);
        // A wild child may have struck Escape just as she won.
        if (HasWon || !child.IsMashing)
            CheckWon(child);
        child.GoTo(PlayroomScene.Name);
        child.Expect(SoundGroupPlayer.Loops.Count == 0, "A sound of the game has followed her to the playroom.");
        Afterwards(child);
    }

    /// <summary>Gets to the game, from wherever she is, and plays until the goal holds.</summary>
    protected void PlayUntil(Child child, Func<bool> goal, Choices choices) =>
        child.PlayIn(scene, goal, choices with { Via = [PlayroomScene.Name] });

    /// <summary>What must hold while the victory view shows.</summary>
    protected virtual void CheckWon(Child child) { }

    /// <summary>For a journey that goes on from the playroom, such as to a second visit.</summary>
    protected virtual void Afterwards(Child child) { }
}
