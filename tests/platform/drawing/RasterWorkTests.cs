using SkiaSharp;

namespace LittleLadle.Tests;

public sealed class RasterWorkTests
{
    [Fact]
    public void Rasters_are_made_a_few_at_a_time_and_one_needed_now_does_not_wait_its_turn()
    {
        using var gate = new ManualResetEventSlim();
        int making = 0,
            most = 0;
        SKImage Held()
        {
            int now = Interlocked.Increment(ref making);
            for (int seen = most; now > seen; seen = most)
                Interlocked.CompareExchange(ref most, now, seen);
            gate.Wait();
            Interlocked.Decrement(ref making);
            return Pixel();
        }
        var held = Enumerable.Range(0, 4 * RasterWork.Workers).Select(_ => RasterWork.Start(Held)).ToList();
        bool abandonedWasMade = false;
        var abandoned = RasterWork.Start(() =>
        {
            abandonedWasMade = true;
            return Pixel();
        });
        abandoned.Abandon();

        var needed = RasterWork.Start(Pixel);
        var frame = new Thread(() => needed.Result().Dispose());
        frame.Start();
        Assert.True(frame.Join(TimeSpan.FromSeconds(10)), "It waited behind the rasters in the making.");
        gate.Set();
        held.ForEach(job => job.Result().Dispose());
        Assert.InRange(most, 1, RasterWork.Workers);
        Assert.False(abandonedWasMade);
        Assert.True(abandoned.Task.IsCanceled);
    }

    static SKImage Pixel() => SKImage.Create(new SKImageInfo(1, 1));
}
