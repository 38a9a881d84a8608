namespace LittleLadle.Playtest;

/// <summary>The game without a window, on a clock that is stepped by hand and a disk that lives in memory.</summary>
class HeadlessRun(PlayOptions options) : GameRun
{
    readonly MemoryDisk disk = options.Disk ?? new();

    public override void Press(Vector2 screenPoint) => Pointer.Press(screenPoint);

    public override void Move(Vector2 screenPoint) => Pointer.Move(screenPoint);

    public override void Release() => Pointer.Release();

    protected virtual Folder DataFolder => new(disk, "data");

    protected override void Open()
    {
        Folders.Data = DataFolder;
        Dice.Seed(options.Seed);
        Screen.WindowPixels = options.Window;
        SystemLanguage.Name = SystemLanguage.NameOf(options.Language);
        SceneDirector.Load(SceneNames.Start);
    }

    protected override void PlayFrame() => Host.Step(1f / options.FramesPerSecond);
}
