namespace LittleLadle.Game.Core;

/// <summary>Hears the child's tap on an object, be that a button or a plain picture that takes presses.</summary>
public static class Taps
{
    /// <summary>Long enough after a start for the other behaviours to have added their buttons and press triggers.</summary>
    public const float WiringDelay = 0.1f;

    /// <summary>Its button's click or, without a button, a press trigger, which is added when missing.</summary>
    public static SceneEvent TapEvent(this SceneObject thing) =>
        thing.Get<UiButton>()?.Clicked ?? thing.GetOrAdd<PointerDown>().trigger;

    /// <summary>Listens to whichever of the two it has: with both, one tap is heard twice.</summary>
    public static void ListenToClickAndPress(this SceneObject thing, Action listener)
    {
        thing.Get<UiButton>()?.Clicked.AddListener(listener);
        thing.Get<PointerDown>()?.trigger.AddListener(listener);
    }
}
