namespace LittleLadle.Scenes;

/// <summary>The camera: its button, the viewfinder with the shutter, and the photo to keep, share or throw away.</summary>
public static class Photos
{
    const float ButtonsX = 560;

    /// <summary>Opens the scene's photo panel.</summary>
    static UiButton AddCameraButton(this SceneObject parent, Vector2 at = default)
    {
        var button = parent.AddButton("Camera", "ui/button-camera", at);
        return button.OnClick(button.Owner.Add<ScreenShotShowBtn>().ShowScreenShot);
    }

    /// <summary>Gives a victory view a camera button beside its next button, and the scene the panel that it opens.</summary>
    public static VictoryView WithCamera(this VictoryView victory, Box frame)
    {
        victory.nextBtn.Owner.Parent!.AddCameraButton().Owner.Pinned(Corner.BottomRight, new(-90, 226));
        victory.Owner.Parent!.AddPhotoPanel(frame);
        return victory;
    }

    /// <param name="frame">What comes onto the photo. It must leave the right edge of the stage free for the buttons.</param>
    public static ScreenShotManager AddPhotoPanel(this SceneObject canvas, Box frame)
    {
        var panel = canvas.AddSheet("PhotoPanel").OnLayer(Layer.Dialog);
        panel.AddSheet("group_fade").AddViewfinder(frame);
        var buttons = panel.AddSheet("group_buttons");
        panel.Add<ViewDisplay>(view => view.delayTimeCoefficient = 0.08f);
        panel.Add<ControlsOutOfPhoto>();
        return panel.Add<ScreenShotManager>(photos =>
        {
            buttons
                .AddButton("Shutter", "ui/button-camera", new(ButtonsX, 0), scale: 1.5f)
                .Inviting()
                .Owner.Add<ScreenShotBtn>();
            buttons.AddButton("Close", "ui/button-close", new(ButtonsX, 280)).OnClick(photos.Hide);
            photos.screenshotTaker = panel.Add<ScreenCapture>();
            photos.validationCanvas = canvas.AddPreview(photos, frame.Size);
        });
    }

    /// <summary>An upright slider at the left of the viewfinder that brings the people closer.</summary>
    /// <returns>The pose, whose people, backgrounds and scales are still to be set.</returns>
    public static ScreenShotScale AddPoseSlider(this ScreenShotManager photos)
    {
        var holder = photos
            .Owner.Child("group_buttons")!
            .AddThing("Pose", new(-ButtonsX, 0), new(110, 480))
            .Touchable();
        holder.AddPanel(new(380, 68), picture: "ui/counter").Turned(90);
        holder.AddIcon("characters/bear#head", 96, new(0, 262));
        holder.AddIcon("characters/bear#head", 54, new(0, -244));
        var knob = holder.AddThing("Rail", size: new(0, 310)).AddIcon("effects/star-smile", 100);
        var slider = holder.Add<UiSlider>(slider =>
            (slider.IsVertical, slider.Interactable, slider.Handle) = (true, true, knob.Rect)
        );
        return holder.Add<ScreenShotScale>(pose => (pose.scaleSlider, slider.Value) = (slider, pose.scaleValue));
    }

    static void AddViewfinder(this SceneObject parent, Box frame)
    {
        var finder = parent.AddThing("Viewfinder", frame.Centre, frame.Size);
        finder.AddThing("Touch", -frame.Centre, Screen.LargestSize).AsTouchArea();
        var shade = finder
            .AddThing("Shade", -frame.Centre, Screen.LargestSize)
            .Add<CutOutOverlay>(dark => dark.Tint = Palette.Shade);
        shade.Owner.AddThing("Opening", frame.Centre, frame.Size).Add<CutOutHole>();
        finder.AddPanel(frame.Size + new Vector2(28), picture: "ui/viewfinder");
        parent.Add<MyScreenshotCutter>(cutter =>
            (cutter.m_SelectionArea, cutter.m_HideSelectionAreaDuringCapture) = (finder.Rect, true)
        );
    }

    static MyValidationCanvas AddPreview(this SceneObject canvas, ScreenShotManager photos, Vector2 frameSize)
    {
        var root = canvas.AddSheet("PhotoPreview").OnLayer(Layer.Dialog + 1).Appears(DisplayAnimType.Fade);
        root.AddBackdrop("ui/transition#paper");
        var size = frameSize * MathF.Min(820 / frameSize.X, 540 / frameSize.Y);
        var print = root.AddPanel(size + new Vector2(64), default).Turned(2.5f);
        return root.Add<MyValidationCanvas>(preview =>
        {
            (preview.isInstance, preview.m_Canvas) = (true, root.Require<UiCanvas>());
            preview.m_Texture = print.AddThing("Photo", new(0, 3), size).Add<UiImage>();
            print.AddPicture("effects/star-smile", size * new Vector2(-0.5f, 0.5f)).Turned(14);
            print.AddPicture("effects/heart", size * new Vector2(0.5f, -0.5f)).Scaled(1.4f).Turned(-14);
            preview.saveBtn = root.AddButton("Save", "ui/button-save", new(ButtonsX - 40, 170), scale: 1.4f).Inviting();
            // A kept photo is rewarded, and ends the sitting; one that is thrown away leads back to the viewfinder.
            preview
                .saveBtn.OnClick(MyPlaySound.SmallSuccess)
                .OnClick(() => GameObjectTools.CreateEntity(EffectTemplates.PressEffect(), canvas))
                .OnClick(photos.Hide);
            root.AddButton("Share", "ui/button-share", new(ButtonsX - 40, -10)).OnClick(photos.ShareImg);
            preview.cancelBtn = root.AddButton("Close", "ui/button-bin", new(ButtonsX - 40, -170));
        });
    }
}
