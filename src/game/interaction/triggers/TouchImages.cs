namespace LittleLadle.Game.Interaction;

/// <summary>Lets the child touch things that have no picture of their own.</summary>
public static class TouchImages
{
    public static void MakeTouchable(this SceneObject thing)
    {
        if (thing.Get<UiImage>() is null)
            thing.Add<UiImage>(static image => image.Tint = Rgba.Clear);
    }
}
