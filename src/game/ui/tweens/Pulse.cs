namespace LittleLadle.Game.Ui;

/// <summary>Makes a picture swell and shrink gently for ever, so that the child wants to touch it.</summary>
public sealed class Pulse : Behaviour
{
    /// <summary>The share of its size that it gains.</summary>
    public float depth = 0.07f;
    public float seconds = 1.1f;

    Vector2 restScale;

    protected override void OnWake() => restScale = Owner.LocalScale;

    protected override void OnUpdate() =>
        Owner.LocalScale = restScale * (1 + depth * (1 - float.CosPi(2 * Clock.UnscaledTime / seconds)) / 2);

    protected override void OnDisable() => Owner.LocalScale = restScale;
}
