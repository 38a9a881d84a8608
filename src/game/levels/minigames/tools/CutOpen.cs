/*
 * Waits for a blade to touch the trigger below it, then turns the halves outwards, fades them and
 * sends finishMessage. Play and AnimPlay open it directly, without blade or delay.
 */
namespace LittleLadle.Game.Levels;

/// <summary>Something that falls into two halves a moment after a blade has reached it.</summary>
public sealed class CutOpen : Behaviour
{
    const float OpenDelay = 1.5f;
    const float FallSeconds = 0.5f;

    public TriggerActivation? triggerActivation;
    public SceneObject left = null!;
    public SceneObject right = null!;

    /// <summary>Sent when the halves have gone.</summary>
    public MyMessage finishMessage = new();

    public void HandleQuellitAction(Vector2 position, SceneObject blade)
    {
        // Switched off at once, so that the blade cannot set it off again during the delay.
        triggerActivation?.Owner.Get<HitShape>()?.Enabled = false;
        CallLater(nameof(Play), OpenDelay);
    }

    public void Play()
    {
        left.TweenAngles(new(0, 0, 90), FallSeconds);
        right.TweenAngles(new(0, 0, -90), FallSeconds).Then(Vanish);
    }

    public void AnimPlay() => Play();

    protected override void OnStart()
    {
        triggerActivation = Owner.FindBelow<TriggerActivation>();
        triggerActivation?.OnTrigger.AddListener(HandleQuellitAction);
    }

    void Vanish()
    {
        MyUGUI.Fade(left, 0);
        // Both halves turn and fade over equal times, so the right one's end stands for both.
        MyUGUI.Fade(right, 0)?.Then(() => finishMessage.SendMessage());
    }
}
