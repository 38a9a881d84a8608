namespace LittleLadle.Scenes;

/// <summary>A bowl or a pot. Whatever is put into its holders lies between its back and its front wall.</summary>
/// <param name="Contents">The food, in the units of the vessel's drawing.</param>
/// <param name="Tools">What dips into the food.</param>
/// <param name="Surface">The middle of the food, on which whatever is poured lands.</param>
public sealed record Vessel(SceneObject Owner, SceneObject Contents, SceneObject Tools, Vector2 Surface)
{
    /// <summary>Food that is there from the start, on top of what is in it. Its drawing has the size of the vessel's.</summary>
    public SceneObject Holds(string picture) => Contents.AddPicture(picture);

    /// <summary>The same for food that is unseen until it is poured or stirred in.</summary>
    public SceneObject Awaits(string picture) => Holds(picture).Faded();
}
