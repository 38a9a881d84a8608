namespace LittleLadle.Game.Interaction;

/// <summary>An entry of a list, out of which a pull across the list draws a copy.</summary>
public abstract class DragOutSource : Behaviour
{
    const string TemplateName = "prefab";

    /// <summary>The hidden template of the copy; left empty, the first child.</summary>
    public SceneObject? prafeb;

    /// <summary>In a scroll view, each is on exactly when the view does not scroll that way.</summary>
    public bool isVerticalListener = true;
    public bool isHorizontalListener;

    protected abstract (bool Horizontal, bool Vertical) Pulls { get; }

    /// <summary>Puts a copy under the finger.</summary>
    public void HandleQuellitAction()
    {
        if (!prafeb.IsAlive())
            return;
        var copy = prafeb.Copy(Owner.FindAbove<UiCanvas>()?.Owner);
        copy.Active = true;
        copy.Position = Pointer.WorldPosition;
        SetGoing(copy);
        ItemSelectEffectBG.Instance.Show(Owner.Parent ?? Owner);
    }

    /// <summary>Unless there is a template, makes one that looks like the entry.</summary>
    public void EditorInit()
    {
        if (prafeb is null && Template().Get<UiImage>() is null && Owner.Get<UiImage>() is not null)
            CopyLookToTemplate();
    }

    internal SceneObject Template() => prafeb ??= Owner.FindOrAddChildRect(TemplateName);

    internal void CopyLookToTemplate()
    {
        Template().GetOrAdd<UiRect>().Size = Owner.GetOrAdd<UiRect>().Size;
        if (Owner.Get<UiImage>() is { } image)
            Template().GetOrAdd<UiImage>().Sprite = image.Sprite;
    }

    protected abstract void SetGoing(SceneObject copy);

    protected override void OnStart()
    {
        prafeb ??= Owner.Children.FirstOrDefault();
        prafeb?.Active = false;
        if (Owner.FindAbove<UiScrollView>() is { } list)
            (isVerticalListener, isHorizontalListener) = (!list.Vertical, !list.Horizontal);
        var direction = Owner.GetOrAdd<DragDirectionCheckBtn>();
        if (Pulls.Horizontal)
            direction.AddHorizontalListener(HandleQuellitAction);
        if (Pulls.Vertical)
            direction.AddVerticalListener(HandleQuellitAction);
    }
}
