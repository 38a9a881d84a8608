namespace LittleLadle.Game.Ui;

/// <summary>Sparkles that start by themselves and stay as far in front as their canvas is.</summary>
public sealed class ParticleAutoStart : Behaviour
{
    public bool layerInherit;
    public UiCanvas? canvasParent;
    public int layerIndex = -1;

    protected override void OnStart()
    {
        Owner.Get<ParticleEmitter>()?.Play();
        if (layerInherit)
            FollowCanvas();
    }

    protected override void OnUpdate() => FollowCanvas();

    void FollowCanvas()
    {
        canvasParent = Owner.FindAbove<UiCanvas>();
        if (canvasParent is null || canvasParent.Order == layerIndex)
            return;
        layerIndex = canvasParent.Order;
        ParticleTools.setRenderSortingLayerByActor(Owner, layerIndex, isRecursion: true);
    }
}
