namespace LittleLadle.Game.Levels;

/// <summary>A knife that chops three times by itself, after which the food lies there cut.</summary>
public sealed class Lv3QieShuCaiAnim : Finishing
{
    const int Chops = 3;
    const float TakeSeconds = 0.2f;
    const float ChopInterval = 0.5f;
    const float ChopSeconds = 0.4f;
    const float CutAt = TakeSeconds + Chops * ChopInterval;
    const float DoneAt = CutAt + 0.5f;

    /// <summary>The knife.</summary>
    public SceneObject dao = null!;

    /// <summary>Only their heights count: the top and the bottom of a chop.</summary>
    public SceneObject startPos = null!;
    public SceneObject endPos = null!;

    /// <summary>Is moved for each chop, and carries <see cref="slot"/>, which holds the knife.</summary>
    public SceneObject moveSlot = null!;
    public SceneObject slot = null!;

    /// <summary>Where along the food each chop falls.</summary>
    public SceneObject[] hPosArray = [];
    public SceneObject? displayItem;
    public SceneObject? hideItem;

    public void Play()
    {
        MyUGUI.FadeImmediate(dao, 1);
        dao.SetParent(slot);
        dao.TweenLocalPosition(Vector2.Zero, TakeSeconds);
        foreach (var (i, place) in hPosArray.Take(Chops).Index())
            this.After(TakeSeconds + i * ChopInterval, () => ChopAt(place));
        this.After(CutAt, ShowCutFood);
        this.After(DoneAt, End);
    }

    /// <summary>One chop, where the knife is now.</summary>
    public void Anim1Time()
    {
        moveSlot.Position = moveSlot.Position with { Y = startPos.Position.Y };
        moveSlot.TweenY(endPos.Position.Y, ChopSeconds);
        MyPlaySound.Play("切");
    }

    protected override void OnWake()
    {
        MyUGUI.FadeImmediate(dao, 0);
        MyUGUI.FadeImmediate(displayItem, 0);
        MyUGUI.FadeImmediate(hideItem, 1);
    }

    void ChopAt(SceneObject place)
    {
        moveSlot.Position = place.Position;
        Anim1Time();
    }

    void ShowCutFood()
    {
        MyUGUI.Fade(hideItem, 0);
        if (displayItem.IsAlive())
            ParticleManager.SmallSuccess(displayItem, withSound: true, withDisplay: true);
    }

    void End()
    {
        MyUGUI.FadeImmediate(dao, 0);
        Finish();
        Owner.Get<ViewItemDisplay>()?.Hide();
    }
}
