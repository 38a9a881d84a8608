/*
 * Sets up the bear's room and builds his dress-up catalogue from the table of drawers.
 * AddCatalogue lays out icon cells and wearable pieces under matching names, has a
 * DressUpSystemCreate make the data and the UI, and then clears away what only the scan needed.
 * Build makes the bear before the catalogue, because the pieces hang from his slots, and starts
 * the screen near the end. A press on the bear or a changed item makes him wave.
 */
namespace LittleLadle.Scenes;

/// <summary>The bear before his mirror, trying on hats, glasses and aprons. The catalogue is scanned from what he wears.</summary>
static class WardrobeScene
{
    const float BearScale = 1.18f;
    const float HeadZoom = 1.22f;

    // The types of the hats and the glasses are two of those for which the view moves in on the head.
    static readonly Drawer[] Drawers =
    [
        new(
            DressType.Hair,
            "head",
            new("Hat", "dressup/bear/hat", "chef", "party", "pirate", "cowboy", "fire", "propeller", "wizard", "frog")
            {
                Emblem = "cowboy",
            }
        ),
        new(
            DressType.Pupil,
            "face",
            new(
                "Glasses",
                "dressup/bear/glasses",
                DressUpDataItem.Clear,
                "round",
                "square",
                "sunny",
                "goggles",
                "hearts",
                "stars",
                "mask"
            )
            {
                Emblem = "sunny",
                IconGround = ["characters/bear#head!hat"],
            }
        ),
        new(
            DressType.Coat,
            "body",
            new(
                "Apron",
                "dressup/bear/apron",
                "heart",
                "frills",
                "pockets",
                "strawberry",
                "melon",
                "ladybird",
                "rainbow",
                "painter"
            )
            {
                Emblem = "pockets",
            }
        ),
    ];

    public static void Build()
    {
        var canvas = UiCanvas.CreateRoot("Canvas");
        var screen = canvas.AddSheet("Wardrobe");
        var room = screen.AddThing("Room");
        var wall = room.AddBackdrop("dressup/rooms/cabin");
        var bear = room.AddFriend(Friends.Bear, new(DressUpScenes.ModelX, -10), BearScale, without: "!hat!apron");
        bear.Owner.Touchable().Add<PointerDown>().trigger.Bind(() => bear.Play(FriendClips.Wave.Name));
        bear.Owner.Add<CatalogueReaction>().itemChanged.Bind(() => bear.Play(FriendClips.Wave.Name));
        // Sits on the room, which holds the wall and the bear, while the catalogue and the next
        // button hang from the screen beside it.
        room.Add<ModelScaleController>(zoom =>
            (zoom.zoomScale, zoom.zoomPos, zoom.durationTime) = (new(HeadZoom), new(30, -50), 0.6f)
        );
        screen.AddCatalogue(bear);

        var next = screen.AddNextButton().OnClick(() => MySceneLoader.LoadScene(DressUpScenes.DressUp));
        screen.Add<DressUpGameController>(game =>
            (game.BGSpaceBtn, game.nextStepBtn) = (wall.Add<UiButton>(), next.Owner.Named(DressUpScenes.DressUp).View())
        );
        screen.StartsItself();
        canvas.AddFixtures(Tunes.DressUp);
    }

    static void AddCatalogue(this SceneObject screen, SkeletalAnimPlayer bear)
    {
        var icons = screen.AddThing("Icons");
        foreach (var (_, bone, things) in Drawers)
        {
            // The type ends the names of the cell, the package and the layer, and the
            // correspondence below pairs a DressType with that same type. For a type of Hat the
            // names are Class1_Hat, Class2_Hat and Entity1_Hat, so these have to change together.
            icons.AddCell($"Class1_{things.Type}", things, things.Emblem);
            var package = icons.AddThing($"Class2_{things.Type}");
            var holder = bear.Slot(bone)!;
            // The bear's position is turned into the slot's own coordinates, so that the layer
            // hangs from the bone but has its origin at the bear's and not at the bone's.
            var layer = holder.AddThing($"Entity1_{things.Type}", holder.ToLocal(bear.Owner.Position));
            // The id is the item's place in the list, counted from 0: the hats run from chef at 0
            // to frog at 7. An item put in the middle shifts the ids of those behind it.
            foreach (var (id, item) in things.Items.Index())
            {
                package.AddCell(things.NameOf(item), things, item);
                // An item without a picture still gets an empty thing with an id, so that there is
                // one piece for each cell.
                var piece = things.PictureOf(item) is { } picture ? layer.AddPicture(picture) : layer.AddThing(item);
                piece.Add<DataInt>().TypeId = id;
            }
        }

        var scan = screen.Add<DressUpSystemCreate>();
        scan.correspondence = new([
            .. Drawers.Select(drawer => new DressTypeCorrespondenceItem(drawer.Type, drawer.Things.Type)),
        ]);
        (scan.CreateList1, scan.CreateAllButton1) = (true, false);
        scan.SetFilePath();
        scan.CreateData();
        scan.AddUI();
        scan.SetDefaultModel();
        // The scanner and the icon cells serve only this build, so they go once the UI and the
        // default model are set. The pieces stay, as they hang from the bear and not from the
        // icons.
        scan.DestroyNow();
        icons.DestroyNow();
    }

    static void AddCell(this SceneObject parent, string name, Category things, string item) =>
        parent.AddThing(name, size: new(Racks.Cell)).AddItemIcon(things, item);

    /// <param name="Bone">The part of the bear that wears its things.</param>
    sealed record Drawer(DressType Type, string Bone, Category Things);
}
