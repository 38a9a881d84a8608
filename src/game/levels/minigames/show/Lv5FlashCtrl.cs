/*
 * Flashes one image at a random slot, again and again. OnStart hides it and schedules the first
 * Play after 1 to 3 seconds; each Play then schedules the next.
 */
namespace LittleLadle.Game.Levels;

/// <summary>A camera that flashes now here, now there in the audience, for as long as the scene lasts.</summary>
public sealed class Lv5FlashCtrl : Finishing
{
    const float FlashSeconds = 0.5f;
    const float FadeAt = 0.75f;
    const float EarliestStart = 1;
    const float ShortestPause = 3;
    const float LongestPause = 7;

    public SceneObject flashImage = null!;
    public SceneObject[] slots = [];

    public void Play()
    {
        flashImage.SetParent(ArrayTools.GetRandomItem(slots) ?? Owner);
        flashImage.LocalPosition = flashImage.LocalScale = Vector2.Zero;
        MyUGUI.FadeImmediate(flashImage, 1);
        flashImage.TweenScale(1, FlashSeconds);
        // The flash is over at 0.75 + 0.5 = 1.25 seconds, before the shortest pause of 3 lets Play
        // move the image.
        this.After(FadeAt, () => MyUGUI.Fade(flashImage, 0, FlashSeconds));
        this.After(Dice.Range(ShortestPause, LongestPause), Play);
    }

    protected override void OnStart()
    {
        MyUGUI.FadeImmediate(flashImage, 0);
        this.After(Dice.Range(EarliestStart, ShortestPause), Play);
    }
}
