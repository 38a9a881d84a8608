namespace LittleLadle.Playtest;

/// <summary>The garden shower, until no leaf is left.</summary>
public sealed class ShowerJourney() : MiniGameJourney(ShowerScene.Name, "Rinses the leaves off a puppy.")
{
    protected override void CheckWon(Child child) =>
        child.Expect(
            !World.FindFirst<PetShowerCtrl>()!.shuYeArray.Exists(Sight.IsFadedIn),
            "A leaf still sticks to the puppy."
        );
}
