namespace LittleLadle.Game.Interaction;

/// <summary>Drawing and cutting with a slower tool that plays an animation of its own.</summary>
public sealed class DragDrawLineManager3 : DrawThenCut
{
    /// <summary>Is sent "AnimPlay" for each snip.</summary>
    public SceneObject? dragItemAnimCtrl;

    protected override (float Hold, float Run, float Away) Timing => (Hold: 2, Run: 1.5f, Away: 2);

    protected override void Snip() => dragItemAnimCtrl?.Send("AnimPlay");

    protected override void OnStart()
    {
        base.OnStart();
        dragItem.finEvent.AddListener(End);
    }
}
