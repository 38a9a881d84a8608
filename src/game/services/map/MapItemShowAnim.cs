namespace LittleLadle.Game.Services;

/// <summary>Something on the map that drops into its place with a pop, and hops once.</summary>
public sealed class MapItemShowAnim : Finishing
{
    const float DropSeconds = 0.25f;
    const float HopsAt = 0.3f;

    static readonly Vector2 Drop = new(0, -50);

    public float delayTime;

    public void Play()
    {
        MyPlaySound.Play("3冒泡");
        MyUGUI.AnchorMoveToWithDisplay(Owner, Drop, DropSeconds, true);
        CallLater(nameof(Hop), HopsAt);
    }

    // Calls by name, because the map cancels the scheduler's calls as it starts.
    protected override void OnStart()
    {
        MyUGUI.FadeImmediate(Owner, 0);
        CallLater(nameof(Appear), delayTime);
    }

    void Appear()
    {
        MyUGUI.FadeImmediate(Owner, 1);
        Play();
    }

    void Hop() => Owner.Get<UIJumpAnim>()?.PlayOneTime();
}
