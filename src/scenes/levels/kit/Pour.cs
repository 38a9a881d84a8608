namespace LittleLadle.Scenes;

/// <summary>What comes out of a tipped container, and how it sounds.</summary>
/// <param name="Stream">The particles, from back to front, for a fall of so many units.</param>
public sealed record Pour(Func<float, ParticleRecipe[]> Stream, string Sound)
{
    const string Dot = "effects/dot";
    const float Darker = 0.22f;

    /// <summary>How far the container is tipped.</summary>
    public float Tilt { get; init; } = 80;

    /// <summary>From the spout down to the food.</summary>
    public float Fall { get; init; } = 190;

    /// <summary>What rises where the stream lands.</summary>
    public ParticleRecipe? Landing { get; init; }

    /// <summary>An unbroken stream with a darker edge, which splashes.</summary>
    public static Pour Liquid(Rgba colour, float width = 20) =>
        new(fall => [Jet(Shade(colour), width + 7, fall), Jet(colour, width, fall)], "倒牛奶")
        {
            Landing = Recipes.Splash(colour) with { Burst = 0, Rate = 26, Speed = (180, 340), Size = (16, 28) },
        };

    /// <summary>A thick trickle of small grains in two shades.</summary>
    public static Pour Grains(Rgba colour, float size = 10) =>
        new(
            fall =>
                [
                    Recipes.Grains(Dot, size, fall, 300) with
                    {
                        Area = new(30, 14),
                        Fan = 50,
                        Tints = [colour, colour, Shade(colour)],
                    },
                ],
            "倒面粉"
        );

    /// <summary>Fine grains that raise a cloud.</summary>
    public static Pour Powder(Rgba colour) =>
        Grains(colour, 15) with
        {
            Landing = Recipes.Dust with { Burst = 0, Rate = 12, Seconds = float.PositiveInfinity, Tints = [colour] },
        };

    /// <summary>Pieces that can be told apart.</summary>
    public static Pour Pieces(float size, float perSecond, params string[] pictures) =>
        new(fall => [Recipes.Grains(pictures[0], size, fall, perSecond) with { Pictures = pictures }], "倒面粉")
        {
            Tilt = 32,
            Fall = 120,
        };

    static Rgba Shade(Rgba colour) => Rgba.Lerp(colour, Palette.Brown, Darker);

    static ParticleRecipe Jet(Rgba colour, float width, float fall)
    {
        var drops = Recipes.Grains(Dot, width, fall, rate: 240);
        return drops with { Tints = [colour], Area = default, Fan = 0, Size = width };
    }
}
