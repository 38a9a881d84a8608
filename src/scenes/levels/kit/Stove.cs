namespace LittleLadle.Scenes;

/// <summary>The stove on the counter, with the two swipes round its knob.</summary>
/// <param name="Burner">The holder for a pot, behind the flame.</param>
/// <param name="Flame">Switched off; it flickers while it is on.</param>
public sealed record Stove(
    SceneObject Owner,
    SceneObject Burner,
    SceneObject Knob,
    SceneObject Flame,
    ArrowOrbitBtn TurnOn,
    ArrowOrbitBtn TurnOff
);
