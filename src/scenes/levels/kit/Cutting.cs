namespace LittleLadle.Scenes;

/// <summary>The cutting board, seen from above, and the cuts that are made on it.</summary>
public static class Cutting
{
    /// <summary>The angle of a knife that cuts from side to side.</summary>
    public const float Lying = 90;

    /// <summary>Beside the board, where a knife stays on the stage even when it is lying.</summary>
    public static readonly Vector2 KnifePlace = new(384, 12);

    const string Board = "kitchen/cutting-board";

    /// <returns>A holder in the middle of the board.</returns>
    public static SceneObject AddCuttingBoard(this SceneObject parent) =>
        parent.AddProp(Board, new(-150, -40)).AddMarker(Board, "middle");

    /// <summary>An empty saucer, on which the fruit turns up once it has been cut.</summary>
    public static void AddSaucer(this SceneObject table, Vector2 at, string fruit, float size, Finishing cutting) =>
        cutting.finEvent.Bind(
            table
                .AddPicture("jelly/saucer", at)
                .AddIcon(fruit, size, new(-2, 2))
                .Appears()
                .Require<ViewItemDisplay>()
                .Show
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

    /// <summary>Moves this far when it is told to zoom.</summary>
    public static ScaleController Shifts(this SceneObject thing, Vector2 by, float seconds = 0.4f) =>
        thing.Add<ScaleController>(shift =>
        {
            (shift.normalPos, shift.zoomPos) = (thing.AnchoredPosition, thing.AnchoredPosition + by);
            shift.normalScale = shift.zoomScale = thing.LocalScale;
            shift.durationTime = seconds;
        });

    /// <summary>The outline that a piece gets where a cut parts it from its neighbour.</summary>
    public static void CutBy(this SceneObject edge, ArrowOrbitBtn cut)
    {
        edge.Off();
        cut.finEvent.Bind(() => edge.Active = true);
    }
}
