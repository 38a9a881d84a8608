using System.Runtime.CompilerServices;

namespace LittleLadle.Tests;

// The child's hand. Points are in UI units from the middle of the screen, like those of Thing, and each action plays
// the frames in which it is seen.
public abstract partial class HostTest
{
    /// <summary>Where an object is, in the units that the pointer helpers take.</summary>
    protected static Vector2 PlaceOf(SceneObject thing) => Screen.FromWorld(thing.Position) - Screen.Size / 2;

    /// <summary>A plain box that takes the pointer, 100 units across unless another size is given.</summary>
    protected SceneObject Picture(
        string name = "Picture",
        Vector2 at = default,
        SceneObject? parent = null,
        Vector2? size = null
    )
    {
        var picture = Thing(name, at, parent);
        picture.Rect!.Size = size ?? picture.Rect.Size;
        picture.Add<UiImage>();
        return picture;
    }

    [OverloadResolutionPriority(1)]
    protected void Press(Vector2 at)
    {
        Pointer.Press(at + Screen.Size / 2);
        Frames();
    }

    protected void Press(SceneObject thing) => Press(PlaceOf(thing));

    /// <summary>Moves the held pointer in a straight line, in equal steps of a frame each.</summary>
    [OverloadResolutionPriority(1)]
    protected void MoveTo(Vector2 to, int frames = 1)
    {
        var from = Pointer.Position;
        for (int step = 1; step <= frames; step++)
        {
            Pointer.Move(Vector2.Lerp(from, to + Screen.Size / 2, (float)step / frames));
            Frames();
        }
    }

    protected void MoveTo(SceneObject thing, int frames = 1) => MoveTo(PlaceOf(thing), frames);

    /// <summary>Rubs to and fro around a point, slowly enough for each stroke to count.</summary>
    protected void Strokes(Vector2 at, int count, int side = 1)
    {
        for (int i = 0; i < count; i++, side = -side)
        {
            MoveTo(at + new Vector2(30 * side, 0));
            Wait(0.12f);
        }
    }

    protected void Release()
    {
        Pointer.Release();
        Frames();
    }

    [OverloadResolutionPriority(1)]
    protected void Tap(Vector2 at)
    {
        Press(at);
        Release();
    }

    protected void Tap(SceneObject thing) => Tap(PlaceOf(thing));

    [OverloadResolutionPriority(1)]
    protected void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    protected void Drag(SceneObject from, SceneObject to, int frames = 10) => Drag(PlaceOf(from), PlaceOf(to), frames);

    protected void Strike(Key key)
    {
        Keyboard.Press(key);
        Keyboard.Release(key);
        Frames();
    }
}
