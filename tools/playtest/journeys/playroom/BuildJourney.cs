namespace LittleLadle.Playtest;

/// <summary>Builds until she may finish, and comes back to find it all standing.</summary>
public sealed class BuildJourney()
    : MiniGameJourney(BuildScene.Name, "Builds from blocks, and finds them again next time.")
{
    protected override Choices Playing => new() { Picks = ["Bigger", "Turn left", "Turn right"], Presses = ["Next"] };

    static int SavedOn(OnDisk disk) => disk.String("Puzzle").Count(letter => letter == '|');

    protected override void CheckWon(Child child)
    {
        if (child.IsMashing)
            return;
        int saved = SavedOn(OnDisk.Look(child));
        child.Expect(saved > 5, $"Only {saved} blocks were saved.");
        child.Expect(PuzzleCtrl.Instance!.Pieces.All(piece => piece.isFirm), "A block that stands firm has faded.");
    }

    protected override void Afterwards(Child child)
    {
        child.GoTo(Scene, PlayroomScene.Name);
        child.Admire("found again");
        var puzzle = PuzzleCtrl.Instance!;
        int standing = puzzle.Pieces.Count + (puzzle.operatingArmCtrl.isActive ? 1 : 0);
        // A mashing child may already have moved blocks on arriving, which is kept only at the next button.
        int saved = SavedOn(OnDisk.Look(child));
        child.Expect(child.IsMashing || standing == saved, $"Of {saved} saved blocks, {standing} are there.");
    }
}
