/*
 * Builds the make-up room in one pass: the girl and her pieces, then the racks and brushes, then
 * the door and the victory view. Two controllers share the girl: one shows the clothes stored
 * under UsualKey, the other handles the trinkets under MakeUpKey. The brushes' tips listen to item
 * buttons that AddRacks makes, so the racks have to come first. The finEvent hides the brushes and
 * the door and calls the victory.
 */
namespace LittleLadle.Scenes;

/// <summary>The girl close up at her dressing table, in the clothes that she has on, with three brushes and her trinkets.</summary>
static class MakeUpScene
{
    const float CloseUp = 1.62f;

    /// <summary>Far enough to the left for the widest hair to stay clear of the racks.</summary>
    static readonly Vector2 FaceAt = new(-298, -5);

    static readonly Category[] InView = [Categories.Hair, Categories.Top, Categories.Bottom, Categories.Dress];

    /// <summary>The colours that the brushes' tips take on, in the order of each paint's items.</summary>
    static readonly string[][] TipColours =
    [
        ["#ff9fc4", "#ffb37d", "#ff7b89", "#cfa3f5", "#ffd962"],
        ["#62bdeb", "#b388f2", "#ff8fc1", "#5fd9b7", "#ffcb52"],
        ["#f0324b", "#ff6fb0", "#ff8636", "#a457d6", "#45a9f0"],
    ];

    public static void Build()
    {
        var canvas = UiCanvas.CreateRoot("Canvas");
        var screen = canvas.AddSheet("MakeUp");
        var controller = screen.Add<DressUpSystemCreate3>();
        screen.AddBackdrop("dressup/rooms/vanity");
        // Taking off the scaled face offset puts her face, not her origin, on FaceAt: a face 100
        // above the origin comes to 162 above it at this scale, so she is placed 162 lower.
        var girl = screen.AddGirl(FaceAt - CloseUp * Girl.Face, [.. InView, .. Categories.Trinkets]);
        girl.Owner.Scaled(CloseUp);
        girl.AlsoWears(InView, DressUpController.UsualKey);
        screen.AddAdmirer(Friends.Cat, new(300, -170), controller);
        screen.AddPicture("dressup/rooms/table", new(0, -398));

        // Has to run before AddRacks, whose finish gate takes its target types from the pieces
        // registered here.
        controller.Dresses(girl.Owner, Categories.Trinkets, DressUpScenes.MakeUpKey);
        controller.dressUpChangeEvent.Bind((_, _) => girl.Play(Girl.Pleased.Name));
        var brushes = controller
            .AddRacks([.. Categories.Paints, .. Categories.Trinkets], typesToChange: 1)
            .AddThing("Brushes")
            .Leaves();
        foreach (var (index, paint) in Categories.Paints.Index())
        {
            // The brushes stand at x 190, 302 and 414, so the middle one shares the x of the
            // stand. A fourth paint would need a fourth row in TipColours.
            var brush = brushes.AddBrush(paint, new(190 + 112 * index, -176));
            controller.brushChangeList.Add(girl.AddPainter(paint, brush));
            controller.TintsTip(brush.Owner.Tree().First(part => part.Name == "tip"), paint, TipColours[index]);
        }
        brushes.AddPicture("dressup/brush-stand", new(302, -326));
        controller.OpensWith(Categories.Blush);

        var door = screen.AddDoor(DressUpScenes.DressUp, "dressup/button-dress");
        door.Pinned(Corner.BottomLeft, new(76, 76)).Leaves();
        canvas.AddFixtures(Tunes.DressUp);
        var victory = canvas.AddVictoryView(bannerX: 290).WithCamera(new(new(-655, -355), new(470, 355)));
        victory.nextSceneName = victory.nextBtn.Owner.Name = DressUpScenes.DressUp;
        controller.finEvent.Bind(brushes.View().Hide);
        controller.finEvent.Bind(door.View().Hide);
        controller.finEvent.Bind(() => girl.Play(Girl.Pleased.Name, times: 2));
        controller.finEvent.Bind(victory.Victory);
        screen.StartsScene();
    }

    /// <summary>
    /// Pairs the paint's item buttons, in the order in which AddRacks made them, with the colours.
    /// Zip ends with the shorter list, so a button beyond the last colour leaves the tip as it is.
    /// </summary>
    static void TintsTip(this DressUpController controller, SceneObject tip, Category paint, string[] colours)
    {
        tip.Tinted(Rgba.Hex(colours[0]));
        foreach (
            var (button, colour) in controller.class2DataList.Where(item => item!.typeName == paint.Type).Zip(colours)
        )
            button!.Owner.Require<UiButton>().OnClick(() => tip.Tinted(Rgba.Hex(colour)));
    }
}
