namespace LittleLadle.Scenes;

/// <summary>The frame of a cooking level, and of each of its steps.</summary>
public static class Levels
{
    public const string Kitchen = "backdrops/kitchen";
    public const string Worktop = "backdrops/worktop";

    /// <summary>Keeps the victory ribbon clear of whoever is eating.</summary>
    const float RibbonX = 410;

    static readonly Vector2 CameoPlace = new(540, 236);

    /// <summary>The friend with the dish.</summary>
    static readonly Box Photo = new(new(-340, -365), new(340, 365));

    /// <summary>A whole scene but for its steps: the canvas, the fixtures, the victory view, and the manager with its start.</summary>
    public static T Create<T>(Action earnMedal)
        where T : LevelManager, new()
    {
        var canvas = UiCanvas.CreateRoot("Canvas");
        var level = canvas.AddSheet("Steps").Add<T>();
        level.finEvent.Bind(earnMedal);
        level.Owner.StartsScene();
        canvas.AddFixtures(Tunes.Kitchen);
        canvas.AddVictoryView(RibbonX).WithCamera(Photo).WithMoreGames();
        return level;
    }

    /// <summary>A screen with its backdrop and, if it ends with one, its next button. The manager switches it on.</summary>
    public static T AddStep<T>(this LevelManager level, string name, string backdrop = Kitchen)
        where T : LevelStep, new()
    {
        var step = level.Owner.AddSheet(name).Off().Add<T>();
        step.Owner.AddBackdrop(backdrop);
        (step as NextButtonStep)?.nextBtn = step.Owner.AddNextButton();
        return step;
    }

    /// <summary>The bear, who stands behind the counter of the <see cref="Kitchen"/> and watches. Add him before the props.</summary>
    public static SkeletalAnimPlayer AddChef(this SceneObject parent, float x = 510, float scale = 0.9f) =>
        parent.AddBearAbove(new(x, 0), scale, showing: 167);

    /// <summary>For a table that is seen from above: the bear looks on from a round frame.</summary>
    public static SkeletalAnimPlayer AddCameo(this SceneObject parent, Vector2? at = null)
    {
        const string Frame = "kitchen/cameo";
        var cameo = parent.AddProp(Frame, at ?? CameoPlace, "back");
        var chef = cameo.AddBearAbove(Art.Point(Frame, "sill"), scale: 0.52f, showing: 140);
        cameo.AddPicture($"{Frame}#front");
        return chef;
    }

    /// <summary>He waves at each of these, and leaps for joy when the step is done.</summary>
    public static void Praises(this SkeletalAnimPlayer chef, NextButtonStep step, params Finishing[] deeds)
    {
        chef.Waves(deeds);
        chef.Cheers(step.nextBtn.Owner.Require<ViewItemDisplay>().finishDelegate);
    }

    public static void Waves(this SkeletalAnimPlayer chef, params Finishing[] deeds)
    {
        foreach (var deed in deeds)
            deed.finEvent.Bind(() => chef.Play(FriendClips.Wave.Name));
    }

    public static void Cheers(this SkeletalAnimPlayer chef, SceneEvent at) =>
        at.Bind(() => chef.Play(FriendClips.Cheer.Name));

    /// <summary>He waves at every swipe that is made on this part of the stage.</summary>
    public static void WavesAtSwipes(this SkeletalAnimPlayer chef, SceneObject part) =>
        chef.Waves([.. part.FindAllBelow<ArrowOrbitBtn>(inactiveToo: true)]);

    /// <param name="showing">How far below its middle the drawing is cut off by the edge.</param>
    static SkeletalAnimPlayer AddBearAbove(this SceneObject parent, Vector2 edge, float scale, float showing)
    {
        const float Height = 500;
        var above = parent.AddThing("Chef", edge + new Vector2(0, Height / 2), new(Height)).Add<RectMask>().Owner;
        var chef = above.AddFriend(Friends.Bear, new(0, showing * scale - Height / 2));
        chef.Owner.Scaled(scale);
        return chef;
    }
}
