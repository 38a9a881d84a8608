namespace LittleLadle.Playtest;

/// <summary>Tries the lights and the magic until the audience has cheered her.</summary>
public sealed class ShowJourney() : MiniGameJourney(ShowScene.Name, "Works the lights and effects of the stage show.")
{
    protected override Choices Playing => new() { Hurries = _ => true };

    protected override void CheckWon(Child child)
    {
        var show = World.FindFirst<Lv5BiaoYanCtrl>();
        bool isLit = show is null || show.guangGOArray.Any(light => light.Active);
        child.Expect(child.IsMashing || isLit, "The stage has stayed dark.");
    }
}
