/*
 * Empties the picture on waking; Play then fills it after RevealDelay while the effect slides to
 * movePos.
 */
namespace LittleLadle.Game.Ui;

/// <summary>Reveals the title by filling its picture.</summary>
public sealed class TitleDisplay : TitleReveal
{
    public UiImage title = null!;

    public void Play()
    {
        title.FillAmount = 0;
        title.TweenFill(1, RevealTime).Delayed(RevealDelay);
        LeadTo(movePos);
    }

    protected override void OnWake() => title.FillAmount = 0;
}
