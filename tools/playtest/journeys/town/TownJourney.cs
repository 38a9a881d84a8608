namespace LittleLadle.Playtest;

/// <summary>The shortest way: from a first start to the town, and there again without being asked twice.</summary>
public sealed class TownJourney() : Journey("town", "Gets past the start screen to the town, also after a restart.")
{
    protected override void Play(Child child)
    {
        child.GoTo(SceneNames.Map);
        child.Admire("the town");
        child.Restart();
        child.Expect(Preferences.HasKey("Privacy consent"), "The consent was not kept.");
        child.GoTo(SceneNames.Map);
    }
}
