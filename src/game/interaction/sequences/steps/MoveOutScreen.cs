/*
 * Tweens between the object's present position and a point off along direction; isOut decides
 * which of the two is the start, and the tween's end calls NextStep.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>Slides the object off one side of the screen, or in from there.</summary>
public sealed class MoveOutScreen : SelfStartingStep
{
    const float ScreenWidths = 1.5f;
    const float SlideSeconds = 1;

    public Direction direction = Direction.Right;
    public bool isOut = true;

    Vector2 Heading =>
        direction switch
        {
            Direction.Left => -Vector2.UnitX,
            Direction.Right => Vector2.UnitX,
            Direction.Up => Vector2.UnitY,
            Direction.Down => -Vector2.UnitY,
            _ => Vector2.Zero,
        };

    protected override void Begin()
    {
        var here = This.Position;
        // Up and Down use the width too: a Size.X of 1000 gives 1500 UI units, scaled to world
        // units.
        var away = here + Heading * ScreenWidths * Screen.Size.X * CoordinateConversion.UIDistance2World;
        Log.Info("MoveOutScreen");
        MyPlaySound.Play(isOut ? "chuxian" : "daojuchuxian");
        This.Position = isOut ? here : away;
        This.TweenPosition(isOut ? away : here, SlideSeconds).Then(NextStep);
    }
}
