/*
 * While the pointer is held, sets the pupil on an ellipse in the direction of the touch; otherwise
 * it rests at defsultPos.
 */
namespace LittleLadle.Game.Ui;

/// <summary>A pupil that looks at the child's finger.</summary>
public sealed class EyeFollowMouse : Behaviour
{
    const float TooClose = 30;

    public float xMax;
    public float yMax;
    public Vector2 defsultPos;
    public UiCanvas? canvas;

    protected override void OnStart()
    {
        canvas = Owner.FindAbove<UiCanvas>();
        if (canvas is null)
            Log.Error("Missing Canvas");
    }

    protected override void OnUpdate()
    {
        if (!Pointer.IsHeld)
        {
            Owner.AnchoredPosition = defsultPos;
            return;
        }
        var gaze =
            CoordinateConversion.Screen2UI(Pointer.Position, canvas)
            - CoordinateConversion.World2UI(Owner.Position, canvas);
        // Only the direction counts: a gaze of (30, 40) with xMax 10 and yMax 5 gives (6, 4). The
        // minimum length also keeps a zero vector out of Normalize.
        if (gaze.Length() >= TooClose)
            Owner.AnchoredPosition = Vector2.Normalize(gaze) * new Vector2(xMax, yMax);
    }
}
