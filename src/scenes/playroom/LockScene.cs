namespace LittleLadle.Scenes;

/// <summary>An enormous biscuit tin with a timing lock, and two friends who hope that it opens.</summary>
public static class LockScene
{
    public const string Name = "Lock";

    const string Tin = "playroom/tin";
    const int Hearts = 3;
    const float StarRadius = 116;

    /// <summary>
    /// Degrees a second: gentler than the game's own, so that a tap counts for three eighths of a second, yet quick
    /// enough to come round to the star again before a little one loses heart.
    /// </summary>
    const float NeedleSpeed = 40;

    static readonly RigClip Opening = new RigClip("open", 1.8f)
        .Turn("Lid", (0, 0), (0.1f, 3), (0.2f, -3), (0.3f, 3), (0.4f, 0), (1.2f, 50))
        .Move("Lid", (0, 0, 0), (0.4f, 0, 0), (0.6f, -40, 240), (1.2f, -260, 760))
        .Show("biscuits", 0.45f)
        .MoveY("biscuits", (0, -90), (0.45f, -90), (0.8f, 46), (1.1f, -6), (1.35f, 20), (1.8f, 12));

    public static void Build()
    {
        var frame = MiniGame.Create("playroom/pantry", ribbonX: 430);
        frame.AddOnlooker(Friends.Cat, new(-480, -100));
        frame.AddOnlooker(Friends.Bunny, new(450, -50), scale: 0.75f);

        var tin = frame.Stage.AddProp(Tin, new(0, -52), "shadow", "back", "biscuits", "front");
        tin.Child("biscuits")!.Off();
        var lid = tin.AddThing("Lid");
        lid.AddPicture($"{Tin}#lid");
        var game = AddDial(tin);
        for (int i = 1; i <= Hearts; i++)
            AddHeart(lid, game, i);
        game.scoreEvent.Bind(() => MyPlaySound.Play($"latch-{game.score}"));

        var rig = tin.Add<SkeletalAnimPlayer>(rig => rig.Clips.Add(Opening));
        var glints = tin.AddParticles(
            Recipes.Sparkle with
            {
                Delay = 0.6f,
                Area = new(520, 160),
            },
            Art.Point(Tin, "mouth")
        );
        frame.Won.Bind(rig.Play);
        frame.Won.Bind(glints.Play);
        frame.Won.Bind(() => MyPlaySound.Play("tin-opens"));
        frame.Runs(game, game.finEvent, finaleSeconds: 1.6f);
    }

    static UnlockGame AddDial(SceneObject tin)
    {
        var axis = Art.Point(Tin, "axis");
        var game = tin.AddThing("Dial", axis, new(340))
            .Touchable()
            .Appears()
            .Add<UnlockGame>(dial => dial.moveSpeed = NeedleSpeed);
        var dial = game.Owner;
        dial.AddPicture($"{Tin}#dial", -axis);
        (game.target, game.moveItem) = (Turning("mark", -90), Turning("needle", 90));
        dial.AddPicture($"{Tin}#pin", -axis);

        var now = game.target.AddThing("Now", new(StarRadius, 0)).Off();
        now.Add<KeepsLevel>();
        now.AddRipples();
        now.AddHand(new(22, -30));
        dial.Add<UnlockCoach>(coach => (coach.game, coach.hint) = (game, now));
        return game;

        SceneObject Turning(string group, float angle) =>
            dial.AddThing(group).AddPicture($"{Tin}#{group}", -axis).Parent!.Turned(angle);
    }

    /// <summary>The lamp on the lid that lights with this good tap.</summary>
    static void AddHeart(SceneObject lid, UnlockGame game, int number)
    {
        var heart = lid.AddPicture($"{Tin}#heart-{number}").Off();
        heart.AddCelebration(Celebrations.SmallHearts).Running();
        game.scoreEvent.Bind(() => heart.Active = game.score >= number);
    }
}
