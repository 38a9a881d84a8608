namespace LittleLadle.Game.DressUpSystem;

/// <summary>The glow on the cell of a catalogue's open category.</summary>
public sealed class OpenCellMark : Behaviour
{
    public Class1GridAdapterItem cell = null!;
    public SceneObject glow = null!;

    protected override void OnUpdate() => glow.Active = cell.data.type == DressClass2Manager.Instance?.dressType;
}
