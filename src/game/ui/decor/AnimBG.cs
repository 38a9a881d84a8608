/*
 * Staggers the first departures and then lets each item start over as it arrives, which keeps the
 * distances because the trips take equally long.
 */
namespace LittleLadle.Game.Ui;

/// <summary>A parade of background items that pass by at equal distances, for ever.</summary>
public sealed class AnimBG : Behaviour
{
    public SceneObject[] items = [];
    public SceneObject startPos = null!;
    public SceneObject endPos = null!;
    public float moveTime = 5;

    public void Play() { }

    protected override void OnStart()
    {
        // Four items and a moveTime of 8 leave at 0, 2, 4 and 6 seconds.
        for (int i = 0; i < items.Length; i++)
            SendOff(items[i], moveTime / items.Length * i);
    }

    void SendOff(SceneObject item, float delay)
    {
        (item.Position, item.Active) = (startPos.Position, true);
        item.TweenPosition(endPos.Position, moveTime).Eased(Ease.Linear).Delayed(delay).Then(() => SendOff(item, 0));
    }
}
