namespace LittleLadle.Scenes;

/// <summary>The ring round the block that is being edited, with its dial, the row of buttons above, and the bin.</summary>
static class BuildArm
{
    /// <summary>The blocks lie above the panel's background, so that one press takes the child from one to the next.</summary>
    public const int BlocksLayer = Layer.Stage + 2;

    const string Slider = "build/slider";
    const float DialRadius = 135;

    public static OperatingArmCtrl AddArm(this SceneObject stage, SceneObject middle)
    {
        var panel = stage.AddSheet("Arm").OnLayer(BlocksLayer + 1).Appears(DisplayAnimType.FadeFast);
        var arm = panel.Add<OperatingArmCtrl>();
        arm.centerPos = middle;
        arm.bg = panel.AddCover(Rgba.Clear, "Background").OnLayer(BlocksLayer - 1);
        panel.AddBin();

        // Above the palette, out of which it is pulled.
        arm.hand = panel.AddThing("Hand", size: new(190)).OnLayer(BlocksLayer + 3);
        arm.hand.AddPicture("build/ring");
        arm.content = arm.hand.Touchable().AddThing("Content");
        var dial = arm.hand.AddProp("build/dial", new(0, -DialRadius)).Touchable();
        arm.rotateBtn = dial.Add<RotateBtn>(handle => handle.Center = arm.hand);

        var row = panel.AddThing("Buttons").Pinned(Corner.Top, new(-90, -72)).OnLayer(Layer.Bars);
        arm.rotateLeftBtn = row.AddButton("Turn left", "build/turn-left", new(-340, 0));
        arm.rotateRightBtn = row.AddButton("Turn right", "build/turn-right", new(-218, 0));
        arm.scaleReduceBtn = row.AddButton("Smaller", "build/smaller", new(-40, 0));
        arm.scaleSlider = row.AddSlider(new(155, 0));
        arm.scaleAddBtn = row.AddButton("Bigger", "build/bigger", new(350, 0));
        return arm;
    }

    static UiSlider AddSlider(this SceneObject row, Vector2 at)
    {
        var track = row.AddProp(Slider, at, "track").Touchable();
        var knob = track.AddThing("Way", size: new(190, 10)).AddIcon($"{Slider}#knob", 62);
        return track.Add<UiSlider>(slider => (slider.Handle, slider.Interactable) = (knob.Rect, true));
    }

    static void AddBin(this SceneObject panel)
    {
        var bin = panel.AddThing("Bin").Pinned(Corner.Left, new(90, 140));
        bin.AddPicture("build/bin-plate");
        bin.AddIcon("kitchen/bin!shadow", 116, new(0, 4));
        bin.Add<HitBox>(box => (box.Size, box.IsTrigger) = (new(70, 110), true));
        bin.Add<TrashCan>();
    }
}
