namespace LittleLadle.Scenes;

/// <summary>Wires and hoses that stretch to what the child holds.</summary>
static class Cords
{
    /// <summary>White until it is tinted, and unseen until it is shown.</summary>
    public static DrawLineManager AddCord(this SceneObject parent, float width)
    {
        var line = parent.AddTarget<DrawLineManager>("Cord");
        line.image = line.Owner.AddPicture("playroom/cord").Require<UiImage>();
        line.image.Owner.Rect!.Size = new(width, 0);
        return line;
    }
}
