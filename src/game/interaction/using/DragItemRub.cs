/*
 * Each rub glides the picture to Reach and back, so the second waits 2 * 0.1 = 0.2 seconds, until
 * the first is over.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>A tool's picture gives two quick rubs.</summary>
public sealed class DragItemRub : Behaviour
{
    const float StrokeSeconds = 0.1f;

    static readonly Vector2 Reach = new(20, 20);

    public SceneObject displayTran = null!;

    public void AnimPlay()
    {
        Rub();
        this.After(2 * StrokeSeconds, Rub);
    }

    void Rub() => displayTran.TweenAnchoredPosition(Reach, StrokeSeconds).Then(RubBack);

    void RubBack()
    {
        // Heard at the far end, before the return stroke.
        MyPlaySound.Play("shua");
        displayTran.TweenAnchoredPosition(Vector2.Zero, StrokeSeconds);
    }
}
