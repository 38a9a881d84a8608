/*
 * Tries small helpers and probes used while building the game: a message bus, marks, a touch
 * handle, an animation, a text reader, a picture converter and a recording panel. The tests share
 * no set-up except RecordingPanel, which builds the panel with its three buttons.
 */
namespace LittleLadle.Tests;

public class DevToolTests : DragTest
{
    [Fact]
    public void The_probe_hears_the_bus_only_while_it_is_enabled()
    {
        var receiver = Thing().Add<ReceiveTest>();
        // A message is sent in both rounds, but the log may hold only one line: the disabled
        // receiver must miss the second.
        foreach (bool listens in new[] { true, false })
        {
            receiver.Enabled = listens;
            Thing().Add<SendTest>();
            Frames();
        }
        Assert.Single(Logged.Lines, " Receive message: Test message！");
    }

    [Fact]
    public void Marks_and_idle_aids_answer_their_messages_and_leave_the_object_alone()
    {
        var thing = Thing(at: new(10, 20));
        foreach (string aid in new[] { nameof(Mark), nameof(EditorMarkPos), nameof(PositionZ20) })
            Assert.NotNull(thing.AddComponentWithName(aid));
        var finished = Count(thing.Add<TestLine>().finEvent);
        // With requireReceiver a message that nothing answers is an error, so all three must have
        // a method to take them. Together they finish only once.
        foreach (string message in new[] { "Run", "Play", "Finish" })
            thing.Send(message, requireReceiver: true);
        Assert.Equal((1, new(10, 20)), (finished(), thing.LocalPosition));
    }

    [Fact]
    public void The_handle_follows_the_pointer_between_its_limits()
    {
        var handle = Thing()
            .Add<TestTouchBtn>(test =>
                (test.displayBtn, test.topLeft, test.bottomRight) = (Thing(), Thing(at: new(-100)), Thing(at: new(100)))
            );
        // The limits reach from -100 to 100 both ways: x 50 is inside and kept, y 300 is cut to
        // 100.
        Press(new Vector2(50, 300));
        AssertNear(new(50, 100), handle.displayBtn.LocalPosition);
    }

    [Fact]
    public void The_animation_probe_holds_an_item_and_finishes_it_once()
    {
        var item = Item([]);
        var finished = Count(item.finEvent);
        Thing().Add<AnimTest>(test => test.pos1 = Thing(at: Nowhere)).AnimPlay(item.Owner);
        // The item is still held at pos1 after 2.9 seconds and back home by 3.3, so the hold ends
        // in between.
        Wait(2.9f);
        AssertNear(Nowhere, PlaceOf(item.Owner));
        Wait(0.4f);
        AssertAtHome(item);
        Assert.Equal(1, finished());
    }

    [Fact]
    public void A_value_is_found_after_its_key()
    {
        Assert.Null(TxtHandle.TxtReadStr("dish"));
        var folder = Directory.CreateTempSubdirectory();
        // The key is trimmed, and the line is split at the first equals sign only, so the value
        // keeps its own. The folder is gone before the value is read, which shows that the text is
        // held in memory.
        File.WriteAllText(Path.Join(folder.FullName, "configuration.txt"), "cook=bear\n dish =蛋糕=cake");
        TxtHandle.IOLoadTxtFile(folder.FullName);
        folder.Delete(recursive: true);
        Assert.Equal("蛋糕=cake", TxtHandle.TxtReadStr("dish"));
    }

    [Fact]
    public void A_swapped_picture_becomes_a_world_sprite()
    {
        var picture = Picture();
        var test = picture.Add<Test>(test =>
            (test.sprite2, test.btn) = (Art.Get("food/milk"), Thing().Add<UiButton>())
        );
        // The picture is swapped before it is converted. The world sprite must take over the new
        // one, and the UI image and its rectangle must be gone afterwards.
        test.Play2();
        var converter = picture.Add<Image2SpriteRenderer>();
        converter.Exec();
        converter.Exec2();
        Frames();
        Assert.Equal(test.sprite2, picture.Require<WorldSprite>().Sprite);
        Assert.Equal((null, null), (picture.Get<UiImage>(), picture.Rect));
    }

    [Fact]
    public void The_panel_records_and_plays_back_when_there_is_a_microphone()
    {
        // The two panels lie 200 apart, so that a tap meets the buttons of one of them only.
        var deaf = RecordingPanel(y: 200);
        Tap(deaf.Startbtn.Owner);
        Assert.Equal(("设备没有麦克风", false), (deaf.txt.Text, Microphone.IsRecording));

        var microphones = new ScriptedMicrophones();
        // Set before the second panel is built, because a panel reports the microphone when it
        // starts.
        Microphone.Hardware = microphones;
        var panel = RecordingPanel(y: 0);
        Assert.Equal("设备有麦克风:" + microphones.Names[0], panel.txt.Text);
        Tap(panel.Startbtn.Owner);
        // While recording, the play button does nothing; after the end button, the same tap plays.
        Tap(panel.Playbtn.Owner);
        Assert.Equal((true, false), (Microphone.IsRecording, panel.aud!.IsPlaying));
        Tap(panel.Endbtn.Owner);
        Tap(panel.Playbtn.Owner);
        Assert.Equal((false, true), (Microphone.IsRecording, panel.aud.IsPlaying));
    }

    UseMicrophone RecordingPanel(float y)
    {
        var panel = Thing().Add<UseMicrophone>(panel => panel.txt = Thing().Add<UiText>());
        (panel.Startbtn, panel.Endbtn, panel.Playbtn) = (Button(-200), Button(0), Button(200));
        // The buttons are in place before this first frame, in which the panel starts and puts its
        // text up.
        Frames();
        return panel;

        UiButton Button(float x) => Picture(at: new(x, y)).Add<UiButton>();
    }
}
