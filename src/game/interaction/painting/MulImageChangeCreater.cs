/*
 * Lets the child lay one coat after another: a button press reaches ChangeImage, which settles the
 * coat in progress, brings the chosen picture to the front and waits for its finishEvent to raise
 * completionEvent. The shared state is currentImageIndex, from which currentImage is derived. Play
 * shows the two panels; Finish settles the last coat and hides them before the step ends.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>The child picks one of several coats from a row of buttons and paints it over the one before.</summary>
public sealed class MulImageChangeCreater : Finishing
{
    const float LeaveSeconds = 0.5f;

    public SceneObject? imageDisplayParent;
    public SceneObject? imageSelectParent;

    /// <summary>The panel of choice buttons.</summary>
    public SceneObject imageSelectView = null!;

    /// <summary>The panel of tools.</summary>
    public SceneObject dragItemParent = null!;

    /// <summary>Raised when a half-done coat is given up for another.</summary>
    public readonly SceneEvent startNewEvent = new();
    public readonly SceneEvent completionEvent = new();

    /// <summary>One choice button for each picture.</summary>
    public SceneObject[] imageSelectArray = [];
    public SceneObject[] dragItemArray = [];
    public ImageChange2[] imageDisplayArray = [];
    public int currentImageIndex = -1;

    /// <summary>
    /// Null while the index is -1, before the first choice, or when it lies past the end of the
    /// array.
    /// </summary>
    public ImageChange2? currentImage => imageDisplayArray.ElementAtOrDefault(currentImageIndex);

    IEnumerable<ViewItemDisplay> Panels =>
        new[] { imageSelectView, dragItemParent }
            .Select(panel => panel.Get<ViewItemDisplay>())
            .OfType<ViewItemDisplay>();

    public void Play()
    {
        foreach (var panel in Panels)
            panel.Show(checkIsShowing: true);
    }

    public void ChangeImage(int index)
    {
        if (index == currentImageIndex)
            return;
        // This has to come before currentImageIndex changes, because it looks at the coat being
        // left.
        if (CompleteHalfDone())
            StartNewImage();
        foreach (var (i, picture) in imageDisplayArray.Index())
        {
            picture.finishEvent.ClearListeners();
            // The coat being left stays on beneath the new one: going from 0 to 1 and then to 2
            // leaves 1 and 2 active and switches 0 off.
            picture.Owner.Active = i == index || i == currentImageIndex;
        }
        currentImageIndex = index;
        if (currentImage is not { } chosen)
            return;
        chosen.Owner.MoveToFront();
        chosen.finishEvent.AddListener(() =>
        {
            CompletionImage();
            chosen.finishEvent.ClearListeners();
        });
    }

    public void StartNewImage() => startNewEvent.Raise();

    public void CompletionImage()
    {
        Log.Info("CompletionImage");
        completionEvent.Raise();
    }

    public override void Finish()
    {
        CompleteHalfDone();
        foreach (var panel in Panels)
            panel.Hide(checkIsShowing: true);
        this.After(LeaveSeconds, base.Finish);
    }

    protected override void OnStart()
    {
        foreach (var (index, button) in imageSelectArray.Index())
            button.GetOrAdd<PointerDown>().trigger.AddListener(() => ChangeImage(index));
    }

    /// <summary>
    /// Gives true only for a living picture strictly between 0 and 1, such as 0.4; an untouched or
    /// finished one is left as it is.
    /// </summary>
    bool CompleteHalfDone()
    {
        if (currentImage.IfAlive() is not { completion: > 0 and < 1 } picture)
            return false;
        picture.DisplayOriginColor();
        ParticleManager.Success(picture.Owner);
        MyPlaySound.SmallSuccess();
        return true;
    }
}
