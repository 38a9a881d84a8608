/*
 * Reports each drop to the DottedLine above it, which moves the frame on to the next point, and
 * then lets the pen carry on.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>One numbered point of a line, framed while it is the next to be reached.</summary>
public sealed class DrawPointAnim : DragItemAnimLauncher
{
    public SceneObject frameGO = null!;
    public UiText? numTxt;

    /// <summary>
    /// Kept apart from the frame because a line may be played before its points have started:
    /// OnStart then applies the guide already asked for instead of hiding it.
    /// </summary>
    bool isNext;

    public void SetNum(int n) => numTxt?.Text = $"{n}";

    public void Show() => Owner.Get<ViewItemDisplay>()?.Show(true);

    public void Hide() => Owner.Get<ViewItemDisplay>()?.Hide(true);

    public override void ShowGuide() => frameGO.Active = isNext = true;

    public void HideGuide() => frameGO.Active = isNext = false;

    public override void AnimPlay(SceneObject targetGO)
    {
        DragItemActionStart(targetGO);
        Owner.FindAbove<DottedLine>()?.DrawPoint();
        var pen = targetGO.Get<DragItem>();
        pen?.ContinueCtrl();
        pen?.SetOnTop(true);
    }

    protected override void OnStart() => frameGO.Active = isNext;
}
