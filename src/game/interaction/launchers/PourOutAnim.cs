namespace LittleLadle.Game.Interaction;

/// <summary>A pour in which a tilted picture stands in for the item while one set of pictures gives way to another.</summary>
public sealed class PourOutAnim : DragItemAnimLauncher
{
    public SceneObject movePos = null!;

    /// <summary>The stand-in.</summary>
    public SceneObject animTran = null!;
    public ParticleEmitter? liZi;
    public string soundName = "倒面粉";
    public SceneObject? displayItem;

    /// <summary>Each is sent "Play" when the pour begins.</summary>
    public SceneObject[] displayGOArray = [];
    public SceneObject? hideItem;
    public SceneObject[] hideItemArray = [];
    public float time = 2;

    /// <summary>The item goes home after the pour, even with targets left.</summary>
    public bool isBackHome = true;

    public override void AnimPlay(SceneObject targetGO)
    {
        Take(targetGO, onTop: true);
        targetGO.TweenPosition(movePos.Position, TakeSeconds);
        this.After(TakeSeconds, () => Pour(targetGO));
        EndAfter(TakeSeconds + time, targetGO, GiveBack);
    }

    protected override void OnStart() => animTran.Active = false;

    void Pour(SceneObject item)
    {
        item.Active = false;
        animTran.Active = true;
        ParticleManager.Play(liZi);
        MyPlaySound.Play(soundName);
        MyUGUI.Fade(displayItem, 1, time);
        foreach (var shown in displayGOArray)
            new MyMessage(shown).SendMessage();
        foreach (var hidden in hideItemArray.Prepend(hideItem))
            MyUGUI.Fade(hidden, 0, time);
    }

    void GiveBack(SceneObject item)
    {
        item.Active = true;
        animTran.Active = false;
        if (isBackHome)
            item.Get<DragItem>()?.BackHome();
        else
            HandBack(item);
    }
}
