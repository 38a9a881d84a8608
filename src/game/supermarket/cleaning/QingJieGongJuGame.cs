/*
 * Plays three MaBuGame rounds in a row inside one panel. Play opens the panel and starts the
 * first; OnStart wires each finEvent to start the next round after a short pause, and the last one
 * leads to Finish.
 */
namespace LittleLadle.Game.Supermarket;

/// <summary>The child cleans the shop with a rag, a mop and a vacuum cleaner in turn.</summary>
public sealed class QingJieGongJuGame : Finishing
{
    const float RagComesAt = 0.8f;
    const float Pause = 0.5f;
    const float ClosesAfter = 2.5f;

    public MaBuGame maBu = null!;
    public MaBuGame tuoBa = null!;
    public MaBuGame xiChenQi = null!;

    ViewItemDisplay Panel => Owner.Require<ViewItemDisplay>();

    public void Play()
    {
        Panel.Show();
        this.After(RagComesAt, maBu.Play);
    }

    /// <summary>
    /// The end is raised only after the panel is told to hide, 3 seconds after the last tool is
    /// done: 0.5 of pause and 2.5 here.
    /// </summary>
    public override void Finish() => this.After(ClosesAfter, () =>
        {
            Panel.Hide();
            base.Finish();
        });

    protected override void OnStart()
    {
        maBu.finEvent.AddListener(() => this.After(Pause, tuoBa.Play));
        tuoBa.finEvent.AddListener(() => this.After(Pause, xiChenQi.Play));
        xiChenQi.finEvent.AddListener(() => this.After(Pause, Finish));
    }
}
