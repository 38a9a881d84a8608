/*
 * Builds the broken horse and a chain of six jobs: screwdriver, wrench, hammer, tongs, scissors
 * and needle. Each tool is a draggable with a target on the horse, and the finEvent of one job
 * brings in the next. AddScrew makes the targets that are turned by stirring, and AddRepair those
 * that swap one picture of the horse for another. Tools and targets are placed by markers in the
 * drawings, so a drawing and its marker names must change together with this code. The needle's
 * finEvent is handed to the frame as the end of the game, and winning sets the horse galloping.
 */
namespace LittleLadle.Scenes;

/// <summary>A pull-along horse on the workbench, with six things wrong with it and a tool for each.</summary>
public static class WorkshopScene
{
    public const string Name = "Workshop";

    const string Horse = "workshop/horse";
    const float Reach = 130;
    const float TurningSeconds = 2;

    /// <summary>Where each tool comes in, from the middle of the horse.</summary>
    static readonly Vector2 ToolPlace = new(450, -178);

    /// <summary>
    /// The wheels turn 75 one way while the horse goes 70 to the left, and back as it goes right.
    /// First and last keys agree, so that it can run forever without a jump.
    /// </summary>
    static readonly RigClip Gallop = new RigClip("gallop", 2)
        .Move("horse", (0, 0, 0), (0.5f, -70, 0), (1.5f, 70, 0), (2, 0, 0))
        .Turn("wheel", (0, 0), (0.5f, 75), (1.5f, -75), (2, 0))
        .Turn("wheel-back", (0, 0), (0.5f, 75), (1.5f, -75), (2, 0));

    public static void Build()
    {
        var frame = MiniGame.Create("workshop/room", ribbonX: 60);
        // The mask clips the bear to a square of 500 about this point. Its lower edge is at 130 -
        // 250 = -120, and what hangs below that is not drawn.
        var counter = frame.Stage.AddThing("Behind the bench", new(545, 130), new(500)).Add<RectMask>().Owner;
        var bear = frame.AddOnlooker(Friends.Bear, new(545, 24), scale: 0.85f);
        bear.Owner.SetParent(counter);

        var bench = frame.Stage.AddRig("Bench", new(-130, -4), Gallop);
        bench.Owner.Scaled(1.08f);
        // The methods below look these groups up by name with Child, so a name changed here must
        // be changed there too.
        var horse = bench.Owner.AddProp(
            Horse,
            default,
            "shadow",
            "tail",
            "body",
            "tear",
            "patch",
            "stitches",
            "head",
            "screw",
            "wheel-back",
            "wheel",
            "bolt",
            "bolt-loose",
            "peg-out",
            "peg-in",
            "bow",
            "burr"
        );
        horse.Child("patch")!.Faded();

        // The order of this array is the order of play. Paired with itself less its first tool, it
        // gives three steps: screwdriver to wrench, wrench to hammer, hammer to tongs.
        DragItem[] tools = [horse.AddScrewdriver(), horse.AddWrench(), horse.AddHammer(), horse.AddTongs()];
        var (scissors, needle) = (frame.Stage.AddPatchCutting(), horse.AddNeedle());
        // The next tool comes where the last one stood, once that has gone.
        foreach (var (tool, next) in tools.Zip(tools.Skip(1)))
            tool.finEvent.Bind(() => tool.Owner.View().hiddenEvent.AddListener1Time(next.PlayWithAnim));
        // The tongs are last and have no pair in the loop, so they open the cutting view instead.
        tools[^1].finEvent.Bind(scissors.Owner.View().Show);
        tools[^1].finEvent.Bind(scissors.Play);
        scissors.finEvent.Bind(() => ParticleManager.SmallSuccess(horse.Child("patch")!, true, true));
        scissors.finEvent.Bind(needle.PlayWithAnim);
        // The needle is not among these, since its finEvent goes to the frame below.
        bear.Waves([.. tools, scissors]);

        // The first tool is played by the start of the scene, and so must be there by then.
        tools[0].Owner.View().HideAtStart = false;
        // The wrench waits for the hiddenEvent of this view, which this hiding leads to.
        tools[0].finEvent.Bind(tools[0].Hide);
        frame.Runs(tools[0], needle.finEvent, finaleSeconds: 1.5f);
        frame.Won.Bind(() => bench.Play(Gallop.Name, SkeletalAnimPlayer.Forever));
    }

