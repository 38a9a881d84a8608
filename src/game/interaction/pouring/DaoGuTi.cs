namespace LittleLadle.Game.Interaction;

/// <summary>A tool from which piece after piece tumbles and melts into what is in the container.</summary>
public sealed class DaoGuTi : ToolPour
{
    /// <summary>Where the pieces come out.</summary>
    public SceneObject export = null!;
    public SceneObject movePos = null!;

    /// <summary>Its children are the templates of the pieces.</summary>
    public SceneObject prefsbParent = null!;
    public SceneObject[] prefabs = [];
    public float flyOffset = 0.1f;

    /// <summary>Seconds from one piece to the next.</summary>
    public float delay = 0.1f;
    public int prefabCount = 10;

    protected override float PourSeconds => ThrowSeconds + Pieces.FlightSeconds;

    float ThrowSeconds => delay * prefabCount;

    protected override void OnStart()
    {
        prefsbParent.Active = false;
        prefabs = prefsbParent.GetAllChild();
        base.OnStart();
    }

    protected override void Pour()
    {
        ReportStart();
        for (int i = 0; i < prefabCount; i++)
            if (ArrayTools.GetRandomItem(prefabs) is { } template)
                Throw(GameObjectTools.CreateEntity(template, export), delay * i);
        MyUGUI.Fade(showItem, 1, ThrowSeconds);
        this.After(ThrowSeconds, () => Pieces.ShowResult(showItem));
    }

    void Throw(SceneObject piece, float wait) =>
        Pieces.Throw(piece, movePos, flyOffset, wait).Then(() => Pieces.FadeAway(piece));
}
