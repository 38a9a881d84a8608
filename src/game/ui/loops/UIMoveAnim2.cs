/*
 * Tweens the anchored position to AnchorPos1 and then, while isLoop holds, back and forth between
 * the two places, each glide taking a random time between timeMin and timeMax. Without the loop,
 * Play ends at AnchorPos1.
 */
namespace LittleLadle.Game.Ui;

/// <summary>Glides to and fro between two places.</summary>
public sealed class UIMoveAnim2 : LoopingAnim
{
    public Vector2 AnchorPos1;
    public Vector2 AnchorPos2;
    public float timeMin = 3;
    public float timeMax = 5;
    public bool AutoStart = true;
    public bool isLoop = true;

    public void Play() => ToPos1();

    public void ToPos1() => GlideTo(AnchorPos1, ToPos2);

    public void ToPos2() => GlideTo(AnchorPos2, ToPos1);

    protected override void OnStart()
    {
        if (AutoStart)
            Play();
    }

    void GlideTo(Vector2 place, Action back) =>
        Run(Owner.TweenAnchoredPosition(place, Dice.Range(timeMin, timeMax)).Eased(Ease.Linear), () =>
        {
            if (isLoop)
                back();
        });
}
