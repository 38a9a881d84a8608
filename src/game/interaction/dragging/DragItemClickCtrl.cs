/*
 * Adds up the pointer's travel from press to release, frame by frame, and raises clickEvent if it
 * stayed below TapTravel.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>Tells a tap on its object from a drag that starts there.</summary>
public sealed class DragItemClickCtrl : Behaviour, IPressHandler, IReleaseHandler
{
    const float TapTravel = 10;

    public readonly SceneEvent clickEvent = new();

    bool clickStart;
    Vector2 lastClickPos;
    float moveDistance;

    public void OnPress() => (clickStart, lastClickPos, moveDistance) = (true, Pointer.Position, 0);

    public void OnRelease()
    {
        bool isTap = clickStart && moveDistance < TapTravel;
        clickStart = false;
        if (isTap)
            clickEvent.Raise();
    }

    protected override void OnUpdate()
    {
        if (!clickStart)
            return;
        // The length of the path counts, not the distance from the start: 6 out and 6 back make
        // 12, which is no tap.
        moveDistance += Vector2.Distance(lastClickPos, Pointer.Position);
        lastClickPos = Pointer.Position;
    }
}
