namespace LittleLadle.Game.Interaction;

/// <summary>A tool from which a powder runs.</summary>
public sealed class DaoLiZi : StreamPour
{
    public SceneObject? InsideIdleImage;
    public SceneObject? InsidePouringImage;

    /// <summary>How much of the contents is gone in the end.</summary>
    public float AlphaChange = 1;

    /// <summary>The stream. It runs on until the tool leaves.</summary>
    public ParticleEmitter? OutsideParticle;
    public SceneObject? hideItem;

    public DaoLiZi() => soundName = "倒面粉";

    protected override (SceneObject? Idle, SceneObject? Pouring) Contents => (InsideIdleImage, InsidePouringImage);

    protected override void OnStart()
    {
        GameObjectTools.SetActive(OutsideParticle, false);
        base.OnStart();
    }

    protected override void Pour()
    {
        if (OutsideParticle is not null)
            ParticleManager.Play(OutsideParticle);
        base.Pour();
    }

    protected override void Flow()
    {
        MyUGUI.Fade(InsidePouringImage, 1 - AlphaChange, pourTotalTime);
        ReportStart();
        Pieces.ShowResult(showItem);
        MyUGUI.Fade(hideItem, 0);
    }
}
