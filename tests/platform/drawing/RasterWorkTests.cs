/*
 * Checks how RasterWork shares out the making of images. Both tests start jobs whose makers
 * record, with interlocked counters, how much is in the making at once. One looks at the number of
 * makers and the other at their bytes, and each compares the highest mark with the limit it must
 * respect.
 */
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
            // Raises most to now if it is lower. Another thread may write between the read and the
            // exchange, so the loop reads most again and ends once it is at least now.
            for (int seen = most; now > seen; seen = most)
                Interlocked.CompareExchange(ref most, now, seen);
            gate.Wait();
            Interlocked.Decrement(ref making);
            return Pixel();
        }
        var held = Enumerable.Range(0, 4 * RasterWork.Workers).Select(_ => RasterWork.Start(Held, bytes: 4)).ToList();
        bool abandonedWasMade = false;
        var abandoned = RasterWork.Start(
            () =>
            {
                abandonedWasMade = true;
                return Pixel();
            },
            bytes: 4
        );
        // Done while the gate still holds the makers started earlier, so that this one is given up
        // before its turn.
        abandoned.Abandon();

        var needed = RasterWork.Start(Pixel, bytes: 4);
        var frame = new Thread(() => needed.Result().Dispose());
        frame.Start();
        // The gate is still shut, so no held maker can finish: the join succeeds only if Result
        // gets its image without them.
        Assert.True(frame.Join(TimeSpan.FromSeconds(10)), "It waited behind the rasters in the making.");
        gate.Set();
        held.ForEach(job => job.Result().Dispose());
        Assert.InRange(most, 1, RasterWork.Workers);
        Assert.False(abandonedWasMade);
        Assert.True(abandoned.Task.IsCanceled);
    }

    [Fact]
    public void The_pixels_in_the_making_stay_within_a_budget_and_a_larger_picture_is_made_alone()
    {
        long making = 0,
            most = 0,
            mostShared = 0;
        void Note(ref long highest, long now)
        {
            for (long seen = Interlocked.Read(ref highest); now > seen; seen = Interlocked.Read(ref highest))
                Interlocked.CompareExchange(ref highest, now, seen);
        }
        Func<SKImage> Making(long bytes) =>
            () =>
            {
                long now = Interlocked.Add(ref making, bytes);
                Note(ref most, now);
                if (now > bytes)
                    Note(ref mostShared, now);
                Thread.Sleep(20);
                Interlocked.Add(ref making, -bytes);
                return Pixel();
            };
        const long Budget = RasterWork.MostBytesInMaking;
        long[] sizes = [Budget / 2, Budget / 2, Budget / 3, 2 * Budget, Budget / 4, Budget / 4, Budget / 4, Budget / 4];
        var jobs = sizes.Select(bytes => RasterWork.Start(Making(bytes), bytes)).ToList();
        jobs.ForEach(job => Assert.True(job.Task.Wait(TimeSpan.FromSeconds(10)), "A raster was never made."));
        jobs.ForEach(job => job.Task.Result.Dispose());
        // The job of twice the budget reaches this mark by itself; anything made beside it would
        // push the sum higher.
        Assert.Equal(2 * Budget, most);
        Assert.InRange(mostShared, 0, Budget);
    }

    static SKImage Pixel() => SKImage.Create(new SKImageInfo(1, 1));
}
