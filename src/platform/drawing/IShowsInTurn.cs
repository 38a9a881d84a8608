namespace LittleLadle.Platform;

/// <summary>
/// Shows parts of its scene one at a time and in order, such as the steps of a recipe. The pictures that only the
/// images of a part show are held as pixels while it is on show or next, so that a long scene holds a few parts' worth.
/// </summary>
public interface IShowsInTurn
{
    /// <summary>In the order in which they are shown. Read as the scene comes in.</summary>
    IReadOnlyList<SceneObject> Parts { get; }

    /// <summary>The index of the part on show. It moves on once the part before it is no longer seen.</summary>
    int Turn { get; }
}
