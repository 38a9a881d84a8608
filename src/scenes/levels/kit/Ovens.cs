namespace LittleLadle.Scenes;

/// <summary>All that a baking step needs around its tin: the oven with its swipes, the timing bar, a mat and the bin.</summary>
public static class Ovens
{
    /// <summary>How near to the oven, the bin or its place a tin must be brought.</summary>
    public const float Reach = 230;

    /// <summary>How long a tin takes to make room for the oven.</summary>
    public const float AsideSeconds = 0.5f;

    /// <summary>Where a tin waits beside the oven.</summary>
    public static readonly Vector2 TinPlace = new(315, -105);

    const string Oven = "kitchen/oven";
    const string Bin = "kitchen/bin";

    /// <summary>The stop swipe shows 2.5 s into the first zone, and the good one leaves a slow child all of this.</summary>
    const float SecondsPerZone = 6;
    const float KnobRadius = 88;

    static readonly Vector2 OvenPlace = new(-335, -88);
    static readonly Vector2 DoorSweep = new(0, 105);

    static readonly ParticleRecipe Heat = Recipes.Steam with
    {
        Area = new(300, 20),
        Life = (0.8f, 1.1f),
        Size = (50, 70),
    };
    static readonly ParticleRecipe Waft = Recipes.Steam with { Area = new(380, 60), Burst = 6, Seconds = 1.5f };
    static readonly ParticleRecipe Glints = Recipes.Sparkle with { Area = new(460, 200) };
    static readonly ParticleRecipe Smoke = Recipes.Steam with
    {
        Pictures = ["effects/puff"],
        Tints = [Rgba.Hex("#b9a39a")],
        Rate = 9,
        Area = new(420, 20),
    };

    static Vector2 Door => Art.Point(Oven, "door");

    /// <param name="tinScale">The size of the tin inside the oven.</param>
    /// <returns>The oven's view, hidden until it is shown.</returns>
    public static ViewItemDisplay AddOven(this BakingStep step, float tinScale)
    {
        var stage = step.Owner;
        var mat = stage.AddPicture("kitchen/cooling-mat", TinPlace + new Vector2(-6, -54)).Faded();
        var oven = stage
            .AddProp(Oven, OvenPlace, "shadow", "body", "inside", "light", "door-open", "knob")
            .Scaled(0.95f);
        step.kaoXiangContent = oven.AddPlace("Rack", Door - new Vector2(0, 22), "clink").Scaled(tinScale);
        step.kaoXiangCtrl = oven.Add<KaoXiangCtrl>(AddDoorAndHeat);
        step.progressBarGame = stage.AddTimingBar(SecondsPerZone);
        step.AddKnob(oven);
        step.AddSmoke(oven);
        step.laJiTong = stage.AddBin(TinPlace + new Vector2(0, -20));
        step.successLiZi = stage.AddParticles(Glints, TinPlace, Recipes.Steam with { Pictures = ["effects/wisp"] });
        step.successLiZi.Owner.OnLayer(Layer.Effects).Off();

        var view = oven.Appears(DisplayAnimType.Move).View();
        view.finishDelegate.Bind(() => MyUGUI.Fade(mat, 1));
        return view;
    }

    static void AddDoorAndHeat(KaoXiangCtrl ctrl)
    {
        var oven = ctrl.Owner;
        (ctrl.guang, ctrl.menOpen) = (oven.Child("light"), oven.Child("door-open")!);
        ctrl.liZi = oven.AddParticles(Heat, Door);
        ctrl.menClose = oven.AddPicture($"{Oven}#door-closed");
        ctrl.effectWhenOpen = oven.AddParticles(Waft, Door, Recipes.Hearts);
        ctrl.liZi.Owner.Off();
        ctrl.effectWhenOpen.Owner.Off();

        var low = Door - new Vector2(0, 110);
        ctrl.openBtn2 = oven.AddSwipe("Open", Door + DoorSweep, Door - DoorSweep, stays: true).WithHand();
        ctrl.closeBtn2 = oven.AddSwipe("Shut", low - DoorSweep, low + DoorSweep, stays: true).WithHand();
    }

    static void AddKnob(this BakingStep step, SceneObject oven)
    {
        var knob = Art.Point(Oven, "knob");
        step.rotate = oven.Child("knob")!.PivotAt(knob);
        step.startBtn = oven.AddRoundSwipe("Switch on", knob, KnobRadius, 90, -180, stays: true).WithHand();
        step.endBtn = oven.AddRoundSwipe("Switch off", knob, KnobRadius, -90, -180, stays: true).WithHand();

        // A child does what the hand does, so it waits with the bell for the good zone.
        var hand = step.endBtn.Owner.Child("Hint")!;
        step.progressBarGame.event0.Bind(() => hand.Active = false);
        step.progressBarGame.event1.Bind(() => hand.Active = true);
        step.progressBarGame.event1.Bind(() => MyPlaySound.Play("ding"));
    }

    /// <summary>Smoke rises from the oven once the bake has gone too far.</summary>
    static void AddSmoke(this BakingStep step, SceneObject oven)
    {
        var smoke = oven.AddParticles(Smoke, Door + new Vector2(0, 130));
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
}
