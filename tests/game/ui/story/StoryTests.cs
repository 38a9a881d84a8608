/*
 * Plays dialogues, a comic and a slide show, and checks what is visible at each moment and that
 * the finish is announced once per run. Scenes are assembled from named children and then
 * initialised, in that order, since the initialisers work on the children already present. Shown
 * reads the visible pieces back as one string, and Counted supplies a message whose deliveries can
 * be counted.
 */
namespace LittleLadle.Tests;

public class StoryTests : HostTest
{
    PlotDialogueDisplayCreater Dialogue(params string[] pieces)
    {
        var dialogue = Thing("Dialogue").Add<PlotDialogueDisplayCreater>();
        foreach (string piece in pieces)
            Thing(piece, parent: dialogue.Owner);
        dialogue.EditorInit();
        return dialogue;
    }

    /// <summary>
    /// Lists names in child order, and skips children that are inactive or have no ViewItemDisplay,
    /// so an empty string means nothing is on show.
    /// </summary>
    static string Shown(Component panel) =>
        string.Join(
            ' ',
            panel
                .Owner.Children.Where(piece => piece.Active && piece.Get<ViewItemDisplay>()?.isShowing == true)
                .Select(piece => piece.Name)
        );

    /// <summary>A message, and how often it has been sent.</summary>
    (MyMessage, Func<int>) Counted()
    {
        // Serves only as a receiver here: the "Finish" message makes it raise finEvent, which the
        // counter listens to.
        var receiver = Thing().Add<BangScreenUICtrl>();
        return (new(receiver.Owner, "Finish"), Count(receiver.finEvent));
    }

    /// <summary>
    /// The first tap comes before Play and must do nothing. Two taps 0.3 s apart advance by one
    /// line only, from Title to text 2. Because peopleStay is set, the cat remains when everything
    /// else has gone.
    /// </summary>
    [Fact]
    public void Each_tap_brings_the_next_line_and_a_hail_of_taps_ends_the_dialogue_once()
    {
        var dialogue = Build(() => Dialogue("BG", "cat", "Title", "text 2", "Other"));
        dialogue.peopleStay = true;
        var finishes = Count(dialogue.finEvent);
        Tap(Vector2.Zero);
        Assert.Equal("BG", Shown(dialogue));

        dialogue.Play();
        Wait(1.2f);
        Assert.Equal("BG cat Title nextBtn", Shown(dialogue));
        Tap(Vector2.Zero);
        Wait(0.3f);
        Tap(Vector2.Zero);
        Wait(1);
        Assert.Equal("BG cat text 2 nextBtn", Shown(dialogue));
        for (int i = 0; i < 100; i++)
            Tap(Vector2.Zero);

        Assert.Equal(("cat", 1), (Shown(dialogue), finishes()));
    }

    /// <summary>
    /// The second round proves that a finished scene can be replayed from its start. Both counters
    /// run on across rounds, hence round finishes and 5 * round sounds.
    /// </summary>
    [Fact]
    public void Two_speakers_who_talk_by_themselves_finish_once_each_time_they_are_played()
    {
        var scene = Build(() =>
            Thing()
                .Add<PlotDialogueDisplayCreater2>(scene =>
                {
                    (scene.plot1, scene.plot2) = (Dialogue("T1", "T2"), Dialogue("T3"));
                    scene.plot1.isAutoPlay = scene.plot2.isAutoPlay = true;
                    (scene.BG, scene.peopleView1, scene.peopleView2) = (View(), View(), View());
                })
        );
        var finishes = Count(scene.finEvent);

        for (int round = 1; round <= 2; round++)
        {
            scene.Play();
            Wait(3);
            Assert.Equal(("T2", false), (Shown(scene.plot1), scene.peopleView2.isShowing));
            Wait(6);
            Assert.Equal((round, 5 * round, false), (finishes(), TimesPlayed("dianji"), scene.BG.isShowing));
        }

        ViewItemDisplay View() => Thing().Add<ViewItemDisplay>();
    }

    /// <summary>
    /// At 0.4 s no piece is up yet, and by 1.4 s the words are. The second tap lands while the
    /// comic is already closing and must not send the message again.
    /// </summary>
    [Fact]
    public void A_comic_shows_its_words_after_its_picture_and_a_double_tap_closes_it_once()
    {
        var (message, sent) = Counted();
        var comic = Build(() =>
            Thing()
                .Add<ComicShow>(comic =>
                {
                    (comic.wenZiView, comic.finMsg) = (Thing("Words", parent: comic.Owner), message);
                    comic.EditorInit();
                })
        );

        comic.Play();
        Wait(0.4f);
        Assert.Equal("", Shown(comic));
        Wait(1);
        Assert.Equal("Words", Shown(comic));
        Tap(new(600, 300));
        Tap(new(600, 300));
        Wait(2);

        Assert.Equal((1, false), (sent(), MyUGUI.IsDisplay(comic.Owner)));
    }

    /// <summary>
    /// The durations add up to 7 s, but the end falls between 10.9 and 11.9 s, so 4 to 5 s pass
    /// outside them. Allow for this when changing the waits.
    /// </summary>
    [Fact]
    public void Slides_follow_their_captions_and_skipping_finishes_once()
    {
        var (message, sent) = Counted();
        var projector = Thing().Add<SlideProjector>();
        (projector.content, projector.messageTxt, projector.finMsg) = (Thing(), Thing().Add<UiText>(), message);
        (projector.texts, projector.durationTimes) = (["one", "two", "three"], [2, 3, 2]);
        foreach (string caption in projector.texts)
            Thing(caption, parent: projector.content);
        projector.Init();

        projector.Play();
        Wait(7.9f);
        Assert.Equal("two", projector.messageTxt.Text);
        AssertNear(Vector2.Zero, PlaceOf(projector.items[1]));
        Wait(3);
        Assert.Equal(0, sent());
        Wait(1);
        Assert.Equal((1, false), (sent(), MyUGUI.IsDisplay(projector.Owner)));

        // Skips a second run during its first slide. The 12 s that follow are longer than a full
        // run, so a timer left over from it would show as another caption or a third message.
        projector.Play();
        Wait(2);
        Assert.True(MyUGUI.IsDisplay(projector.Owner));
        projector.Skip();
        projector.Skip();
        Wait(12);
        Assert.Equal((2, "one"), (sent(), projector.messageTxt.Text));
    }
}
