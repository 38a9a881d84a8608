namespace LittleLadle.Platform;

/// <summary>Tweens that move, scale and turn an object. Each keeps its space when the object changes parents.</summary>
public static class PlacementTweens
{
    public static Tween TweenPosition(this SceneObject thing, Vector2 to, float seconds) =>
        Tween.From(
            thing,
            seconds,
            () => thing.Position,
            (from, share) => thing.Position = Vector2.Lerp(from, to, share)
        );

    public static Tween TweenX(this SceneObject thing, float to, float seconds) =>
        Tween.Of(
            thing,
            () => thing.Position.X,
            value => thing.Position = thing.Position with { X = value },
            to,
            seconds
        );

    public static Tween TweenY(this SceneObject thing, float to, float seconds) =>
        Tween.Of(
            thing,
            () => thing.Position.Y,
            value => thing.Position = thing.Position with { Y = value },
            to,
            seconds
        );

    public static Tween TweenLocalPosition(this SceneObject thing, Vector2 to, float seconds) =>
        Tween.From(
            thing,
            seconds,
            () => thing.LocalPosition,
            (from, share) => thing.LocalPosition = Vector2.Lerp(from, to, share)
        );

    public static Tween TweenLocalX(this SceneObject thing, float to, float seconds) =>
        Tween.Of(
            thing,
            () => thing.LocalPosition.X,
            value => thing.LocalPosition = thing.LocalPosition with { X = value },
            to,
            seconds
        );

    public static Tween TweenLocalY(this SceneObject thing, float to, float seconds) =>
        Tween.Of(
            thing,
            () => thing.LocalPosition.Y,
            value => thing.LocalPosition = thing.LocalPosition with { Y = value },
            to,
            seconds
        );

    public static Tween TweenAnchoredPosition(this SceneObject thing, Vector2 to, float seconds) =>
        Tween.From(
            thing,
            seconds,
            () => thing.AnchoredPosition,
            (from, share) => thing.AnchoredPosition = Vector2.Lerp(from, to, share)
        );

    public static Tween TweenAnchoredX(this SceneObject thing, float to, float seconds) =>
        Tween.Of(
            thing,
            () => thing.AnchoredPosition.X,
            value => thing.AnchoredPosition = thing.AnchoredPosition with { X = value },
            to,
            seconds
        );

    public static Tween TweenAnchoredY(this SceneObject thing, float to, float seconds) =>
        Tween.Of(
            thing,
            () => thing.AnchoredPosition.Y,
            value => thing.AnchoredPosition = thing.AnchoredPosition with { Y = value },
            to,
            seconds
        );

    public static Tween TweenScale(this SceneObject thing, Vector2 to, float seconds) =>
        Tween.From(
            thing,
            seconds,
            () => thing.LocalScale,
            (from, share) => thing.LocalScale = Vector2.Lerp(from, to, share)
        );

    public static Tween TweenScale(this SceneObject thing, float to, float seconds) =>
        thing.TweenScale(new Vector2(to), seconds);

    public static Tween TweenScaleX(this SceneObject thing, float to, float seconds) =>
        Tween.Of(
            thing,
            () => thing.LocalScale.X,
            value => thing.LocalScale = thing.LocalScale with { X = value },
            to,
            seconds
        );

    public static Tween TweenScaleY(this SceneObject thing, float to, float seconds) =>
        Tween.Of(
            thing,
            () => thing.LocalScale.Y,
            value => thing.LocalScale = thing.LocalScale with { Y = value },
            to,
            seconds
        );

    public static Tween TweenAngles(
        this SceneObject thing,
        Vector3 to,
        float seconds,
        TurnKind kind = TurnKind.Shortest
    ) => Turn(thing, to, seconds, kind, inWorld: kind != TurnKind.AddLocal);

    public static Tween TweenLocalAngles(
        this SceneObject thing,
        Vector3 to,
        float seconds,
        TurnKind kind = TurnKind.Shortest
    ) => Turn(thing, to, seconds, kind, inWorld: kind == TurnKind.AddWorld);

    /// <summary>Turns about z alone, by the shortest way.</summary>
    public static Tween TweenLocalAngle(this SceneObject thing, float to, float seconds) =>
        Tween.From(
            thing,
            seconds,
            () => thing.LocalAngle,
            (from, share) => thing.LocalAngle = from + share * Degrees.Between(from, to)
        );

    static Tween Turn(SceneObject thing, Vector3 to, float seconds, TurnKind kind, bool inWorld)
    {
        Action<Vector3> write = inWorld ? angles => thing.Angles = angles : angles => thing.LocalAngles = angles;
        return Tween.From(
            thing,
            seconds,
            () => inWorld ? thing.Angles : thing.LocalAngles,
            (from, share) => write(from + share * Way(from, to, kind))
        );
    }

    static Vector3 Way(Vector3 from, Vector3 to, TurnKind kind) =>
        kind switch
        {
            TurnKind.Shortest => new(
                Degrees.Between(from.X, to.X),
                Degrees.Between(from.Y, to.Y),
                Degrees.Between(from.Z, to.Z)
            ),
            TurnKind.Beyond360 => to - from,
            _ => to,
        };
}
