namespace LittleLadle.Platform;

/// <summary>
/// Shows parts of its scene one at a time, such as the steps of a recipe. The pictures that only the images of a part
/// show are held as pixels while it is near, by default while it is on show or next, so that a long scene holds a few
/// parts' worth.
/// </summary>
public interface IShowsInTurn
{
    /// <summary>In the order in which they are shown. Read as the scene comes in.</summary>
    IReadOnlyList<SceneObject> Parts { get; }

    /// <summary>
    /// Which part is on show, or how near the parts are: when it changes, <see cref="IsNear"/> is asked again. It
    /// moves on once the part before it is no longer seen.
    /// </summary>
    int Turn { get; }

    /// <summary>Whether the pictures of a part are to be at hand: by default, while it is switched on too.</summary>
    bool IsNear(int part, bool isOn) => isOn || part == Turn || part == Turn + 1;
}
