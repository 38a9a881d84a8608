namespace LittleLadle.Game.Supermarket;

/// <summary>The child carries the baskets that lie about back to their stack.</summary>
public sealed class LanZiZhengLiGame : Finishing
{
    const float CheersAt = 1;

    /// <summary>The tidied baskets, which appear in this order whichever one is brought.</summary>
    public SceneObject[] displays = [];

    /// <summary>The baskets brought so far.</summary>
    public int index;
    public DragItemTrigger1Time[] dragItems = [];
    public ShowWhenUnTouch[] tiShiArray = [];

    /// <summary>Shows the mess, which cannot be touched yet.</summary>
    public void Init()
    {
        Owner.Active = true;
        MyUGUI.FadeImmediate(Owner, 1);
        MyUGUI.SetInput(Owner, false);
    }

    public void Play()
    {
        MyUGUI.SetInput(Owner, true);
        foreach (var basket in dragItems)
        {
            basket.triggerEvent.ChangeListener(AddScore);
            basket.Play();
        }
        Array.ForEach(tiShiArray, hint => hint.Play());
        if (dragItems is [])
            Finish();
    }

    public void AddScore()
    {
        if (index < displays.Length)
            ParticleManager.SmallSuccess(displays[index], withSound: true, withDisplay: true);
        if (++index == dragItems.Length)
            Finish();
    }

    public override void Finish()
    {
        Array.ForEach(tiShiArray, hint => hint.Stop());
        base.Finish();
        this.After(CheersAt, ParticleManager.Cheer);
    }

    protected override void OnWake() => MyUGUI.DisplayTran(Owner, false);

    protected override void OnStart() => Array.ForEach(displays, picture => MyUGUI.FadeImmediate(picture));
}
