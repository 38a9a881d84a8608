namespace LittleLadle.Scenes;

/// <summary>Puts particles, flying stars and floating words on the stage.</summary>
public static class Effects
{
    /// <summary>An emitter that waits to be played. Further recipes play and stop along with the first.</summary>
    public static ParticleEmitter AddParticles(
        this SceneObject parent,
        ParticleRecipe recipe,
        Vector2 at = default,
        params ParticleRecipe[] more
    )
    {
        var emitter = parent.AddThing("Particles", at).Add<ParticleEmitter>(emitter => emitter.Recipe = recipe);
        foreach (var other in more)
            emitter.Owner.AddParticles(other);
        return emitter;
    }

    /// <summary>Lets it play by itself whenever it is switched on.</summary>
    public static ParticleEmitter Running(this ParticleEmitter emitter)
    {
        emitter.Owner.FindAllBelow<ParticleEmitter>(inactiveToo: true).ForEach(each => each.PlaysOnActivation = true);
        return emitter;
    }

    /// <summary>One of the <see cref="Celebrations"/>, in front of the stage, waiting to be played.</summary>
    public static ParticleEmitter AddCelebration(
        this SceneObject parent,
        ParticleRecipe[] recipes,
        Vector2 at = default
    )
    {
        var emitter = parent.AddParticles(recipes[0], at, recipes[1..]);
        emitter.Owner.OnLayer(Layer.Effects);
        return emitter;
    }

    /// <summary>What every scene needs once, on its canvas: the sources of bursts, flying stars and floating words.</summary>
    public static SceneObject AddEffects(this SceneObject canvas)
    {
        // Asked for with the scene, so that they are drawn while it loads and not in the frame of the first burst.
        foreach (
            string picture in Celebrations
                .StepPassed.Concat(Celebrations.SmallHearts)
                .SelectMany(recipe => recipe.Pictures)
        )
            Art.Get(picture);
        var effects = canvas.AddThing("Effects").OnLayer(Layer.Effects);
        effects.Add<ParticleManager>(manager =>
        {
            manager.canvas = canvas.FindAbove<UiCanvas>(inactiveToo: true);
            manager.particlePathArray = [.. EffectTemplates.Named];
            manager.SmallSuccessPathArray = [.. EffectTemplates.Small];
            manager.SuccessPathArray = [ParticleName.Success];
            manager.BigSuccessPathArray = [.. EffectTemplates.Big];
        });
        effects.AddFlyingStars<MarkDisplayEffect>();
        effects.AddFlyingStars<MarkDisplayEffect2>();
        effects
            .AddThing("Words")
            .Add<WordFlowEffectManager>(words =>
            {
                words.successItems = [Praise("effects/star-smile"), Praise("effects/heart")];
                words.failItems = [Word(0, 60, "错误音", item => item.AddIcon("effects/drop", 70))];
                // Counters sit at the top of the screen, so a number rises towards its label from below.
                words.wordFlowEffects = [Word(-150, -75, "", AddNumber)];
            });
        return effects;
    }

    /// <summary>A template of two trails of glints that weave down over a target.</summary>
    public static STypeParticleArray WeavingTrails() =>
        EffectTemplates
            .Build("Weaving trails", root =>
            {
                var trails = root.OnLayer(Layer.Effects).Add<STypeParticleArray>();
                (trails.pos1_1, trails.pos2_1) = (root.AddThing("Left start"), root.AddThing("Left end"));
                (trails.pos1_2, trails.pos2_2) = (root.AddThing("Right start"), root.AddThing("Right end"));
                trails.particleArray =
                [
                    root.AddTrail(trails.pos1_1, trails.pos2_1),
                    root.AddTrail(trails.pos1_2, trails.pos2_2),
                ];
            })
            .Require<STypeParticleArray>();

    static STypeParticle AddTrail(this SceneObject parent, SceneObject from, SceneObject to)
    {
        var slot = parent.AddParticles(Recipes.Sparkle with { Rate = 36, Seconds = 2, Area = new(24) }).Owner;
        return slot.Add<STypeParticle>(trail => (trail.slot, trail.pos1, trail.pos2) = (slot, from, to));
    }

    static void AddFlyingStars<T>(this SceneObject parent)
        where T : FlyingStars<T>, new()
    {
        var holder = parent.AddThing("Flying stars");
        holder.Add<T>(stars =>
        {
            (stars.screenCenterPos, stars.pos1, stars.pos2) = (
                holder,
                holder.AddThing("Start"),
                holder.AddThing("End")
            );
            stars.prefab = EffectTemplates.Build("Flying star", AddStar);
        });
    }

    static void AddStar(SceneObject star)
    {
        star.OnLayer(Layer.Effects)
            .AddParticles(Recipes.Sparkle with { Rate = 26, Seconds = 2.3f, Area = new(40), Size = (20, 42) })
            .Running();
        star.AddPicture("effects/star-smile").Add<UIRotate>(spin => (spin.AutoStart, spin.offsetZ) = (false, 48));
    }

    // A child who cannot read is praised with a picture.
    static WordFlowEffect Praise(string picture) => Word(40, 170, "good", item =>
        {
            item.AddParticles(Recipes.Sparkle with { Seconds = 1, Area = new(170) }).Running();
            item.AddIcon(picture, 110);
        });

    static void AddNumber(SceneObject item)
    {
        var number = item.AddText("", new(260, 80), fontSize: 58);
        number.Tint = Palette.Yolk;
        number.Owner.Add<Outline>().Colour = Palette.Brown;
    }

    static WordFlowEffect Word(float fromY, float toY, string sound, Action<SceneObject> fill) =>
        EffectTemplates
            .Build("Word", root =>
            {
                var word = root.Add<WordFlowEffect>();
                (word.startPos, word.endPos) = (
                    root.AddThing("Start", new(0, fromY)),
                    root.AddThing("End", new(0, toY))
                );
                (word.MoveItem, word.soundName) = (root.AddThing("Item"), sound);
                fill(word.MoveItem);
            })
            .Require<WordFlowEffect>();
}
