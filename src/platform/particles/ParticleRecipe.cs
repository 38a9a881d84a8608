namespace LittleLadle.Platform;

/// <summary>
/// What an emitter throws and how it flies, in UI units, degrees and seconds. Directions are those of the screen,
/// however the emitter is turned: grains fall down from a tilted spout.
/// </summary>
public sealed record ParticleRecipe : ISharedAsset
{
    static readonly Curve Steady = new((0, 1));
    static readonly Curve FadingLate = new((0.7f, 1), (1, 0));

    /// <summary>Names of pictures; each particle takes one.</summary>
    public IReadOnlyList<string> Pictures { get; init; } = [];

    /// <summary>Each particle takes one of these, if there are any.</summary>
    public IReadOnlyList<Rgba> Tints { get; init; } = [];

    /// <summary>When set, the tint turns into this one over a life.</summary>
    public Rgba? EndTint { get; init; }

    /// <summary>The wait between playing and the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>How many are thrown at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many follow per second.</summary>
    public float Rate { get; init; }

    /// <summary>How long <see cref="Rate"/> goes on; until it is stopped, unless set.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    /// <summary>The size of the rectangle, around the emitter, in which they appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far out along its own direction each appears.</summary>
    public Between Radius { get; init; }

    /// <summary>The middle of the fan of directions, counter-clockwise from the right.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The width of that fan. A burst covers it evenly.</summary>
    public float Fan { get; init; } = 360;

    public Between Speed { get; init; }

    /// <summary>How fast the air slows them: they coast for about speed / drag.</summary>
    public float Drag { get; init; }

    /// <summary>The downward pull; negative lets them rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How far they weave from side to side.</summary>
    public float Sway { get; init; }

    public Between Life { get; init; } = 1;

    /// <summary>The longer side of the picture.</summary>
    public Between Size { get; init; } = 40;

    /// <summary>The angle at birth.</summary>
    public Between Tilt { get; init; }

    /// <summary>Degrees per second.</summary>
    public Between Spin { get; init; }

    /// <summary>Flips per second, like a falling scrap of paper.</summary>
    public Between Flutter { get; init; }

    /// <summary>Turns the bottom of the picture the way it flies, like a drop.</summary>
    public bool FollowsFlight { get; init; }

    /// <summary>Leaves them behind in the world when the emitter moves, instead of carrying them along.</summary>
    public bool Trails { get; init; }

    /// <summary>A factor of the size, over a life from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = Steady;

    public Curve OpacityOverLife { get; init; } = FadingLate;

    /// <summary>Of one playing; a frame's worth is born before the oldest are cleared away.</summary>
    /// <remarks>
    /// Reckoned in doubles as the emitter streams them: a float like 0.4 widens to a little more, so that 25 a
    /// second for it throws an eleventh.
    /// </remarks>
    internal int MostInTheAir => Burst + (int)Math.Ceiling(Rate * Math.Min((double)Seconds, Life.Most + 0.1));
}
