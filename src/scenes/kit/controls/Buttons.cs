namespace LittleLadle.Scenes;

/// <summary>Things to click. Each dips and sounds at once, and is large enough for an unsteady hand.</summary>
public static class Buttons
{
    const string Face = "Face";

    /// <summary>A picture as a button. Name it for what it does, or for the scene that it opens.</summary>
    public static UiButton AddButton(
        this SceneObject parent,
        string name,
        string picture,
        Vector2 at = default,
        float scale = 1
    )
    {
        var sprite = Art.Get(picture);
        var holder = parent.AddThing(name, at, sprite.Size * scale);
        holder.AddPicture(picture, -sprite.Offset, Face).Scaled(scale);
        return holder.AsButton();
    }

    /// <summary>Makes anything a button.</summary>
    public static UiButton AsButton(this SceneObject thing)
    {
        thing.Touchable().Add<MyButtonSound>();
        return thing.Add<UiButton>();
    }

    /// <summary>The green arrow at the bottom right of a screen-sized parent, hidden until the work is done.</summary>
    public static UiButton AddNextButton(this SceneObject parent)
    {
        var next = parent.AddButton("Next", "ui/button-next").Inviting();
        next.Owner.InNextCorner().OnLayer(Layer.Bars).Appears();
        return next;
    }

    /// <summary>Where the way on always is, in a screen-sized parent.</summary>
    public static SceneObject InNextCorner(this SceneObject thing) => thing.Pinned(Corner.BottomRight, new(-90, 90));

    /// <summary>Makes a picture button pulse: this is the one to press.</summary>
    public static UiButton Inviting(this UiButton button)
    {
        button.Owner.Child(Face)!.Pulses();
        return button;
    }

    public static UiButton OnClick(this UiButton button, Action action)
    {
        button.Clicked.Bind(action);
        return button;
    }
}
