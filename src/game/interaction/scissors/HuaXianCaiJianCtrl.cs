namespace LittleLadle.Game.Interaction;

/// <summary>Guided cuts, each of which plays a clip of a rig.</summary>
public sealed class HuaXianCaiJianCtrl : GuidedCuts
{
    public SkeletalAnimPlayer anim = null!;

    /// <summary>The clip of each cut. After a cut without one, the tool comes back at once.</summary>
    public string[] animNameArray = [.. Enumerable.Range(1, 6).Select(cut => $"kouzhao_1_{cut}_animation"), ""];

    public override void Finish()
    {
        MyUGUI.DisplayTran(Owner, false);
        base.Finish();
    }

    protected override void ShowCut(int index)
    {
        if (animNameArray.ElementAtOrDefault(index) is { Length: > 0 } clip)
        {
            anim.Owner.Active = true;
            anim.Play(clip);
        }
        else
            huaXianCaiJianAnims[index].animTime = 0;
    }

    protected override void OnStart()
    {
        anim.Stop();
        base.OnStart();
    }
}
