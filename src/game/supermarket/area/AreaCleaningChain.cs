namespace LittleLadle.Game.Supermarket;

/// <summary>The games that clean an area, one after the other; their end is the end of the visit.</summary>
public abstract class AreaCleaningChain : Finishing
{
    /// <summary>The goods swap builds itself.</summary>
    public void Init() { }

    public override void Finish()
    {
        base.Finish();
        GouWuManager.Instance.Finish();
    }
}
