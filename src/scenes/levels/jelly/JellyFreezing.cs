namespace LittleLadle.Scenes;

/// <summary>The fridge on the counter, the tray that goes in and out of it, and the snow while the jelly sets.</summary>
static class JellyFreezing
{
    const string Fridge = "kitchen/fridge";
    const float MouldScale = 0.5f;
    const float Zoom = 1.04f;

    /// <summary>Small enough that the tray, handles and all, goes in between the fridge's walls.</summary>
    const float TrayScale = 0.82f;

    /// <summary>Where the snowflakes come, just below the progress bar.</summary>
    const float SnowTop = 190;

    static readonly Vector2 FridgePlace = new(200, -55);
    static readonly Vector2 TrayPlace = new(-385, -170);

    /// <summary>From the middle of the tray up to the middle of the tray with its load.</summary>
    static readonly Vector2 Load = new(0, 70);

    static readonly ParticleRecipe Mist = Recipes.Steam with
    {
        Pictures = ["effects/puff"],
        Tints = [Rgba.Hex("#eaf8ff")],
        Area = new(380, 30),
        Fan = 170,
    };

    public static Lv3_3Game AddFreezing(this LevelManager level, SceneObject frost)
    {
        var step = level.AddStep<Lv3_3Game>("Freezing", JellyScene.Kitchen);
        var room = step.Owner;
        var chef = room.AddChef(TrayPlace.X);
        step.progressBar = room.Root.FindBelow<ProgressBar>()!;
        // The flakes come below the progress bar and the icicles, with a blue glow to stand out on the pale sky.
        step.dropClickGame = room.AddSnowfall(step.progressBar, "backdrops/frost", SnowTop, "jelly/snowflake-halo");
        step.dropClickGame.isShowProgressBar = false;
        step.dropClickGame.Owner.Add<DropClickHint>().game = step.dropClickGame;

        var fridge = room.AddProp(Fridge, FridgePlace, "shadow", "cabinet");
        var shelf = fridge.AddPlace("Shelf", Art.Point(Fridge, "shelf") + Load * TrayScale);
        step.AddDoor(fridge);

        var middle = Art.Point(Fridge, "middle");
        step.bingXiangMove = fridge.Shifts(new(-FridgePlace.X - Zoom * middle.X, 0), seconds: 1);
        step.bingXiangMove.zoomScale = new(Zoom);
        step.hanQiLiZi = fridge.AddParticles(Mist, middle + new Vector2(0, -260));
        step.hanQiLiZi2 = fridge.AddParticles(Mist with { Burst = 8, Seconds = 1 }, middle + new Vector2(0, -120));

        step.liZiPos = step.tuoPanYiChuBingXiang = room.AddPlace("Counter", TrayPlace);
        step.successLiZi = step.liZiPos.AddCelebration(Celebrations.SmallStars);
        var tray = room.AddThing("Tray", TrayPlace, new(360, 250)).Scaled(TrayScale);
        tray.AddPicture("jelly/tray", -Load);
        step.displaySlot = tray.AddThing("Load", -Load - Art.Point(JellyScene.Mould, "base") * MouldScale)
            .Scaled(MouldScale);
        step.dragItem = tray.AsDraggable().To(shelf).Reach(200);
        step.shuang = frost;

        chef.Praises(step, step.dragItem);
        return step;
    }

    static void AddDoor(this Lv3_3Game step, SceneObject fridge)
    {
        step.doorOpen = fridge.AddPicture($"{Fridge}#door-open");
        step.doorClose = fridge.AddPicture($"{Fridge}#door-shut");
        step.openBtn = fridge.AddSwipe("Open", new(-250, -70), new(60, -70), stays: true).WithHand();
        step.closeBtn = fridge.AddSwipe("Shut", new(290, -70), new(20, -70), stays: true).WithHand();
    }
}
