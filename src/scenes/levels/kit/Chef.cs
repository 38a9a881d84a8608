namespace LittleLadle.Scenes;

/// <summary>The bear, who looks on while the child cooks.</summary>
public static class Chef
{
    static readonly Vector2 CameoPlace = new(540, 236);

    /// <summary>He stands behind the counter of the <see cref="Levels.Kitchen"/> and watches. Add him before the props.</summary>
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
        chef.Cheers(step.nextBtn.Owner.View().finishDelegate);
    }

    /// <summary>He waves at every swipe that is made on this part of the stage.</summary>
    public static void WavesAtSwipes(this SkeletalAnimPlayer chef, SceneObject part) =>
        chef.Waves([.. part.FindAllBelow<ArrowOrbitBtn>(inactiveToo: true)]);

    /// <param name="showing">How far below its middle the drawing is cut off by the edge.</param>
    static SkeletalAnimPlayer AddBearAbove(this SceneObject parent, Vector2 edge, float scale, float showing)
    {
        const float Height = 500;
        var above = parent.AddThing("Chef", edge + new Vector2(0, Height / 2), new(Height)).Add<RectMask>().Owner;
        var chef = above.AddFriend(Friends.Bear, new(0, showing * scale - Height / 2), scale);
        return chef;
    }
}
