namespace LittleLadle.Game.Ui;

/// <summary>How an animated object looks when it is shown, taken once before it is first hidden.</summary>
public sealed class ItemInfo(SceneObject thing)
{
    public readonly SceneObject go = thing.GetOrAdd<UiRect>().Owner;
    public Vector2 startPosition = thing.AnchoredPosition;
    public Vector3 startRotation = thing.LocalAngles;
    public Vector2 startScale = thing.LocalScale;
    public float startAlpha = GetCanvasGroup(thing).Alpha;

    public static OpacityGroup GetCanvasGroup(SceneObject thing) => thing.GetOrAdd<OpacityGroup>();

    /// <summary>Undoes whatever this record may have done to the object.</summary>
    internal void Undo(ViewAnimRecord record)
    {
        if (record.move.enabled)
            go.AnchoredPosition = startPosition;
        if (record.rotate.enabled)
            go.LocalAngles = startRotation;
        if (record.scale.enabled)
            go.LocalScale = startScale;
        if (record.fade.enabled)
            GetCanvasGroup(go).Interactable = true;
    }
}
