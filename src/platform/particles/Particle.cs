namespace LittleLadle.Platform;

/// <summary>One particle as it was born. All that it does later follows from its age, whatever the frame rate.</summary>
readonly struct Particle
{
    const float SwaysPerSecond = 0.7f;

    readonly ParticleRecipe recipe;
    readonly double bornAt;
    readonly Vector2 start;
    readonly Vector2 velocity;
    readonly float life;
    readonly float size;
    readonly float tilt;
    readonly float spin;
    readonly float flutter;
    readonly float phase;
    readonly Rgba tint;

    /// <param name="fanShare">Its place in the recipe's fan, from 0 to 1.</param>
    public Particle(ParticleRecipe recipe, Random chance, double bornAt, Vector2 birthplace, float fanShare)
    {
        (this.recipe, this.bornAt, Birthplace) = (recipe, bornAt, birthplace);
        var heading = Degrees.ToDirection(recipe.Direction + recipe.Fan * (fanShare - 0.5f));
        start =
            recipe.Area * new Vector2(chance.NextSingle() - 0.5f, chance.NextSingle() - 0.5f)
            + heading * recipe.Radius.Draw(chance);
        velocity = heading * recipe.Speed.Draw(chance);
        (life, size) = (recipe.Life.Draw(chance), recipe.Size.Draw(chance));
        (tilt, spin, flutter) = (recipe.Tilt.Draw(chance), recipe.Spin.Draw(chance), recipe.Flutter.Draw(chance));
        phase = 2 * chance.NextSingle();
        Picture = chance.Next(recipe.Pictures.Count);
        int tintIndex = recipe.Tints.Count > 0 ? chance.Next(recipe.Tints.Count) : 0;
        tint = recipe.Tints.Count > 0 ? recipe.Tints[tintIndex] : Rgba.White;
        Look = tintIndex * recipe.Pictures.Count + Picture;
    }

    /// <summary>Where the emitter was in the world.</summary>
    public Vector2 Birthplace { get; }

    /// <summary>An index into the recipe's pictures.</summary>
    public int Picture { get; }

    /// <summary>The same number for all of one picture and tint.</summary>
    public int Look { get; }

    public bool IsOver => Clock.HasReached(bornAt + life);

    public Rgba Colour =>
        Rgba.Lerp(tint, recipe.EndTint ?? tint, Age / life)
        * Rgba.White.WithAlpha(recipe.OpacityOverLife.At(Age / life));

    /// <summary>From a picture that is one unit long and centred on 0, to upright UI units around the emitter.</summary>
    public Matrix3x2 Placement
    {
        get
        {
            float age = Age;
            float angle = tilt + spin * age;
            if (recipe.FollowsFlight)
                angle += Degrees.Of(OffsetAt(age + 0.01f) - OffsetAt(age)) + 90;
            float length = size * recipe.SizeOverLife.At(age / life);
            float flip = flutter == 0 ? 1 : float.CosPi(phase + flutter * age);
            return Matrix3x2.CreateScale(length, length * flip)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(angle))
                * Matrix3x2.CreateTranslation(OffsetAt(age));
        }
    }

    float Age => (float)(Clock.Now - bornAt);

    Vector2 OffsetAt(float age)
    {
        float drag = recipe.Drag;
        float coasted = drag > 0 ? (1 - MathF.Exp(-drag * age)) / drag : age;
        float fallen = drag > 0 ? (age - coasted) / drag : age * age / 2;
        float weave = float.SinPi(phase + 2 * SwaysPerSecond * age) - float.SinPi(phase);
        return start + velocity * coasted + new Vector2(recipe.Sway * weave, -recipe.Gravity * fallen);
    }
}
