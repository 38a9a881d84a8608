namespace LittleLadle.Scenes;

/// <summary>The girl in her bedroom with all her clothes. When she is ready, her friends come to admire her.</summary>
static class DressUpScene
{
    const float HeadZoom = 1.5f;
    const float ZoomSeconds = 0.6f;
    const float ClosestPose = 1.3f;
    const int TypesToChange = 3;

    /// <summary>Where each door is while she dresses, and where it goes when she has finished, clear of the bunny.</summary>
    static readonly (string Scene, string Picture, Vector2 At, Vector2 Aside)[] Doors =
    [
        (DressUpScenes.MakeUp, "dressup/button-make-up", new(338, -186), new(577, 111)),
        (DressUpScenes.Wardrobe, "dressup/button-wardrobe", new(338, -304), new(577, -19)),
    ];

    /// <summary>What keeps its place on the photo while the slider brings everybody closer, so that no hat is cut off.</summary>
    static readonly Vector2 PoseCentre = new(-350, 330);

    public static void Build()
    {
        var canvas = UiCanvas.CreateRoot("Canvas");
        var screen = canvas.AddSheet("DressUp");
        var controller = screen.Add<DressUpSystemCreate2>();
        var room = screen.AddThing("Room");
        var backdrop = room.AddBackdrop("dressup/rooms/bedroom");
        controller.classAllHideBtn = room.AddCover(Rgba.Clear, "Background")
            .Appears(DisplayAnimType.FadeFast)
            .Silently();
        var decor = room.AddSwaying(Categories.Decor, new(-552, 240), hangs: true);
        var people = room.AddThing("People");
        people.AddAdmirer(Friends.Bunny, new(355, -22), controller);
        people.AddAdmirer(Friends.Bear, new(160, -18), controller);
        var pet = people.AddSwaying(Categories.Pet, new(-4, -352), hangs: false);
        var girl = people.AddGirl(new(DressUpScenes.ModelX, 0), [.. Categories.Clothes, .. Categories.Trinkets]);
        girl.AlsoWears(Categories.Trinkets, DressUpScenes.MakeUpKey);
        girl.ShowsPaint();

        IReadOnlyList<Category> categories = [.. Categories.Clothes, .. Categories.Room];
        controller.Dresses(room, categories, DressUpController.UsualKey);
        controller.saveTypes = [.. Categories.Clothes.Select(category => category.Type)];
        controller.dressUpChangeEvent.Bind((_, _) => girl.Play(Girl.Pleased.Name));
        controller.ZoomsToHead(room);
        var gold = controller.AddRacks(categories, TypesToChange).AddGoldLabel(new(-490, -562));
        controller.OpensWith(Categories.Dress);

        // After the controller, whose default outfit would otherwise replace the room that is loaded here.
        var things = canvas.AddThing("RoomThings").Add<DisplaySL>();
        (things.keyName, things.displayParents, things.AutoLoad, things.saveWithIndex) = (
            "DressUpRoom",
            [pet, decor],
            true,
            false
        );
        things.Init();

        canvas.AddDoors(controller);
        canvas.AddFixtures(Tunes.DressUp);
        var victory = canvas.AddVictoryView(bannerX: 250).WithCamera(new(new(-490, -355), new(470, 355)));
        canvas.AddPose(people, backdrop);
        controller.finEvent.Bind(controller.scaleController1!.ToNormal);
        controller.finEvent.Bind(gold.Owner.View().Hide);
        controller.finEvent.Bind(() => girl.Play(Girl.Leap.Name, times: 2));
        controller.finEvent.Bind(victory.Victory);

        var game = canvas.AddThing("Game");
        game.Add<HuanZhuangGameManager>(manager =>
            (manager.dressUpSystem, manager.nextBtn, manager.displaySL) = (controller, victory.nextBtn, things)
        );
        game.StartsScene();
    }

    /// <summary>A friend who pops up and cheers when the child has finished.</summary>
    public static void AddAdmirer(this SceneObject parent, string name, Vector2 at, DressUpController controller)
    {
        var place = parent.AddThing("Admirer", at).Appears();
        var friend = place.AddFriend(name, scale: 0.74f);
        controller.finEvent.Bind(place.View().Show);
        controller.finEvent.Bind(() => friend.Play(FriendClips.Cheer.Name, times: 2));
    }

    /// <summary>Things that rock gently about their top or their bottom, which is at the place.</summary>
    static SceneObject AddSwaying(this SceneObject parent, Category category, Vector2 at, bool hangs)
    {
        var sway = new RigClip("sway", hangs ? 5 : 3).Turn(
            "pivot",
            (0, -1.6f),
            (hangs ? 2.5f : 1.5f, 1.6f),
            (hangs ? 5 : 3, -1.6f)
        );
        float half = Art.SizeOf(category.Drawing).Y / 2;
        return parent
            .AddThing("Sway", at)
            .Repeats(sway)
            .AddThing("pivot")
            .AddPieces(category, new(0, hangs ? -half : half));
    }

    static void ZoomsToHead(this DressUpController controller, SceneObject room)
    {
        var face = new Vector2(DressUpScenes.ModelX, 0) + Girl.Face;
        controller.scale1TypeNames = [Categories.Hair.Type, Categories.Hat.Type, Categories.Glasses.Type];
        controller.scaleController1 = room.Add<ScaleController>(zoom =>
            (zoom.zoomScale, zoom.zoomPos, zoom.durationTime) = (
                new(HeadZoom),
                new Vector2(-285, 0) - HeadZoom * face,
                ZoomSeconds
            )
        );
    }

    /// <summary>Below the racks while she dresses. When her friends come, the doors step aside above the camera.</summary>
    static void AddDoors(this SceneObject canvas, DressUpController controller)
    {
        var doors = canvas.AddSide().Leaves();
        doors.Add<DisplayWithSS>().IsActive = true;
        foreach (var (scene, picture, at, aside) in Doors)
        {
            var door = doors.AddDoor(scene, picture, at);
            controller.finEvent.Bind(() => door.TweenLocalPosition(aside, ZoomSeconds));
        }
    }

    static void AddPose(this SceneObject canvas, SceneObject people, SceneObject backdrop)
    {
        var photos = canvas.FindBelow<ScreenShotManager>()!;
        var pose = photos.AddPoseSlider();
        (pose.peopleTrans, pose.peopleScaleMin, pose.peopleScaleMax) = ([people.PivotAt(PoseCentre)], 1, ClosestPose);
        (pose.bgTrans, pose.scaleMin, pose.scaleMax) = ([backdrop], 1, 1.08f);
        var slider = pose.scaleSlider!;
        slider.Value = pose.scaleValue = 0;
        // After the photo everybody steps back, out from under the buttons.
        photos.FinishEvent.Bind(() =>
            Tween.From(slider, ZoomSeconds, () => slider.Value, (from, share) => slider.Value = from * (1 - share))
        );
    }
}
