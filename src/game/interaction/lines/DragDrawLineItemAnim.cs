namespace LittleLadle.Game.Interaction;

/// <summary>A point of a line that is drawn and then cut: it changes its look, and keeps the pen for a moment.</summary>
public sealed class DragDrawLineItemAnim : DragItemAnimLauncher
{
    public SceneObject? imgOld;
    public SceneObject? imgNew;
    public float animTime = 0.1f;

    public override void AnimPlay(SceneObject targetGO)
    {
        Take(targetGO);
        EndAfter(animTime, targetGO, HandBack);
        Owner.FindAbove<DragDrawLineManager2>()?.AddScore();
        Owner.FindAbove<DragDrawLineManager3>()?.AddScore();
        GameObjectTools.SetActive(imgNew, true);
    }

    protected override void OnStart() => GameObjectTools.SetActive(imgNew, false);
}