    static Vector2 PointOf(string marker) => Art.Point(Horse, marker);

    /// <summary>
    /// The tool becomes a sibling of the horse under the bench, not a child of it. The horse lies
    /// on the bench's origin, so ToolPlace still counts from its middle, and the bench's scale of
    /// 1.08 applies to the tool as well. The drawing needs a marker named "tip".
    /// </summary>
    static DragItem AddTool(this SceneObject horse, string name, Behaviour target, params string[] groups)
    {
        string drawing = $"workshop/{name}";
        return horse
            .Parent!.AddDraggable(drawing, ToolPlace, groups)
            .Tip(Art.Point(drawing, "tip"))
            .To(target.Owner)
            .Reach(Reach)
            .Appearing();
    }

    /// <summary>A slot in which the tool's tip lies on the parent's origin.</summary>
    static SceneObject AddSlot(this SceneObject parent, string tool, float angle = 0) =>
        parent.AddThing("Angle").Turned(angle).AddThing("Slot", -Art.Point($"workshop/{tool}", "tip"));

    /// <summary>
    /// Puts a target on the marker and sets the pivot of the group's picture there too, so that the
    /// screw turns on the spot. The caller still has to give it a slot.
    /// </summary>
    static T AddScrew<T>(this SceneObject horse, string marker, string group)
        where T : ScrewTarget, new()
    {
        var screw = horse.AddTarget<T>(marker, PointOf(marker));
        screw.luoSiFuShi = horse.Child(group)!.PivotAt(PointOf(marker));
        screw.rotatingTouchControl = screw.Owner.AddStirringArea(new(92));
        screw.rotatingTouchControl.Owner.LocalPosition = Vector2.Zero;
        (screw.rotatingTouchControl.durationTime, screw.rotatingTouchControl.soundName) = (TurningSeconds, "");
        return screw;
    }

    /// <summary>The head hangs until its screw is tight.</summary>
    static DragItem AddScrewdriver(this SceneObject horse)
    {
        const float Droop = 24;
        const float Lean = -38;
        var screw = horse.AddScrew<Lv2ShuGuiLuoSiAnim2>("neck", "screw");
        var head = horse.Child("head")!.PivotAt(PointOf("neck")).Turned(Droop);
        // The droop shrinks as the screw is turned: 0 gives 24, 0.5 gives 12 and 1 gives 0. Max
        // keeps the head from rising past level if the value goes beyond 1.
        screw.rotatingTouchControl.ValueChangeEvent.Bind(value =>
            head.TweenLocalAngle(Droop * MathF.Max(1 - value, 0), 0.1f)
        );
        (screw.slot, screw.HideWhenFinish) = (screw.Owner.AddSlot("screwdriver", Lean), false);
        screw.luoSiDao = screw.slot.AddProp("workshop/screwdriver", default, "turn-1", "turn-2");
        screw.luoSiDaoAnim = screw.luoSiDao.Add<UIFrameAnim>(frames =>
            (frames.imgs, frames.autoStart) = (screw.luoSiDao.GetAllChild(), false)
        );
        // AddScrew made the stirring area before the slot was there, so it is brought forward to
        // lie over the screwdriver.
        screw.rotatingTouchControl.Owner.MoveToFront();
        return horse.AddTool("screwdriver", screw);
    }

    /// <summary>The front wheel wobbles until its bolt is in.</summary>
    static DragItem AddWrench(this SceneObject horse)
    {
        var bolt = horse.AddScrew<BanShouLuoSiAnim2>("axle", "bolt");
        bolt.luoSiCeShi = horse.Child("bolt-loose")!;
        // The slot hangs inside the swing, whose origin is the bolt. Turning the swing carries the
        // wrench round the bolt, while its own slant of 15 stays.
        bolt.dragItemRotateSlot = bolt.Owner.AddThing("Swing");
        bolt.dragItemSlot = bolt.dragItemRotateSlot.AddSlot("wrench", 15);
        var wheel = horse.Child("wheel")!.PivotAt(PointOf("axle")).Turned(20);
        wheel.LocalScale = new(0.72f, 1);
        // The narrowed wheel widens with the value: 0.5 gives 0.86, and Min stops it at its full
        // width of 1.
        bolt.rotatingTouchControl.ValueChangeEvent.Bind(value =>
            wheel.TweenScaleX(float.Lerp(0.72f, 1, MathF.Min(value, 1)), 0.1f)
        );
        return horse.AddTool("wrench", bolt);
    }

