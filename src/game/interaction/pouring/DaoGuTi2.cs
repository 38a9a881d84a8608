namespace LittleLadle.Game.Interaction;

/// <summary>A tool whose own pieces tumble into the container and stay there.</summary>
public sealed class DaoGuTi2 : ToolPour
{
    public SceneObject moveItemParent = null!;
    public SceneObject moveTargetParent = null!;
    public float flyOffset = 0.25f;
    public float PlayingTime = 0.5f;

    protected override float PourSeconds => PlayingTime;

    protected override void Pour()
    {
        ReportStart();
        float lastLanding = Pieces.Pour(moveItemParent, moveTargetParent, flyOffset, PlayingTime);
        this.After(lastLanding, () => Pieces.ShowResult(showItem));
    }
}
