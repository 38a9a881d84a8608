namespace LittleLadle.Scenes;

/// <summary>All that a baking step needs around its tin: the oven with its swipes, the timing bar and the bin.</summary>
public static class Ovens
{
    /// <summary>How near to the oven, the bin or its place a tin must be brought.</summary>
    public const float Reach = 230;

    /// <summary>Where a tin waits beside the oven.</summary>
    public static readonly Vector2 TinPlace = new(345, -88);

    const string Oven = "kitchen/oven";
    const string Bin = "kitchen/bin";

    /// <summary>The stop swipe shows 2.5 s into the first zone, and the good one leaves a slow child all of this.</summary>
    const float SecondsPerZone = 6;
    const float KnobRadius = 92;

    static readonly Vector2 OvenPlace = new(-300, -68);
    static readonly Vector2 DoorSweep = new(0, 105);

    /// <param name="tinScale">The size of the tin inside the oven.</param>
    /// <returns>The oven's view, hidden until it is shown.</returns>
    public static ViewItemDisplay AddOven(this BakingStep step, float tinScale)
    {
        var oven = step.Owner.AddProp(Oven, OvenPlace, "shadow", "body", "inside", "light", "door-open", "knob");
        step.kaoXiangContent = oven.AddPlace("Rack", Art.Point(Oven, "door") - new Vector2(0, 22), "clink")
            .Scaled(tinScale);
        step.kaoXiangCtrl = oven.Add<KaoXiangCtrl>(ctrl => ctrl.AddDoorAndHeat());

        var knob = Art.Point(Oven, "knob");
        step.rotate = oven.Child("knob")!.PivotAt(knob);
        step.startBtn = oven.AddRoundSwipe("Switch on", knob, KnobRadius, 90, -180, stays: true).Shown();
        step.endBtn = oven.AddRoundSwipe("Switch off", knob, KnobRadius, -90, -180, stays: true).Shown();

        step.progressBarGame = step.Owner.AddTimingBar(SecondsPerZone);
        step.progressBarGame.event1.Bind(() => MyPlaySound.Play("ding"));
        step.AddSmoke(oven);
        step.laJiTong = step.Owner.AddBin(TinPlace + new Vector2(0, -40));
        step.successLiZi = step.Owner.AddParticles(
            Recipes.Sparkle with
            {
                Area = new(460, 200),
            },
            TinPlace,
            Recipes.Steam
        );
        step.successLiZi.Owner.OnLayer(Layer.Effects).Off();
        return oven.Appears(DisplayAnimType.Move).Require<ViewItemDisplay>();
    }

    /// <summary>A place where a carried thing is set down and stays, at the place's own scale.</summary>
    public static SceneObject AddPlace(this SceneObject parent, string name, Vector2 at, string sound = "put-down") =>
        parent.AddTarget<ItemMoveToNewPosAnim>(name, at, place => place.soundName = sound).Owner;

    static void AddDoorAndHeat(this KaoXiangCtrl ctrl)
    {
        var (oven, door) = (ctrl.Owner, Art.Point(Oven, "door"));
        (ctrl.guang, ctrl.menOpen) = (oven.Child("light")!.Pulses(0.004f), oven.Child("door-open")!);
        ctrl.liZi = oven.AddParticles(
            Recipes.Steam with
            {
                Area = new(300, 20),
                Life = (0.8f, 1.1f),
                Size = (50, 70),
            },
            door
        );
        ctrl.menClose = oven.AddPicture($"{Oven}#door-closed");
        ctrl.effectWhenOpen = oven.AddParticles(
            Recipes.Steam with
            {
                Area = new(380, 60),
                Burst = 6,
                Seconds = 1.5f,
            },
            door,
            Recipes.Hearts
        );
        ctrl.liZi.Owner.Off();
        ctrl.effectWhenOpen.Owner.Off();
        ctrl.openBtn2 = oven.AddSwipe("Open", door + DoorSweep, door - DoorSweep, stays: true).Shown();
        var low = door - new Vector2(0, 110);
        ctrl.closeBtn2 = oven.AddSwipe("Shut", low - DoorSweep, low + DoorSweep, stays: true).Shown();
    }

    /// <summary>Smoke rises from the oven once the bake has gone too far.</summary>
    static void AddSmoke(this BakingStep step, SceneObject oven)
    {
        var recipe = Recipes.Steam with
        {
            Pictures = ["effects/puff"],
            Tints = [Rgba.Hex("#b9a39a")],
            Rate = 9,
            Area = new(420, 20),
        };
        var smoke = oven.AddParticles(recipe, Art.Point(Oven, "door") + new Vector2(0, 130));
        smoke.Owner.Off();
        step.progressBarGame.event2.Bind(() => ParticleManager.Play(smoke));
        step.kaoXiangCtrl.stopWorkEvent.Bind(smoke.Stop);
    }

    static SceneObject AddBin(this SceneObject parent, Vector2 at)
    {
        const float TinScale = 0.2f;
        var bin = parent.AddProp(Bin, at, "shadow", "back");
        var inside = bin.AddThing("Inside").Scaled(TinScale);
        bin.AddPicture($"{Bin}#front");
        bin.Add<Item2BoxAnim>(drop =>
        {
            (drop.content, drop.isChangeScale, drop.soundName) = (inside, true, "put-down");
            (drop.startPos, drop.endPos) = (bin.AddThing("Above", new(0, 120)), bin.AddThing("Bottom", new(0, -50)));
        });
        return bin.Scaled(1.3f).Appears();
    }

    /// <summary>A hand runs along the arrows for as long as they show.</summary>
    static ArrowOrbitBtn Shown(this ArrowOrbitBtn swipe)
    {
        swipe.Owner.AddHandAlong([.. swipe.btnParent.Children.Select(arrow => arrow.LocalPosition)], seconds: 1.3f);
        return swipe;
    }
}
