namespace LittleLadle.Scenes;

/// <summary>Flies have found the bear's picnic.</summary>
public static class SwatScene
{
    public const string Name = "Swat";

    const int Flies = 6;

    /// <summary>The flights are moved up to about this height, so that the swatter spares the bear.</summary>
    const float FlightHeight = 115;

    public static void Build()
    {
        var frame = MiniGame.Create("playroom/meadow");
        frame.Stage.AddCloud(new(-260, 260), drift: 80);
        frame.Stage.AddCloud(new(200, 190), drift: -60);
        frame.AddOnlooker(Friends.Bear, new(-470, -175), scale: 0.66f);
        var picnic = frame.Stage.AddPicture("playroom/picnic", new(40, -185));
        frame.Won.Bind(picnic.AddParticles(Recipes.Sparkle with { Area = new(620, 240) }).Play);

        var game = frame.Stage.AddSwatting(new(500, -170), Swatting.AddFlies);
        game.scoreMax = Flies;
        foreach (var end in game.startPosArray.Concat(game.endPosArray))
            end.LocalPosition = end.LocalPosition with { Y = FlightHeight + end.LocalPosition.Y / 2 };
        frame.Runs(game, game.finEvent, finaleSeconds: 0.6f);
    }
}
