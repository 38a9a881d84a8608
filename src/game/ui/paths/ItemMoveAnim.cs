/*
 * Reads the target's position once, as Play is called, and runs the inherited Finish on arrival.
 */
namespace LittleLadle.Game.Ui;

/// <summary>Slides one object to another.</summary>
public sealed class ItemMoveAnim : Finishing
{
    public SceneObject moveTran = null!;
    public SceneObject targetPos = null!;
    public float moveTime = 0.5f;

    public void Play() => moveTran.TweenPosition(targetPos.Position, moveTime).Then(Finish);
}
