/*
 * Chains two dialogues: each speaker appears, their dialogue starts half a second later, and its
 * end triggers the next step. After the second, everything hides and Finish follows.
 */
namespace LittleLadle.Game.Ui;

/// <summary>Two speakers who come in one after the other, each with a dialogue of their own.</summary>
public sealed class PlotDialogueDisplayCreater2 : Finishing
{
    const float ViewSeconds = 0.5f;

    public ViewItemDisplay BG = null!;
    public ViewItemDisplay peopleView1 = null!;
    public PlotDialogueDisplayCreater plot1 = null!;
    public ViewItemDisplay peopleView2 = null!;
    public PlotDialogueDisplayCreater plot2 = null!;

    public void Play()
    {
        BG.Show();
        Introduce(peopleView1, plot1, then: PlaySecond);
    }

    void PlaySecond() => Introduce(peopleView2, plot2, then: Leave);

    void Introduce(ViewItemDisplay speaker, PlotDialogueDisplayCreater plot, Action then)
    {
        speaker.Show();
        // Listens before the dialogue starts so its end cannot be missed, and only once, so
        // replays do not pile up listeners.
        plot.finEvent.AddListener1Time(then);
        this.After(ViewSeconds, plot.Play);
    }

    void Leave()
    {
        peopleView1.Hide();
        peopleView2.Hide();
        BG.Hide();
        this.After(ViewSeconds, Finish);
    }
}
