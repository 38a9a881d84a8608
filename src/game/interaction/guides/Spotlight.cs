namespace LittleLadle.Game.Interaction;

/// <summary>A dark sheet over the screen whose holes close in on what matters, and open out again.</summary>
public abstract class Spotlight : Finishing
{
    protected const float IrisSeconds = 1;
    const float WideOpen = 10;

    protected abstract IEnumerable<SceneObject> Holes { get; }

    public void Play() { }

    public virtual void Hide()
    {
        foreach (var hole in Holes)
            hole.TweenScale(WideOpen, IrisSeconds);
        this.After(IrisSeconds, Lift);
    }

    protected void CloseIn()
    {
        foreach (var hole in Holes)
        {
            hole.LocalScale = new(WideOpen);
            hole.TweenScale(1, IrisSeconds);
        }
    }

    protected void Lift() => MyUGUI.FadeWithRay(Owner, 0, 0);
}
