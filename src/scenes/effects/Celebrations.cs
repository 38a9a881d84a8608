/*
 * Describes the bursts as data and plays nothing itself. A few base recipes are varied through
 * "with" copies and Wider, then stacked into arrays that AddCelebration turns into one leading
 * emitter with the others below it, so a stack needs at least one recipe. Big differs: it yields
 * recipes one by one with a place for each, because its parts start from different points of the
 * screen.
 */
namespace LittleLadle.Scenes;

/// <summary>The reward bursts, each a stack of recipes from back to front.</summary>
public static class Celebrations
{
    /// <summary>
    /// Static fields are set in the order of the text, so the colours have to stand above the
    /// recipes that use them, and a base recipe above its variants and stacks. A field read too
    /// early would still be unset.
    /// </summary>
    static readonly Rgba[] PartyColours =
    [
        Palette.Berry,
        Palette.Yolk,
        Palette.Sky,
        Palette.Leaf,
        Rgba.Hex("#ff8fc7"),
        Rgba.Hex("#a98cf5"),
        Rgba.Hex("#ff9838"),
    ];

    static readonly ParticleRecipe Ring = new()
    {
        Pictures = ["effects/ring"],
        Burst = 1,
        Life = 0.45f,
        Size = 230,
        SizeOverLife = new((0, 0.15f), (0.35f, 0.75f), (1, 1)),
        OpacityOverLife = new((0.35f, 1), (1, 0)),
    };

    static readonly ParticleRecipe Rays = new()
    {
        Pictures = ["effects/rays"],
        Burst = 1,
        Life = 1.1f,
        Size = 620,
        Spin = 40,
        SizeOverLife = Recipes.Swell,
        OpacityOverLife = new((0, 0), (0.15f, 0.85f), (0.4f, 0.7f), (1, 0)),
    };

    /// <summary>
    /// The base of Hearts, Dots and Smiles: a change to a value that they don't override, such as
    /// Drag or Gravity, changes them too.
    /// </summary>
    static readonly ParticleRecipe Stars = new()
    {
        Pictures = ["effects/star"],
        Burst = 8,
        Radius = 16,
        Speed = (420, 640),
        Drag = 4.5f,
        Gravity = 160,
        Life = (0.7f, 0.95f),
        Size = (38, 60),
        Tilt = (-30, 30),
        Spin = (-200, 200),
        SizeOverLife = Recipes.Pop,
        OpacityOverLife = Recipes.Solid,
    };

    static readonly ParticleRecipe Hearts = Stars with
    {
        Pictures = ["effects/heart", "effects/heart", "effects/star"],
        Spin = (-40, 40),
    };

    static readonly ParticleRecipe Dots = Stars with
    {
        Pictures = ["effects/dot"],
        Tints = PartyColours,
        Burst = 12,
        Speed = (250, 760),
        Size = (11, 19),
    };

    /// <summary>
    /// The area is cleared, so that the glints spread by the radius and not by an area from
    /// Sparkle.
    /// </summary>
    static readonly ParticleRecipe Glints = Recipes.Sparkle with
    {
        Burst = 3,
        Rate = 14,
        Seconds = 0.35f,
        Area = default,
        Radius = (30, 130),
    };

    static readonly ParticleRecipe Confetti = new()
    {
        Pictures = ["effects/confetti", "effects/confetti", "effects/streamer", "effects/star-plain"],
        Tints = PartyColours,
        Burst = 22,
        Fan = 200,
        Speed = (350, 1150),
        Drag = 3,
        Gravity = 520,
        Sway = 14,
        Life = (1.5f, 2.2f),
        Size = (24, 42),
        Tilt = (0, 360),
        Spin = (-200, 200),
        Flutter = (1.5f, 3.5f),
    };

    static readonly ParticleRecipe Smiles = Stars with
    {
        Pictures = ["effects/star-smile"],
        Burst = 4,
        Fan = 190,
        Speed = (1350, 1600),
        Life = (1.3f, 1.6f),
        Size = (90, 120),
        Tilt = (-15, 15),
        Spin = (-25, 25),
    };

    /// <summary>For an item that has landed, or a button.</summary>
    public static readonly ParticleRecipe[] SmallStars = [Ring, Dots, Stars, Glints];

    public static readonly ParticleRecipe[] SmallHearts = [Ring, Dots, Hearts, Glints];

    /// <summary>For a task that is done.</summary>
    public static readonly ParticleRecipe[] Success =
    [
        Wider(Ring, 1.7f),
        Confetti,
        Wider(Stars, 1.7f) with
        {
            Burst = 8,
        },
        Wider(Glints, 1.7f),
    ];

    /// <summary>For a step that is passed.</summary>
    public static readonly ParticleRecipe[] StepPassed =
    [
        Rays,
        Wider(Confetti, 1.5f) with
        {
            Burst = 24,
        },
        .. Success,
        Smiles,
    ];

    /// <summary>For a whole game: fills the screen from its middle. Each recipe comes with its place.</summary>
    public static IEnumerable<(ParticleRecipe Recipe, Vector2 At)> Big(bool withHearts)
    {
        // The shared base of the two cannons and the rain, which override only what differs. With
        // a rate per second, a cannon gives 26 + 25 × 0.4 = 36 pieces.
        var cannon = Confetti with
        {
            Burst = 26,
            Rate = 25,
            Seconds = 0.4f,
            Fan = 30,
            Speed = (900, 2700),
            Life = (2.4f, 3.2f),
            Size = (28, 50),
        };
        yield return (cannon with { Direction = 72 }, new(-640, -400));
        // Mirrors the left cannon: 108 is 180 - 72, and x changes its sign. If one side is
        // changed, the other has to follow.
        yield return (cannon with { Direction = 108 }, new(640, -400));
        yield return (
            cannon with
            {
                Burst = 0,
                Rate = 18,
                Seconds = 1.6f,
                Area = new(1700, 0),
                Direction = -90,
                Speed = (100, 600),
            },
            new(0, 520)
        );

        (float Delay, Vector2 At)[] fireworks =
        [
            (0.1f, new(-380, 150)),
            (0.4f, new(390, 180)),
            (0.75f, new(-450, 10)),
            (1.05f, new(450, 30)),
        ];
        ParticleRecipe[] firework =
        [
            Ring,
            Dots,
            withHearts ? Hearts : Stars,
            Smiles with
            {
                Burst = 1,
                Speed = 60,
                Radius = 0,
                Life = 0.9f,
            },
        ];
        // The four recipes of a firework share its delay and place, so they go off as one. Four
        // fireworks make 16 entries, which with the cannons and the rain gives 19.
        foreach (var (delay, at) in fireworks)
        foreach (var recipe in firework)
            yield return (Wider(recipe, 1.4f) with { Delay = delay }, at);
    }

    /// <summary>
    /// Returns a widened copy and leaves the shared recipe as it was; counts, drag and gravity are
    /// not scaled. With a factor of 1.7, whose root is about 1.3, Stars go from a speed of 420–640
    /// to 714–1088 and from a size of 38–60 to about 50–78. A recipe without speed takes the full
    /// factor on its size, so 230 becomes 391.
    /// </summary>
    static ParticleRecipe Wider(ParticleRecipe recipe, float factor) =>
        recipe with
        {
            Speed = recipe.Speed * factor,
            Radius = recipe.Radius * factor,
            // What stands still can only spread by growing.
            Size = recipe.Size * (recipe.Speed.Most > 0 ? MathF.Sqrt(factor) : factor),
            Life = recipe.Life * MathF.Sqrt(factor),
        };
}
