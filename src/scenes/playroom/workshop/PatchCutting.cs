/*
 * Builds the cutting view: a cloth with two outlines to swipe along, a picture of the cut for
 * each, and a pair of scissors. The left and right sides run through parallel lists, so the paths,
 * the swipes and the cut pictures must keep the same order, left first. The workshop shows the
 * view and then calls Play on the returned control, whose finEvent hides the view again.
 */
namespace LittleLadle.Scenes;

/// <summary>The dotted cloth out of which the scissors cut a heart, one side at a swipe.</summary>
static class PatchCutting
{
    const string Scissors = "workshop/scissors";
    const float SideSeconds = 1.8f;
    const float Open = 9;

    /// <summary>The right side of the heart, from its notch to its tip.</summary>
    static readonly Vector2[] Side =
    [
        new(0, 112),
        new(61, 177),
        new(132, 185),
        new(190, 142),
        new(215, 56),
        new(183, -45),
        new(108, -126),
        new(0, -197),
    ];

    /// <summary>Hidden until its view is shown; it hides again when the heart is cut.</summary>
    public static JianDaoWithArrowBtn AddPatchCutting(this SceneObject stage)
    {
        var view = stage.AddSheet("Cutting").Appears(DisplayAnimType.Fade);
        view.AddBackdrop("workshop/sewing-table");
        var cloth = view.AddProp("workshop/cloth", new(0, -15));
        var cutting = view.Add<JianDaoWithArrowBtn>();
        // The left side is the right one with x negated, so (61, 177) becomes (-61, 177). Both
        // start at the notch and end at the tip, where x is 0, and so the halves meet.
        Vector2[][] sides =
        [
            [.. Side.Select(point => point with { X = -point.X })],
            Side,
        ];
        cutting.movePaths = [.. sides.Select(cloth.AddPath)];
        cutting.btns = [.. sides.Select((side, i) => cloth.AddSwipe($"Side {i + 1}", side))];
        foreach (var (path, side) in cutting.movePaths.Zip(["cut-left", "cut-right"]))
        {
            var cut = cloth.AddPicture($"workshop/cloth#{side}").Faded();
            path.finMsg = new(cut.Add<ItemFadeChange>(fade => fade.itemNew = cut).Owner);
        }

        cutting.jianDaoTran = cloth.AddThing("Scissors", new(380, -60)).Appears();
        // Shifted by its own tip, so that the points of the blades, and not the middle of the
        // drawing, lie where the Scissors object is.
        var pair = cutting.jianDaoTran.AddProp(Scissors, -Art.Point(Scissors, "tip"), "blade-1", "blade-2", "pin");
        pair.Add<JianDaoCtrl>(blades =>
            (blades.item1, blades.item2) = (Blade("blade-1", Open), Blade("blade-2", -Open))
        );
        cutting.finEvent.Bind(view.View().Hide);
        return cutting;

        // Both blades turn about the pin, 9 each way, which leaves 18 between them.
        SceneObject Blade(string name, float angle) =>
            pair.Child(name)!.PivotAt(Art.Point(Scissors, "pin")).Turned(angle);
    }

    static UIMovePath AddPath(this SceneObject cloth, Vector2[] points) =>
        cloth
            .AddThing("Path")
            .Add<UIMovePath>(path =>
            {
                path.posArray = [.. points.Select(point => path.Owner.AddThing("Point", point))];
                path.timeArray = [SideSeconds];
            });
}
