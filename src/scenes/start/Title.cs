namespace LittleLadle.Scenes;

/// <summary>The game's name in both languages, whose letters tumble in and then dance on the spot.</summary>
static class Title
{
    const string English = "start/title-en";
    const string Chinese = "start/title-zh";

    /// <summary>The entrance must be over when the title at rest takes its place.</summary>
    const float EntranceSeconds = 0.78f;
    const float PopSeconds = 0.36f;
    const float WaveSeconds = 3.2f;
    const float HopSeconds = 0.6f;

    static readonly Vector2 Place = new(30, 160);

    /// <param name="controls">Switched on when the letters have landed; it gets the title at rest.</param>
    public static void AddTitle(this SceneObject screen, SceneObject controls)
    {
        var (english, chinese) = (controls.AddLetters(English, Wave), controls.AddLetters(Chinese, Wave));
        controls.Add<MyLocalizationGOItem>(title => (title.englishGO, title.chineseGO) = (english, chinese));
        screen.Add<StartAnim>(title =>
            (title.dBAnimCtrl1, title.dBAnimCtrl2, title.btnPack) = (
                screen.AddEntrance(Chinese),
                screen.AddEntrance(English),
                controls
            )
        );
    }

    static DBAnimCtrl AddEntrance(this SceneObject screen, string drawing) =>
        screen
            .AddThing("Entrance")
            .Add<DBAnimCtrl>(entrance =>
                (entrance.before, entrance.after) = (
                    entrance.Owner.AddThing("Nothing"),
                    entrance.Owner.AddLetters(drawing, Pop).Off()
                )
            );

    static SceneObject AddLetters(this SceneObject parent, string drawing, Func<string[], RigClip> motion)
    {
        string[] letters = [.. Art.Groups(drawing).Where(group => group.StartsWith("letter-"))];
        var title = parent.AddProp(drawing, Place, letters).Scaled(drawing == Chinese ? 0.86f : 1);
        return title.Repeats(motion(letters));
    }

    static RigClip Pop(string[] letters) =>
        letters
            .Index()
            .Aggregate(new RigClip("pop", 2 * EntranceSeconds), (clip, letter) =>
            {
                float from = (EntranceSeconds - PopSeconds) * letter.Index / (letters.Length - 1);
                return clip.Scale(letter.Item, (from, 0), (from + 0.6f * PopSeconds, 1.25f), (from + PopSeconds, 1))
                    .MoveY(letter.Item, (from, 70), (from + PopSeconds, 0))
                    .Turn(letter.Item, (from, -25), (from + PopSeconds, 0));
            });

    static RigClip Wave(string[] letters) =>
        letters
            .Index()
            .Aggregate(new RigClip("wave", WaveSeconds), (clip, letter) =>
            {
                float from = 0.4f + 1.4f * letter.Index / letters.Length;
                return clip.MoveY(letter.Item, (from, 0), (from + HopSeconds / 2, 14), (from + HopSeconds, 0));
            });
}
