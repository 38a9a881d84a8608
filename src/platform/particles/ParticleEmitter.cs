namespace LittleLadle.Platform;

/// <summary>Throws the small pictures of a <see cref="ParticleRecipe"/>. Switching it off clears them.</summary>
public sealed class ParticleEmitter : Graphic
{
    // Not the game's dice: however many sparkles fly, the same seed plays the same game.
    static readonly RunLocal<Random> chance = new(() => new Random(1));

    // Each particle of a burst keeps to the middle of its share of the fan, so that no two fly as one.
    static readonly Between PlaceInShare = (0.3f, 0.7f);

    readonly List<Particle> particles = [];

    [Copied]
    ParticleRecipe recipe = new();

    [Copied]
    Sprite[] sprites = [];
    double startsAt;
    int streamed;
    bool burstIsDue;
    bool wasStopped;
    Vector2 lastPosition;

    public ParticleEmitter() => TakesPointer = false;

    /// <summary>Changing it clears what is in the air.</summary>
    public ParticleRecipe Recipe
    {
        get => recipe;
        set
        {
            (recipe, sprites) = (value, [.. value.Pictures.Select(Art.Get)]);
            particles.Clear();
            MakeRoom();
        }
    }

    /// <summary>Whether it starts afresh each time that it becomes active.</summary>
    public bool PlaysOnActivation { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>True from playing until it is stopped or its last particle has gone.</summary>
    public bool IsPlaying => IsEmitting || (!wasStopped && particles.Count > 0);

    public int ParticleCount => particles.Count;

    /// <summary>Starts it and the active emitters below it. One that is playing is not restarted.</summary>
    public void Play() => PlayAllBelow(Owner);

    /// <summary>Starts the active emitters here and below, as <see cref="Play"/> does.</summary>
    public static void PlayAllBelow(SceneObject thing) => ForAllBelow(thing, static emitter => emitter.Begin());

    /// <summary>Lets it and the emitters below it throw no more; what is in the air flies on.</summary>
    public void Stop() =>
        ForAllBelow(Owner, static emitter => (emitter.IsEmitting, emitter.wasStopped) = (false, true));

    public override void Draw(Painter painter)
    {
        if (sprites.Length == 0)
            return;
        var toWorld = painter.Matrix;
        float zoom = MathF.Sqrt(MathF.Abs(toWorld.GetDeterminant()));
        painter.RasterMatrix = Matrix3x2.CreateScale(zoom * recipe.Size.Most);
        // Picture by picture, so that each goes to the drawing library as one mesh: confetti of six shapes would
        // otherwise be a draw for nearly every piece. Pieces of different shapes may then overlap the other way.
        for (int picture = 0; picture < sprites.Length; picture++)
        {
            var sprite = sprites[picture];
            var box = Box.Around(default, sprite.Size / sprite.Size.Largest());
            foreach (var particle in particles)
            {
                if (particle.Picture != picture)
                    continue;
                var origin = recipe.Trails ? particle.Birthplace : toWorld.Translation;
                painter.Matrix = particle.Placement * new Matrix3x2(zoom, 0, 0, zoom, origin.X, origin.Y);
                painter.QueueSprite(sprite, box, Tint * particle.Colour);
            }
        }
        painter.DrawQueued();
    }

    // A copy is given its recipe behind the setter.
    protected override void OnWake() => MakeRoom();

    protected override void OnEnable()
    {
        if (PlaysOnActivation)
            Begin();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        particles.Clear();
    }

    // Late, so that a trail starts where tweens and updates have put the emitter in this frame.
    protected override void OnLateUpdate()
    {
        if (IsEmitting && Clock.HasReached(startsAt))
            Emit();
        particles.RemoveAll(static particle => particle.IsOver);
    }

    static void ForAllBelow(SceneObject thing, Action<ParticleEmitter> act)
    {
        if (!thing.IsActiveInScene)
            return;
        foreach (var component in thing.Components)
            if (component is ParticleEmitter { Enabled: true } emitter)
                act(emitter);
        for (int i = 0; i < thing.Children.Count; i++)
            ForAllBelow(thing.Children[i], act);
    }

    void Begin()
    {
        if (IsPlaying)
            return;
        (IsEmitting, burstIsDue, wasStopped) = (true, true, false);
        (startsAt, streamed) = (Clock.Now + Recipe.Delay, 0);
        // What is still in the air from the last time flies on beside the new ones.
        particles.EnsureCapacity(particles.Count + Recipe.MostInTheAir);
    }

    /// <summary>Room for one play, made with the emitter rather than at its first play, in the middle of the scene.</summary>
    void MakeRoom() => particles.EnsureCapacity(recipe.MostInTheAir);

    void Emit()
    {
        var position = Owner.Position;
        if (burstIsDue)
        {
            (burstIsDue, lastPosition) = (false, position);
            for (int i = 0; i < Recipe.Burst; i++)
                Throw(startsAt, position, (i + PlaceInShare.Draw(chance.Value)) / Recipe.Burst);
        }
        double elapsed = Math.Min(Clock.Now - startsAt, Recipe.Seconds);
        for (; streamed < elapsed * Recipe.Rate; streamed++)
        {
            // Each is born at its own moment and place within the frame, so that a stream has no clumps.
            double bornAt = startsAt + streamed / (double)Recipe.Rate;
            float back = Clock.Delta > 0 ? (float)(Clock.Now - bornAt) / Clock.Delta : 0;
            Throw(bornAt, Vector2.Lerp(position, lastPosition, MathF.Min(back, 1)), chance.Value.NextSingle());
        }
        lastPosition = position;
        IsEmitting = Recipe.Rate > 0 && elapsed < Recipe.Seconds;
    }

    void Throw(double bornAt, Vector2 birthplace, float fanShare)
    {
        var particle = new Particle(Recipe, chance.Value, bornAt, birthplace, fanShare);
        // Beside its likes, so that they reach the graphics card in one draw.
        int place = particles.Count;
        while (place > 0 && particles[place - 1].Look > particle.Look)
            place--;
        particles.Insert(place, particle);
    }
}
