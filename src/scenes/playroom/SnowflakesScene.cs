namespace LittleLadle.Scenes;

/// <summary>A winter's day: each snowflake that the child catches adds a piece to the bunny's snowman.</summary>
public static class SnowflakesScene
{
    public const string Name = "Snowflakes";

    const string Snowman = "playroom/snowman";

    /// <summary>Where the snowflakes come, whole and just below the progress bar.</summary>
    const float SnowTop = 190;

    /// <summary>The star of a catch has reached the snowman by then.</summary>
    const float PieceComesAt = 0.9f;

    static readonly string[] Arms = ["arm-left", "arm-right"];

    /// <summary>In the order in which they come.</summary>
    static readonly string[] Pieces =
    [
        "base",
        "belly",
        "head",
        "eyes",
        "nose",
        "smile",
        .. Arms,
        "buttons",
        "scarf",
        "hat",
        "bird",
    ];

    static readonly RigClip Dance = new RigClip("dance", 1.2f)
        .Turn("figure", (0, 0), (0.3f, 5), (0.9f, -5), (1.2f, 0))
        .Stretch("figure", (0, 1), (0.3f, 1.04f), (0.6f, 0.97f), (0.9f, 1.04f), (1.2f, 1));

    static readonly ParticleRecipe Flurry = new()
    {
        Pictures = ["effects/dot"],
        Burst = 14,
        Rate = 7,
        Area = Screen.LargestSize,
        Direction = -90,
        Fan = 20,
        Speed = (30, 70),
        Sway = 14,
        Life = (4, 7),
        Size = (8, 16),
        OpacityOverLife = new((0, 0), (0.2f, 0.9f), (0.8f, 0.9f), (1, 0)),
    };

    public static void Build()
    {
        var frame = MiniGame.Create("playroom/winter", ribbonX: 410);
        frame.AddOnlooker(Friends.Bunny, new(-450, -110));
        var snowman = frame.Stage.AddRig("Snowman", new(0, -60), Dance);
        snowman.Owner.AddPicture($"{Snowman}#mound");
        var outline = snowman.Owner.AddPicture($"{Snowman}#outline").Leaves();
        var figure = snowman.Owner.AddBone("figure", new(0, -255), [.. Pieces.Select(piece => $"{Snowman}#{piece}")]);
        var pieces = figure.Children.Select(piece => piece.Appears().View()).ToArray();
        Array.ForEach(Arms, arm => figure.Child(arm)!.SiblingIndex = 0);
        frame.Stage.AddParticles(Flurry).Running();

        // A blue glow keeps the white flakes clear of the pale clouds.
        var game = frame.Stage.AddSnowfall(frame.Bar, top: SnowTop, glow: "jelly/snowflake-halo");
        (game.spawnsUntilWon, game.scoreMax, game.successEffectMovePos) = (true, pieces.Length, snowman.Owner);
        game.AddScoreEvent.Bind(() => game.After(PieceComesAt, pieces[game.score - 1].Show));
        frame.Won.Bind(outline.View().Hide);
        frame.Won.Bind(() => game.After(PieceComesAt, () => snowman.Play(Dance.Name, SkeletalAnimPlayer.Forever)));
        game.Owner.Add<DropClickHint>().game = game;
        frame.Runs(game, game.finEvent, finaleSeconds: 2.2f);
    }
}
