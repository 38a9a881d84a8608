namespace LittleLadle.Scenes;

/// <summary>The particles of everyday cooking. Fit one to its pot with <c>with</c>: <c>Recipes.Steam with { Area = new(300, 20) }</c>.</summary>
public static class Recipes
{
    /// <summary>Springs up, holds its size and shrinks away.</summary>
    public static readonly Curve Pop = new((0, 0.2f), (0.15f, 1.15f), (0.3f, 1), (0.7f, 1), (1, 0));

    public static readonly Curve Twinkle = new((0, 0), (0.3f, 1), (0.55f, 0.6f), (0.75f, 0.9f), (1, 0));

    public static readonly Curve Swell = new((0, 0.4f), (0.35f, 0.9f), (1, 1.25f));

    public static readonly Curve Solid = new((0, 1));

    /// <summary>Wisps and puffs that rise until stopped.</summary>
    public static readonly ParticleRecipe Steam = new()
    {
        Pictures = ["effects/wisp", "effects/wisp", "effects/puff"],
        Rate = 5,
        Area = new(200, 20),
        Fan = 16,
        Speed = (80, 120),
        Sway = 10,
        Life = (1.6f, 2.1f),
        Size = (75, 110),
        Tilt = (-10, 10),
        SizeOverLife = Swell,
        OpacityOverLife = new((0, 0), (0.2f, 0.9f), (0.6f, 0.7f), (1, 0)),
    };

    /// <summary>Soap bubbles that float up and pop, until stopped.</summary>
    public static readonly ParticleRecipe Bubbles = new()
    {
        Pictures = ["effects/bubble"],
        Rate = 9,
        Area = new(160, 40),
        Fan = 70,
        Speed = (50, 130),
        Sway = 12,
        Life = (1, 1.9f),
        Size = (26, 66),
        Trails = true,
        SizeOverLife = new((0, 0.2f), (0.2f, 0.9f), (0.9f, 1), (1, 1.35f)),
        OpacityOverLife = new((0.9f, 1), (1, 0)),
    };

    /// <summary>Bubbles that swell and burst where they are, on something that boils or fries, until stopped.</summary>
    public static readonly ParticleRecipe Simmer = Bubbles with
    {
        Rate = 16,
        Area = new(240, 70),
        Speed = (4, 16),
        Sway = 0,
        Life = (0.4f, 0.8f),
        Size = (18, 42),
        Trails = false,
    };

    /// <summary>Glints that twinkle over something clean or finished until stopped, and trail a moving emitter.</summary>
    public static readonly ParticleRecipe Sparkle = new()
    {
        Pictures = ["effects/twinkle"],
        Rate = 12,
        Area = new(200, 140),
        Speed = (0, 25),
        Life = (0.6f, 1),
        Size = (28, 60),
        Spin = (-40, 40),
        Trails = true,
        SizeOverLife = Twinkle,
        OpacityOverLife = Solid,
    };

    /// <summary>Hearts that float up from somebody who likes the food, for a second.</summary>
    public static readonly ParticleRecipe Hearts = new()
    {
        Pictures = ["effects/heart"],
        Burst = 3,
        Rate = 6,
        Seconds = 1,
        Radius = (40, 80),
        Fan = 130,
        Speed = (110, 190),
        Drag = 1,
        Gravity = -70,
        Sway = 10,
        Life = (1.2f, 1.6f),
        Size = (40, 68),
        Tilt = (-20, 20),
        SizeOverLife = Pop,
    };

    /// <summary>One cloud that is thick enough, a second later, to hide a change behind it.</summary>
    public static readonly ParticleRecipe Smoke = new()
    {
        Pictures = ["effects/puff"],
        Burst = 9,
        Rate = 16,
        Seconds = 0.8f,
        Speed = (60, 360),
        Drag = 3,
        Gravity = -40,
        Life = (1.1f, 1.5f),
        Size = (120, 180),
        Tilt = (-25, 25),
        Spin = (-20, 20),
        SizeOverLife = Swell,
    };

    /// <summary>One small, low puff: flour settling, or a landing.</summary>
    public static readonly ParticleRecipe Dust = Smoke with
    {
        Burst = 7,
        Rate = 0,
        Fan = 190,
        Speed = (200, 330),
        Life = (0.5f, 0.8f),
        Size = (40, 66),
    };

    /// <summary>Bits of any picture that fall from the emitter until stopped, and vanish this far below it.</summary>
    public static ParticleRecipe Grains(string picture, float size = 16, float fall = 200, float rate = 45)
    {
        const float Speed = 80;
        const float Gravity = 1100;
        float fallTime = (MathF.Sqrt(Speed * Speed + 2 * Gravity * fall) - Speed) / Gravity;
        return new()
        {
            Pictures = [picture],
            Rate = rate,
            Area = new(56, 8),
            Direction = -90,
            Fan = 70,
            Speed = Speed,
            Gravity = Gravity,
            Life = (0.92f * fallTime, 1.04f * fallTime),
            Size = (0.75f * size, 1.15f * size),
            Tilt = (0, 360),
            Spin = (-240, 240),
            Trails = true,
            OpacityOverLife = new((0.9f, 1), (1, 0)),
        };
    }

    /// <summary>One crown of drops, where something falls into a liquid. Give it a <c>Rate</c> for a running tap.</summary>
    public static ParticleRecipe Splash(Rgba colour) =>
        new()
        {
            Pictures = ["effects/drop-plain"],
            Tints = [colour],
            Burst = 11,
            Radius = (10, 30),
            Fan = 110,
            Speed = (260, 460),
            Gravity = 1400,
            Life = (0.4f, 0.6f),
            Size = (20, 36),
            FollowsFlight = true,
            Trails = true,
        };

    /// <summary>One spray of bits of any picture, from a cut or a bite.</summary>
    public static ParticleRecipe Crumbs(string picture, float size = 20) =>
        Splash(Rgba.White) with
        {
            Pictures = [picture],
            Size = (0.6f * size, 1.2f * size),
            Spin = (-400, 400),
            FollowsFlight = false,
        };
}
