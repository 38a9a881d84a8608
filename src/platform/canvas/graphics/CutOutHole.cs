namespace LittleLadle.Platform;

/// <summary>An image that is not drawn, but cut out of the <see cref="CutOutOverlay"/> above it.</summary>
public sealed class CutOutHole : UiImage
{
    public CutOutHole() => TakesPointer = false;

    public override void Draw(Painter painter) { }
}
