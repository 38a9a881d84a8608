/*
 * Builds the theatre scene around one Lv5BiaoYanCtrl, which is handed the beams, the particle
 * effects and the two buttons before the scene is started. The lamps and the friends share one
 * spacing, so each beam belongs to one dancer. The friends need no starting: the dance is made
 * their idle clip, and the controller is given no dancer. The audience brings a controller of its
 * own, which holds the places of the camera flashes.
 */
namespace LittleLadle.Scenes;

/// <summary>A theatre in which the three friends dance for a full house, and the child works the lights and the magic.</summary>
public static class ShowScene
{
    public const string Name = "Show";

    const string Theatre = "show/theatre";
    const float DancerSpacing = 270;

    static readonly Rgba[] LightColours = [Rgba.Hex("#ffc2dd"), Rgba.Hex("#fff3a6"), Rgba.Hex("#b5f2ff")];

    /// <summary>
    /// The nine hop keys lie a quarter of a second apart: i = 3 gives a height of 22 at 0.75, and
    /// an even i gives 0. Each move and turn ends on the value it began with, so that the clip
    /// repeats without a jump.
    /// </summary>
    static readonly RigClip Dance = new RigClip("dance", 2)
        .MoveY("figure", [.. Enumerable.Range(0, 9).Select(i => (i / 4f, i % 2 * 22f))])
        .Turn("figure", (0, 0), (0.5f, 6), (1.5f, -6), (2, 0))
        .Turn("arm-right", (0, 55), (0.5f, 115), (1.5f, 10), (2, 55))
        .Turn("arm-left", (0, -55), (0.5f, -10), (1.5f, -115), (2, -55))
        .Turn("leg-right", (0, 0), (0.25f, 18), (0.75f, 18), (1, 0))
        .Turn("leg-left", (1, 0), (1.25f, -18), (1.75f, -18), (2, 0))
        .Turn("head", (0, 0), (0.5f, 7), (1.5f, -7), (2, 0))
        .Swap("eyes", "eyes-happy", 0.3f, 0.9f);

    /// <summary>
    /// The names must match the two groups of the prop in AddAudience. One row is at 12 whenever
    /// the other is at 0.
    /// </summary>
    static readonly RigClip Swaying = new RigClip("sway", 1)
        .MoveY("row-1", (0, 0), (0.5f, 12), (1, 0))
        .MoveY("row-2", (0, 12), (0.5f, 0), (1, 12));

    static readonly ParticleRecipe Rain = Recipes.Grains("effects/star", size: 46, fall: 520, rate: 9) with
    {
        Area = new(950, 10),
        Gravity = 40,
        Speed = (120, 180),
        Sway = 14,
        Life = (2.6f, 3.2f),
        Spin = (-90, 90),
    };

    public static void Build()
    {
        var frame = MiniGame.Create($"{Theatre}#stage");
        var stage = frame.Stage;
        var show = stage.AddTarget<Lv5BiaoYanCtrl>("Show");
        // (i - 1) * DancerSpacing gives -270, 0 and 270, as for the dancers below.
        show.guangGOArray =
        [
            .. LightColours.Select((colour, i) => stage.AddSpotlight(colour, (i - 1) * DancerSpacing)),
        ];
        foreach (var (i, friend) in new[] { Friends.Bunny, Friends.Bear, Friends.Cat }.Index())
        {
            var dancer = stage.AddFriend(friend, new((i - 1) * DancerSpacing, 8), scale: 0.8f);
            dancer.Clips.Add(Dance);
            // Replaces the breathing clip that AddFriend chose. It is only a name, so the clip
            // itself must be in Clips too.
            dancer.IdleClip = Dance.Name;
        }
        show.liZiArray =
        [
            stage
                .AddParticles(
                    Recipes.Bubbles with
                    {
                        Area = new(950, 20),
                        Speed = (110, 200),
                        Life = (2, 3),
                        Size = (36, 84),
                    },
                    new(0, -220)
                )
                .Owner,
            stage.AddParticles(Rain, new(0, 330)).Owner,
            stage
                .AddParticles(Rain with { Pictures = ["effects/heart"], Tilt = (-20, 20), Spin = 0 }, new(0, 330))
                .Owner,
        ];
        stage.AddPicture($"{Theatre}#curtains");
        stage.AddPicture("show/pelmet", new(0, 439));
        stage.AddAudience();

        show.guangBtn = stage.AddSwitch("Lights", "show/button-light", new(-555, -20));
        show.liZiBtn = stage.AddSwitch("Magic", "show/button-magic", new(555, -20));
        // The show opens the victory view by itself.
        show.Owner.StartsScene();
    }

    /// <summary>
    /// Returns the beam rather than the whole spotlight, so that the show holds the light alone and
    /// the lamp is left as it is.
    /// </summary>
    static SceneObject AddSpotlight(this SceneObject stage, Rgba colour, float x)
    {
        var lamp = stage.AddThing("Spotlight", new(x, 275));
        var beam = lamp.AddPicture("show/beam", new(0, -255)).Tinted(colour).PivotAt(new(0, 30));
        beam.LocalScale = new(1, 0.88f);
        lamp.AddPicture("show/lamp", new(0, 20));
        return beam;
    }

    static void AddAudience(this SceneObject stage)
    {
        stage.AddProp("show/audience", new(0, -385), "row-1", "row-2").Repeats(Swaying);
        stage.AddPicture("show/seats", new(0, -437));
        var cameras = stage.AddTarget<Lv5FlashCtrl>("Cameras");
        // i runs from -3 to 3, so that seven places stand from x = -429 to 429, with a single
        // flash for them all.
        cameras.slots = [.. Enumerable.Range(-3, 7).Select(i => cameras.Owner.AddThing("Camera", new(143 * i, -270)))];
        cameras.flashImage = cameras.Owner.AddThing("Flash");
        cameras.flashImage.AddIcon("effects/glow", 300);
        cameras.flashImage.AddIcon("effects/twinkle", 150);
    }

    static UiButton AddSwitch(this SceneObject stage, string name, string picture, Vector2 at) =>
        stage
            .AddThing($"{name} panel", at)
            .Appears()
            .AddButton(name, picture)
            .Inviting()
            .OnClick(() => MyPlaySound.Play("sparkle"));
}
