namespace LittleLadle.Game.Interaction;

/// <summary>A straight line of numbered points, with the pen lying on top of it.</summary>
public sealed class DragDrawLine : DottedLine
{
    public override void Play()
    {
        dragItem?.SetOnTop(true);
        base.Play();
    }
}
