namespace LittleLadle.Scenes;

/// <summary>Food that comes apart where it is cut.</summary>
public static class Parting
{
    /// <summary>A swipe straight down through the parent's middle height, which takes the uncut picture away.</summary>
    public static ArrowOrbitBtn AddCut(this SceneObject parent, string name, float x, SceneObject? uncut = null)
    {
        const float HalfLength = 130;
        var cut = parent.AddSwipe(name, new(x, HalfLength), new(x, -HalfLength));
        cut.finEvent.Bind(() => GameObjectTools.SetActive(uncut, false));
        return cut;
    }

    /// <summary>Moves this far when it is told to zoom.</summary>
    public static ScaleController Shifts(this SceneObject thing, Vector2 by, float seconds) =>
        thing.Add<ScaleController>(shift =>
        {
            (shift.normalPos, shift.zoomPos) = (thing.AnchoredPosition, thing.AnchoredPosition + by);
            shift.normalScale = shift.zoomScale = thing.LocalScale;
            shift.durationTime = seconds;
        });
}
