using SkiaSharp;

namespace LittleLadle.Playtest;

/// <summary>Frames from before, during and after each action, as files and on contact sheets. Taking them takes no game time.</summary>
sealed class Album : IDisposable
{
    const float DuringAfter = 0.95f;
    const float AfterAfter = 1.1f;

    readonly GameRun run;
    readonly string folder;
    readonly ContactSheet sheet;
    readonly List<(double At, string Caption)> due = [];
    readonly List<Task> writes = [];
    int taken;

    public Album(GameRun run, string folder)
    {
        (this.run, this.folder) = (run, folder);
        Directory.CreateDirectory(folder);
        sheet = new(Path.Combine(folder, "sheet"), new(480, 270), columns: 4, rows: 4);
        run.Stepped += TakeDue;
    }

    public void Begin(string action)
    {
        // This frame shows what came of the action before.
        due.Clear();
        Take($"before {action}");
        due.Add((run.Now + DuringAfter, $"during {action}"));
    }

    public void End(string action) =>
        due.Add((Math.Max(run.Now, due.LastOrDefault().At) + AfterAfter, $"after {action}"));

    public void Take(string caption)
    {
        var frame = InMemory(Renderer.Snapshot());
        string name = $"{++taken:000} {caption}";
        sheet.Add(name, frame);
        writes.Add(Task.Run(() => Write(frame, name)));
    }

    public void Dispose()
    {
        sheet.Dispose();
        Task.WaitAll(writes);
    }

    /// <summary>A window's frame is on the graphics card, which only this thread may read.</summary>
    static SKImage InMemory(SKImage frame)
    {
        if (!frame.IsTextureBacked)
            return frame;
        using (frame)
            return frame.ToRasterImage();
    }

    void TakeDue()
    {
        if (due is not [var (at, caption), ..] || run.Now < at)
            return;
        due.RemoveAt(0);
        Take(caption);
    }

    void Write(SKImage frame, string name)
    {
        using (frame)
        using (var png = frame.Encode())
            File.WriteAllBytes(
                Path.Combine(folder, $"{string.Concat(name.Select(c => char.IsLetterOrDigit(c) ? c : '-'))}.png"),
                png.AsSpan()
            );
    }
}
