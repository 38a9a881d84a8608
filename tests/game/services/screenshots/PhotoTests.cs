/*
 * Checks the photo panel from the shutter to the saved or shared picture, and how other views give
 * way to it. OpenPanel builds the panel over Frame and waits until it has appeared; after that the
 * tests click Shutter and then Save, Share or Close. Pictures are read back from the data and
 * cache folders, so the tests judge the stored file and not the screen.
 */
namespace LittleLadle.Tests;

public sealed class PhotoTests : ShellTest
{
    static readonly Box Frame = Box.Around(new(-100, 50), new(600, 400));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_photo_is_the_framed_part_in_real_pixels_without_buttons(int pixelsPerUnit)
    {
        Screen.WindowPixels = Screen.StageSize * pixelsPerUnit;
        // Blue fills the surroundings, green exactly the frame, and the red button lies on top in
        // the middle. Blue in the photo would mean a wrong cut, red a button left visible.
        Patch(Blue, side: 2000);
        Patch(Green, Frame.Centre).Owner.Rect!.Size = Frame.Size;
        Patch(Red, Frame.Centre).Owner.Add<UiButton>();
        OpenPanel();
        Click("Shutter");
        Click("Save");
        var photo = Folders.Data.Read("Photo.png", png => Texture.FromPng(png))!;
        // The photo is two pixels smaller than the frame each way: 598 by 398 at one pixel per
        // unit, 1198 by 798 at two.
        Assert.Equal(Frame.Size * pixelsPerUnit - new Vector2(2), photo.Size);
        // The last share hits the final pixel: 598 * 0.9999 is cut to 597.
        foreach (var share in (Vector2[])[Vector2.Zero, new(0.5f), new(0.9999f)])
            AssertColour(Green, photo[(int)(photo.Width * share.X), (int)(photo.Height * share.Y)]);
        // Hiding the buttons is only for the shot; afterwards they must be back.
        Assert.All(World.FindAll<UiButton>(), button => Assert.Equal(1, AlphaOf(button.Owner)));
    }

    [Fact]
    public void Each_kept_photo_is_saved_once_beside_the_earlier_ones_and_can_be_shared()
    {
        // There is no photo yet, so sharing must do nothing.
        OpenPanel().ShareImg();
        Frames(2);
        Assert.Empty(PicturesShared);
        // Two of the three rounds save, which leaves Photo 3.png as the next free name although
        // Save is tapped twice each time. Every round shares once despite two clicks.
        foreach (string choice in (string[])["Save", "Close", "Save"])
        {
            ScreenShotManager.Instance!.Show();
            Wait(1);
            Click("Shutter");
            Click("Share", wait: 0.1f);
            Click("Share", wait: 0);
            var button = Reachable(choice)!.Owner;
            Tap(button);
            // The button is looked up once and tapped again, because it may be out of reach after
            // the first tap.
            Tap(button);
            Wait(1.5f);
        }
        Assert.Equal(("Photo 3.png", 3), (Folders.Data.FreeName("Photo.png"), PicturesShared.Count));
        Assert.NotNull(Texture.FromPng(Folders.Cache.Read("shared img.png")));
    }

    [Fact]
    public void The_banner_and_the_victory_view_stay_away_for_as_long_as_the_panel_is_open()
    {
        OpenStartScreen();
        Open("Lv1");
        var victory = Started(() => Canvas.AddVictoryView().WithCamera(Frame));
        victory.Victory();
        Wait(2);
        Click("Camera", wait: 2.5f);
        Click("Shutter");
        // With the panel open both are hidden; the first Close below drops the photo and the
        // second leaves the panel, which brings them back.
        Assert.Equal((false, 0), (MyADBannerManager.Instance.IsBannerShowing, AlphaOf(victory.Owner)));
        Click("Close");
        Click("Close", wait: 2.5f);
        Assert.True(MyADBannerManager.Instance.IsBannerShowing);
        Assert.NotNull(Reachable("Map"));
    }

    [Fact]
    public void A_drag_or_the_slider_poses_the_people_the_background_and_the_props()
    {
        var (person, background, prop) = (Thing(), Thing(), Thing());
        var pose = Started(() => Canvas.AddPhotoPanel(Frame).AddPoseSlider());
        (pose.peopleTrans, pose.bgTrans) = ([person], [background]);
        pose.ItemArray =
        [
            new()
            {
                Item = prop,
                PosA = Thing(),
                PosB = Thing(at: new(100, 0)),
            },
        ];
        pose.ScaleChange(new(0, 100));
        AssertNear(new(0.91f, 0.585f), new(person.LocalScale.X, background.LocalScale.X), 0.001f);
        // The prop stands 70 of the 100 units from PosA to PosB, so the same slider value that
        // scales person and background also places it.
        AssertNear(new(70, 0), prop.LocalPosition);

        ScreenShotManager.Instance!.Show();
        Wait(1.5f);
        // Dragging up by 300 takes the person to exactly full size.
        Drag(PlaceOf(pose.Owner), PlaceOf(pose.Owner) + new Vector2(0, 300));
        Assert.Equal(1, person.LocalScale.X);
    }

    [Fact]
    public void A_panel_lets_another_make_way_for_a_second_and_calls_it_back_after_its_own_end()
    {
        var other = Thing().Leaves();
        var panel = Started(() =>
            Thing(parent: Thing())
                .Parent!.Add<ViewDisplay>()
                .Owner.Add<MyScreenShowCtrl>(panel =>
                    (panel.BeforeShowMsg, panel.AfterHideMsg) = (new(other, "Hide"), new(other, "Show"))
                )
        );
        panel.Play();
        // The other view has gone by now but the panel has not yet come, so the two do not
        // overlap.
        Wait(0.9f);
        Assert.Equal((0, 0), (AlphaOf(other), AlphaOf(panel.Owner)));
        Wait(1);
        Assert.Equal(1, AlphaOf(panel.Owner));
        panel.End();
        Wait(2);
        Assert.Equal((1, 0), (AlphaOf(other), AlphaOf(panel.Owner)));

        panel.Owner.Add<ScreenShotManager2>();
        ScreenShotManager2.Instance!.Show();
        Assert.Equal(1, AlphaOf(panel.Owner));
    }

    [Fact]
    public void The_whole_screen_can_be_saved_with_a_click_and_overwrites_no_photo()
    {
        Folders.Data.Write("Photo.png", [7]);
        Thing().Add<ScreenshotSound>().Sound();
        ScreenShotScale.CaptureScreenshot();
        Frames();
        // The single byte 7 is still there, so the new picture took the name Photo 2.png.
        Assert.Equal((7, 1), (Folders.Data.Read("Photo.png")!.Single(), TimesPlayed("拍照")));
        Assert.Equal(Screen.StageSize, Texture.FromPng(Folders.Data.Read("Photo 2.png"))!.Size);
    }

    ScreenShotManager OpenPanel()
    {
        var panel = Started(() => Canvas.AddPhotoPanel(Frame));
        panel.Show();
        Wait(1);
        return panel;
    }
}
