namespace LittleLadle.Game.Core;

/// <summary>For a trial scene: a step with a line's parts, which shows nothing and finishes when told.</summary>
public sealed class TestLine : Finishing
{
    public SceneObject? startPos;
    public SceneObject? endPos;
    public UiImage? image;

    public void Play() { }
}
