namespace LittleLadle.Scenes;

/// <summary>The cutting board, seen from above, the knife, and the cuts that are made with it.</summary>
public static class Cutting
{
    /// <summary>The angle of a knife that cuts from side to side.</summary>
    public const float Lying = 90;

    /// <summary>Beside the board, where a knife stays on the stage even when it is lying.</summary>
    public static readonly Vector2 KnifePlace = new(380, -14);

    const string Board = "kitchen/cutting-board";
    const string Knife = "kitchen/knife";

    /// <returns>A holder in the middle of the board.</returns>
    public static SceneObject AddCuttingBoard(this SceneObject parent) =>
        parent.AddProp(Board, new(-150, -40)).AddMarker(Board, "middle");

    /// <summary>
    /// The upright knife with the middle of its blade at a place. It is hidden until shown, and cuts along the swipe
    /// that it is given. Its child "Picture" turns about the blade.
    /// </summary>
    public static DragItemWithArrowBtn AddKnife(this SceneObject parent, Vector2 at, float angle = 0)
    {
        var knife = parent.AddThing("Knife", at);
        knife.AddKnifePicture("Picture", angle);
        var item = knife.AtHome<DragItemWithArrowBtn>().Appearing();
        item.checkPoint = knife;
        knife.Add<DragItemGuide2>();
        return item;
    }

    /// <summary>A knife whose blade lies on the parent's origin. At 90 degrees it points to the left.</summary>
    public static SceneObject AddKnifePicture(this SceneObject parent, string name, float angle = 0)
    {
        var picture = parent.AddThing(name).Turned(angle);
        picture.AddPicture($"{Knife}#knife", -Art.Point(Knife, "blade")).Touchable(margin: 25);
        return picture;
    }

    /// <summary>An empty saucer, on which the fruit turns up once it has been cut.</summary>
    public static void AddSaucer(this SceneObject table, Vector2 at, string fruit, float size, Finishing cutting) =>
        cutting.finEvent.Bind(
            table.AddPicture("jelly/saucer", at).AddIcon(fruit, size, new(-2, 2)).Appears().View().Show
        );

    /// <summary>A swipe between a drawing's markers "line-from" and "line-to".</summary>
    public static ArrowOrbitBtn AddCut(this SceneObject parent, string drawing, string line, Rgba juice) =>
        parent.AddCut(
            line,
            Art.Point(drawing, $"{line}-from"),
            Art.Point(drawing, $"{line}-to"),
            Recipes.Splash(juice)
        );

    /// <summary>A swipe that throws up a spray when it is done.</summary>
    public static ArrowOrbitBtn AddCut(
        this SceneObject parent,
        string name,
        Vector2 from,
        Vector2 to,
        ParticleRecipe spray
    )
    {
        var cut = parent.AddSwipe(name, from, to);
        var drops = parent.AddParticles(spray with { Area = Vector2.Abs(to - from) / 2 }, (from + to) / 2);
        drops.Owner.Off();
        cut.finEvent.Bind(() => ParticleManager.Play(drops));
        return cut;
    }

    /// <summary>A swipe straight down across the parent's middle, which takes the uncut picture away.</summary>
    public static ArrowOrbitBtn AddCutDown(
        this SceneObject parent,
        string name,
        float x,
        ParticleRecipe spray,
        SceneObject? uncut = null
    )
    {
        const float HalfLength = 130;
        var cut = parent.AddCut(name, new(x, HalfLength), new(x, -HalfLength), spray);
        cut.finEvent.Bind(() => GameObjectTools.SetActive(uncut, false));
        return cut;
    }

    /// <summary>The outline that a piece gets where a cut parts it from its neighbour.</summary>
    public static void CutBy(this SceneObject edge, ArrowOrbitBtn cut)
    {
        edge.Off();
        cut.finEvent.Bind(() => edge.Active = true);
    }
}
