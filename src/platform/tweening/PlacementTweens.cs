/*
 * Builds tweens that read their start from an object when the delay ends and then write a blend of
 * start and target. Moves and scales go through shared Pair records: Both drives the two axes
 * together, Along drives one. Turns of three angles go through Turn, which picks world or local
 * angles, and Way, which says how far to go. Tweens step in order of creation, so where two write
 * the same axis, the later one wins.
 */
namespace LittleLadle.Platform;

/// <summary>Tweens that move, scale and turn an object. Each keeps its space when the object changes parents.</summary>
public static class PlacementTweens
{
    const int X = 0;
    const int Y = 1;

    /// <summary>
    /// The getters and setters take the object as an argument, so one Pair serves any number of
    /// objects and holds no tween's state.
    /// </summary>
    static readonly Pair InWorld = new(thing => thing.Position, (thing, to) => thing.Position = to);
    static readonly Pair InParent = new(thing => thing.LocalPosition, (thing, to) => thing.LocalPosition = to);
    static readonly Pair Anchored = new(thing => thing.AnchoredPosition, (thing, to) => thing.AnchoredPosition = to);
    static readonly Pair Scale = new(thing => thing.LocalScale, (thing, to) => thing.LocalScale = to);

    public static Tween TweenPosition(this SceneObject thing, Vector2 to, float seconds) =>
        InWorld.Both(thing, to, seconds);

    public static Tween TweenX(this SceneObject thing, float to, float seconds) => InWorld.Along(X, thing, to, seconds);

    public static Tween TweenY(this SceneObject thing, float to, float seconds) => InWorld.Along(Y, thing, to, seconds);

    public static Tween TweenLocalPosition(this SceneObject thing, Vector2 to, float seconds) =>
        InParent.Both(thing, to, seconds);

    public static Tween TweenLocalX(this SceneObject thing, float to, float seconds) =>
        InParent.Along(X, thing, to, seconds);

    public static Tween TweenLocalY(this SceneObject thing, float to, float seconds) =>
        InParent.Along(Y, thing, to, seconds);

    public static Tween TweenAnchoredPosition(this SceneObject thing, Vector2 to, float seconds) =>
        Anchored.Both(thing, to, seconds);

    public static Tween TweenAnchoredX(this SceneObject thing, float to, float seconds) =>
        Anchored.Along(X, thing, to, seconds);

    public static Tween TweenAnchoredY(this SceneObject thing, float to, float seconds) =>
        Anchored.Along(Y, thing, to, seconds);

    public static Tween TweenScale(this SceneObject thing, Vector2 to, float seconds) => Scale.Both(thing, to, seconds);

    public static Tween TweenScale(this SceneObject thing, float to, float seconds) =>
        Scale.Both(thing, new(to), seconds);

    public static Tween TweenScaleX(this SceneObject thing, float to, float seconds) =>
        Scale.Along(X, thing, to, seconds);

    public static Tween TweenScaleY(this SceneObject thing, float to, float seconds) =>
        Scale.Along(Y, thing, to, seconds);

    /// <summary>
    /// AddLocal is the one kind that works on local angles here; the others read and write world
    /// angles.
    /// </summary>
    public static Tween TweenAngles(
        this SceneObject thing,
        Vector3 to,
        float seconds,
        TurnKind kind = TurnKind.Shortest
    ) => Turn(thing, to, seconds, kind, inWorld: kind != TurnKind.AddLocal);

    /// <summary>
    /// Only AddWorld leaves the local angles here, so each Add kind means the same as in
    /// TweenAngles.
    /// </summary>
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
        // Each write starts again from the same start angles, so no rounding builds up. An
        // incremental repeat passes shares above 1: with a linear ease, halfway through the third
        // pass of a 90 degree AddLocal turn, the share is 2.5 and the angle is the start plus 225.
        return Tween.From(
            thing,
            seconds,
            () => inWorld ? thing.Angles : thing.LocalAngles,
            (from, share) => write(from + share * Way(from, to, kind))
        );
    }

    /// <summary>
    /// From 350 to 10, Shortest gives 20, Beyond360 gives -340, and the Add kinds give 10 itself,
    /// so that turn ends at 360.
    /// </summary>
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

    /// <summary>Two numbers of an object, which are tweened together or one at a time.</summary>
    sealed record Pair(Func<SceneObject, Vector2> Read, Action<SceneObject, Vector2> Write)
    {
        public Tween Both(SceneObject thing, Vector2 to, float seconds) =>
            Tween.From(thing, seconds, () => Read(thing), (from, share) => Write(thing, Vector2.Lerp(from, to, share)));

        /// <summary>
        /// Reads the pair again at each write and replaces one element, so an X and a Y tween can
        /// run at once without undoing each other.
        /// </summary>
        public Tween Along(int axis, SceneObject thing, float to, float seconds) =>
            Tween.Of(
                thing,
                () => Read(thing)[axis],
                value => Write(thing, Read(thing).WithElement(axis, value)),
                to,
                seconds
            );
    }
}
