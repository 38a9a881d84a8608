namespace LittleLadle.Game.Services;

/// <summary>A new achievement swells up amid fireworks, and flies to the button of the list.</summary>
public sealed class NewChengJiuGetCtrl : Finishing
{
    const float Tiny = 0.0001f;
    const float GrowSeconds = 1;
    const float HoldSeconds = 1;
    const float FlightSeconds = 1.3f;
    const float ShrinkSeconds = 0.5f;

    static readonly RunLocal<NewChengJiuGetCtrl?> instance = new();

    public SceneObject center = null!;
    public SceneObject movePos = null!;

    /// <summary>What flies: it holds the pictures of <see cref="jiangZhangs"/>.</summary>
    public SceneObject jiangZhangMoveItem = null!;

    /// <summary>The glow behind it.</summary>
    public SceneObject guang = null!;
    public SceneObject[] jiangZhangs = [];
    public ParticleEmitter liZi = null!;
    public int textIndex;

    public static NewChengJiuGetCtrl? Instance => instance.Value.IfAlive();

    ViewItemDisplay View => Owner.Require<ViewItemDisplay>();

    public void Play() => Play(textIndex);

    public void Play(int index)
    {
        View.ShowImmediately();
        GameObjectTools.SetActive(jiangZhangs, index, true);
        jiangZhangMoveItem.Position = center.Position;
        Swell(guang);
        Swell(jiangZhangMoveItem).Then(Fly);
        MyPlaySound.Play("奖章");
        Log.Info("奖章和烟火");
        ParticleManager.Play(liZi);
        MyPlaySound.Play("2欢呼音效");
    }

    protected override void OnWake()
    {
        instance.Value = this;
        foreach (var picture in jiangZhangs)
            picture.Active = false;
        MyUGUI.FadeImmediate(jiangZhangMoveItem, 0);
        MyUGUI.FadeImmediate(guang, 0);
    }

    static Tween Swell(SceneObject part)
    {
        part.LocalScale = new(Tiny);
        MyUGUI.FadeImmediate(part, 1);
        return part.TweenScale(1, GrowSeconds);
    }

    // Tweens alone carry the flight: the map drops all delayed calls in the frame in which this begins.
    void Fly()
    {
        const float ShrinksAt = HoldSeconds + FlightSeconds - ShrinkSeconds;
        guang.TweenScale(Tiny, ShrinkSeconds).Delayed(ShrinksAt);
        jiangZhangMoveItem.TweenScale(Tiny, ShrinkSeconds).Delayed(ShrinksAt).OnStart(() => MyPlaySound.Play("3"));
        jiangZhangMoveItem.TweenPosition(movePos.Position, FlightSeconds).Delayed(HoldSeconds).Then(Land);
    }

    void Land()
    {
        MyUGUI.FadeImmediate(jiangZhangMoveItem, 0);
        View.HideImmediately();
    }
}
