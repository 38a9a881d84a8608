namespace LittleLadle.Playtest;

/// <summary>A button. She presses it unasked when it is the way on, pulses, or has a hand pointing at it.</summary>
public sealed class ButtonOffer(UiButton button, Sight sight) : Offer("taps", button.Owner)
{
    public override bool IsOpen => button.IsRunning && button.IsUsable;

    public override Appeal Appeal =>
        LeadsAway(Subject) ? Appeal.Optional
        : Subject.Name == "Next" || Subject.FindBelow<Pulse>() is { IsRunning: true } || sight.HasHintAt(Subject)
            ? Appeal.WayOn
        : Appeal.Optional;

    /// <summary>Long enough for a menu to fold out, and for the fanfare with which a door opens.</summary>
    public override float Aftermath => SceneCatalog.Has(Subject.Name) ? 2 : 0.8f;

    /// <summary>A button that opens a scene bears that scene's name; the map numbers the houses of its levels instead.</summary>
    public static string NameOf(SceneObject button) =>
        button.FindAbove<MapSceneTemplate>() is { } map && int.TryParse(button.Name, out int index)
            ? map.sceneNames[index]
            : button.Name;

    public static bool LeadsAway(SceneObject button) =>
        SceneCatalog.Has(NameOf(button)) || button.Name is "Menu" or "Replay" or "Quit";
}
