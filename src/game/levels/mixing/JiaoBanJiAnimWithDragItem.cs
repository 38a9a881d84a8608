namespace LittleLadle.Game.Levels;

/// <summary>A hand mixer that runs and sprays for as long as the child holds it.</summary>
public sealed class JiaoBanJiAnimWithDragItem : MixerMachine
{
    public DragItem dragItem = null!;
    public UIFrameAnim anim = null!;
    public ParticleEmitter liZi = null!;

    protected override UIFrameAnim Frames => anim;

    /// <summary>Being played is not what switches it on.</summary>
    public void Play() { }

    public override void AnimStart()
    {
        base.AnimStart();
        ParticleManager.Play(liZi);
    }

    public override void AnimEnd()
    {
        base.AnimEnd();
        liZi.Stop();
    }

    protected override void OnWake() => liZi.Owner.Active = false;

    protected override void OnStart()
    {
        dragItem.ChildActionStartEvent.AddListener(AnimStart);
        dragItem.ChildActionStopEvent.AddListener(AnimEnd);
    }
}
