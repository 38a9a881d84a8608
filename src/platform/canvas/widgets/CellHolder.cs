namespace LittleLadle.Platform;

/// <summary>One cell of a <see cref="RecyclingGrid{THolder}"/>, which shows one item after another.</summary>
public class CellHolder
{
    /// <summary>The copy of the cell template.</summary>
    public SceneObject Root { get; internal set; } = null!;

    /// <summary>The item that it shows now.</summary>
    public int Index { get; internal set; }

    /// <summary>Called once, when the cell has been made, to look up its parts.</summary>
    public virtual void CollectViews() { }
}