    /// <summary>A place that holds its tool for a moment, while one look of the horse gives way to another.</summary>
    static ItemOutBoxAnim AddRepair(this SceneObject horse, string marker, string tool, string? broken, string mended)
    {
        // With no broken picture nothing is hidden, and the mended one is simply added to the
        // view, as the stitches are over the tear.
        var repair = horse.AddTarget<ItemOutBoxAnim>($"{marker} target", PointOf(marker));
        (repair.hideTran, repair.displayTran) = (broken is null ? null : horse.Child(broken), horse.Child(mended)!);
        (repair.slot, repair.soundName) = (repair.Owner.AddSlot(tool), "");
        repair.liZi = repair.Owner.AddParticles(Recipes.Sparkle with { Area = new(110) });
        return repair;
    }

    static DragItem AddHammer(this SceneObject horse)
    {
        const string Drawing = "workshop/hammer";
        var hammer = horse.AddTool("hammer", horse.AddRepair("peg", "hammer", "peg-out", "peg-in"));
        var swing = hammer.Owner.Add<ChuiZiAnim>();
        // Only the picture turns, about its grip, while the draggable that carries it keeps its
        // own angle.
        swing.rotateSlot = hammer.Owner.Child("hammer")!.PivotAt(Art.Point(Drawing, "grip"));
        hammer.AddActionTrigger().triggerEvent.Bind(_ => swing.AnimPlay());
        return hammer;
    }

    /// <summary>The tongs pick a burr out of the tail, and take it away with them.</summary>
    static DragItem AddTongs(this SceneObject horse)
    {
        const string Drawing = "workshop/tongs";
        var repair = horse.AddRepair("burr", "tongs", "burr", "bow");
        repair.soundName = "pop";
        var tongs = horse.AddTool("tongs", repair, "arm-left", "arm-right", "hinge");
        var arms = tongs.Owner.Add<NieZiCtrl>(arms =>
            (arms.n0Angle, arms.n1Angle, arms.time) = (new(0, 0, 3), new(0, 0, -3), 0.4f)
        );
        (arms.n0, arms.n1) = (Arm("arm-left"), Arm("arm-right"));
        // The burr is drawn at its place on the horse, so taking away that marker and adding the
        // tip lays it between the tongs. It starts unseen, and lies behind the arms.
        var burr = tongs.Owner.AddPicture($"{Horse}#burr", Art.Point(Drawing, "tip") - PointOf("burr")).Faded();
        burr.SiblingIndex = 0;
        tongs.AddActionTrigger().triggerEvent.Bind(_ => arms.AnimPlay());
        // A second trigger beside that of the arms: the burr appears on the tongs only after
        // TakeSeconds.
        tongs
            .AddActionTrigger()
            .triggerEvent.Bind(_ => MyUGUI.Fade(burr, 1)?.Delayed(DragItemAnimLauncher.TakeSeconds));
        return tongs;

        SceneObject Arm(string name) => tongs.Owner.Child(name)!.PivotAt(Art.Point(Drawing, "hinge"));
    }

    static DragItem AddNeedle(this SceneObject horse)
    {
        const int Stitches = 3;
        var needle = horse.AddTool("needle", horse.AddRepair("tear", "needle", broken: null, "stitches"));
        var stitch = needle.Owner.Add<ZhenCtrl>();
        stitch.display = needle.Owner.Child("needle")!;
        (stitch.startPos, stitch.endPos) = (needle.Owner.AddThing("Out"), needle.Owner.AddThing("In", new(-22, -40)));
        // Each pass has its own i, so the three triggers start their stitches 0, 1 and 2 times
        // StitchSeconds after TakeSeconds. A counter shared by a for loop would give them all the
        // same delay.
        foreach (int i in Enumerable.Range(0, Stitches))
            needle
                .AddActionTrigger()
                .triggerEvent.Bind(_ =>
                    stitch.After(DragItemAnimLauncher.TakeSeconds + i * ZhenCtrl.StitchSeconds, stitch.AnimPlay)
                );
        return needle;
    }
}
