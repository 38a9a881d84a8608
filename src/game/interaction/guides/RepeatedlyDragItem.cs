namespace LittleLadle.Game.Interaction;

/// <summary>Sparkles around a thing that is dragged again and again, which rest while it is held.</summary>
public sealed class RepeatedlyDragItem : Behaviour
{
    public bool isFinish;
    public MyMessage actionMessage = new();

    public void Play() { }

    public void AnimPlay()
    {
        Log.Info("AnimPlay");
        Owner.Get<ParticleGuide>()?.Play();
        Owner.FindBelow<FollowMouse>()?.dragEndEvent.AddListener1Time(AnimPlay);
    }

    public void AnimStop()
    {
        Log.Info("AnimStop");
        Owner.Get<ParticleGuide>()?.Stop();
    }

    protected override void OnStart() => Owner.FindBelow<FollowMouse>()?.dragStartEvent.AddListener(AnimStop);
}
