namespace LittleLadle.Game.Interaction;

/// <summary>Offers a start button, and moves it and the tool on once the area is covered.</summary>
public sealed class ImageChangeManager : CoverageStep
{
    public SceneObject imageTran = null!;

    /// <summary>Carries the start buttons' sequence.</summary>
    public SceneObject startUI = null!;

    /// <summary>Carries the tool's sequence.</summary>
    public SceneObject dragTool = null!;

    protected override ImageChange2? Area => imageTran.Get<ImageChange2>();

    public override void Play()
    {
        base.Play();
        SequenceOn(startUI)?.Play();
    }

    public override void Finish()
    {
        base.Finish();
        Log.Info("ImageChangeManager.Finish");
        SequenceOn(startUI)?.PlayNext();
        SequenceOn(dragTool)?.PlayNext();
    }
}
