/*
 * Compares the position with the last one noted in each frame and, once the step is long enough,
 * shows one of four views by its larger axis.
 */
namespace LittleLadle.Game.Ui;

/// <summary>Shows a walker from the side towards which it moves.</summary>
public sealed class MoveItemAnim : Behaviour
{
    const float SmallestStep = 0.1f;

    public SceneObject up = null!;
    public SceneObject down = null!;
    public SceneObject left = null!;
    public SceneObject right = null!;
    public Direction lastDirection = Direction.Null;
    public Vector2 lastPos;

    public void MoveRight() => Face(Direction.Right, right);

    public void MoveLeft() => Face(Direction.Left, left);

    public void MoveUp() => Face(Direction.Up, up);

    public void MoveDown() => Face(Direction.Down, down);

    public void AllHide() => up.Active = down.Active = left.Active = right.Active = false;

    public void Play() { }

    protected override void OnStart() => lastPos = Owner.Position;

    protected override void OnUpdate()
    {
        var step = Owner.Position - lastPos;
        // lastPos is kept on small steps, so slow movement adds up: at 0.04 a frame, the third
        // frame reaches 0.12 and counts.
        if (step.Length() <= SmallestStep)
            return;
        lastPos = Owner.Position;
        // The comparison is strict, so a tie goes to the vertical views: a step of (1, 1) shows
        // up.
        bool isSideways = MathF.Abs(step.X) > MathF.Abs(step.Y);
        if (isSideways && step.X > 0)
            MoveRight();
        else if (isSideways)
            MoveLeft();
        else if (step.Y > 0)
            MoveUp();
        else
            MoveDown();
    }

    void Face(Direction direction, SceneObject view)
    {
        // No Move method passes Null, the starting value, so the first turn gets through and hides
        // the other views.
        if (direction == lastDirection)
            return;
        AllHide();
        (view.Active, lastDirection) = (true, direction);
    }
}
