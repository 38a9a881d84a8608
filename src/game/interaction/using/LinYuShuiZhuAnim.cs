namespace LittleLadle.Game.Interaction;

/// <summary>A drop of water that gathers on a pane, runs down and fades, again and again.</summary>
public sealed class LinYuShuiZhuAnim : Finishing
{
    const float GatherSeconds = 0.25f;
    const float ShortestRest = 1.5f;
    const float LongestRest = 2.5f;
    const float ShortestRun = 3;
    const float LongestRun = 5;

    static readonly Vector2 Way = new(0, -50);

    /// <summary>The drop, or a holder of several of which one shows at a time.</summary>
    public SceneObject moveItem = null!;

    public void Play()
    {
        var drops = moveItem.Children;
        if (drops.Count > 1)
            GameObjectTools.SetActive(drops, Dice.Range(0, drops.Count), true);
        moveItem.LocalPosition = Vector2.Zero;
        MyUGUI.Fade(moveItem, 1, GatherSeconds);
        float rest = Dice.Range(ShortestRest, LongestRest);
        float run = Dice.Range(ShortestRun, LongestRun);
        this.After(rest, () => Run(run));
    }

    protected override void OnStart() => Play();

    void Run(float seconds)
    {
        MyUGUI.AnchorMoveToWithFade(moveItem, Way, seconds);
        this.After(seconds, Play);
    }
}
