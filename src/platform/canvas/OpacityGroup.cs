namespace LittleLadle.Platform;

/// <summary>Fades an object with all below it, and can take them out of the pointer's reach.</summary>
public sealed class OpacityGroup : Component
{
    /// <summary>From 0 to 1, multiplied down the tree. What is at 0 still takes the pointer.</summary>
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool TakesInput { get; set; } = true;

    /// <summary>While off, the buttons below still take the pointer and do nothing with it.</summary>
    public bool Interactable { get; set; } = true;

    internal static bool LetsWork(SceneObject? thing) =>
        thing is null || (thing.Get<OpacityGroup>() is null or { Interactable: true } && LetsWork(thing.Parent));
}
