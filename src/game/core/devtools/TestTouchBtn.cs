namespace LittleLadle.Game.Core;

/// <summary>For a trial scene: a handle that follows the held pointer between two limits.</summary>
public sealed class TestTouchBtn : Finishing
{
    public SceneObject displayBtn = null!;

    /// <summary>The lower limit on both axes, despite its name.</summary>
    public SceneObject topLeft = null!;
    public SceneObject bottomRight = null!;
    public Vector2 lastLocalPos;
    public float value;

    public void Play() { }

    protected override void OnStart() => lastLocalPos = displayBtn.LocalPosition;

    protected override void OnUpdate()
    {
        if (!Pointer.IsHeld)
            return;
        displayBtn.Position = Pointer.WorldPosition;
        var limits = new Box(topLeft.LocalPosition, bottomRight.LocalPosition);
        displayBtn.LocalPosition = limits.Clamp(displayBtn.LocalPosition);
    }
}
