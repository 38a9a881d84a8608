/*
 * Swings the slot up and down three times, with the sound as each fall begins.
 */
namespace LittleLadle.Game.Levels;

/// <summary>A hammer that strikes three times.</summary>
public sealed class ChuiZiAnim : HandTool
{
    const int Strikes = 3;
    const float StrikeSeconds = 0.5f;
    const float RaiseSeconds = 0.3f;
    const float FallSeconds = 0.15f;

    public SceneObject rotateSlot = null!;

    /// <summary>Its angles at rest, and raised.</summary>
    public Vector3 startV3;
    public Vector3 endV3 = new(0, 0, -30);
    public string soundName = "碰娃娃";

    public override void AnimPlay()
    {
        // Strikes start at 0, 0.5 and 1 second. Raising and falling take 0.3 + 0.15 = 0.45, so
        // each ends before the next begins.
        for (int i = 0; i < Strikes; i++)
            this.After(i * StrikeSeconds, Anim1Time);
    }

    public void Anim1Time() => rotateSlot.TweenAngles(endV3, RaiseSeconds).Then(Fall);

    void Fall()
    {
        MyPlaySound.Play(soundName);
        rotateSlot.TweenAngles(startV3, FallSeconds);
    }
}
