namespace LittleLadle.Game.Interaction;

/// <summary>The flight of solid pieces from a tool into a container.</summary>
static class Pieces
{
    public const float FlightSeconds = 0.5f;

    const float VanishSeconds = 0.2f;

    public static Tween Throw(SceneObject piece, SceneObject container, float spread, float delay) =>
        piece.TweenPosition(container.Position + VectorTools.GetOffset(spread, spread), FlightSeconds).Delayed(delay);

    /// <summary>Throws a holder's children one after another, and gives the seconds until the last has landed.</summary>
    public static float Pour(
        SceneObject? holder,
        SceneObject container,
        float spread,
        float seconds,
        Action<SceneObject>? landed = null
    )
    {
        if (holder?.GetAllChild() is not { Length: > 0 } pieces)
            return FlightSeconds;
        container.MakeRoomForChildren(pieces.Length);
        float step = MathF.Max(seconds - FlightSeconds, 0) / pieces.Length;
        foreach (var (i, piece) in pieces.Index().Reverse())
            Throw(piece, container, spread, step * i)
                .Then(() => piece.SetParent(container))
                .Then(() => landed?.Invoke(piece));
        return step * (pieces.Length - 1) + FlightSeconds;
    }

    public static void FadeAway(SceneObject piece) => MyUGUI.Fade(piece, 0, VanishSeconds)?.Then(piece.Destroy);

    /// <summary>Sparkles at the result of a pour, if there is one, and brings it fully into view.</summary>
    public static void ShowResult(SceneObject? result)
    {
        if (result.IsAlive())
            ParticleManager.SmallSuccess(result, true, true);
    }
}
