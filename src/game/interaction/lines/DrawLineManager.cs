namespace LittleLadle.Game.Interaction;

/// <summary>A line that stays stretched between two moving points, like a rubber band or a wire.</summary>
public sealed class DrawLineManager : Finishing
{
    /// <summary>An upright bar, whose height becomes the length of the line.</summary>
    public UiImage image = null!;
    public SceneObject? startPos;
    public SceneObject? endPos;
    public UiCanvas? canvas;
    public bool isShowing;

    public void Show() => image.Owner.Active = isShowing = true;

    public void Hide() => image.Owner.Active = isShowing = false;

    protected override void OnStart()
    {
        if (!isShowing)
            Hide();
        canvas = Owner.FindAbove<UiCanvas>();
    }

    // Late, so that the end does not trail a frame behind the item that it is tied to.
    protected override void OnLateUpdate()
    {
        if (!isShowing || !startPos.IsAlive() || !endPos.IsAlive())
            return;
        image.Owner.Position = (startPos.Position + endPos.Position) / 2;
        MyUGUI.LookAt(image.Owner, endPos);
        float length = Vector2.Distance(
            CoordinateConversion.World2UI(startPos.Position, canvas),
            CoordinateConversion.World2UI(endPos.Position, canvas)
        );
        var rect = image.Owner.GetOrAdd<UiRect>();
        rect.Size = rect.Size with { Y = length };
    }
}
