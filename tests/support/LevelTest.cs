namespace LittleLadle.Tests;

/// <summary>A test in a level's own scene, which it enters at the step that it is about.</summary>
public abstract class LevelTest<T> : HostTest
    where T : LevelManager
{
    protected const float Transition = 1.1f;

    protected LevelTest(string scene)
    {
        Content.Install();
        World.Keep(new SceneObject("Ads").Add<MyADManager>().Owner);
        SceneDirector.Load(scene);
        Level = World.FindFirst<T>()!;
        Wait(Transition);
    }

    protected T Level { get; }

    protected TStep SkipTo<TStep>(TStep goal)
        where TStep : LevelStep
    {
        foreach (var step in Level.Steps.TakeWhile(step => step != goal))
            Leave(step);
        return goal;
    }

    /// <summary>Skips through the level, and gives the ad that came before each step, or "". Each must show alone.</summary>
    protected List<string> AdsAtEachStep()
    {
        List<string> ads = [];
        foreach (var step in Level.Steps)
        {
            Assert.Equal([step], Level.Steps.Where(other => other.Owner.Active));
            ads.Add(string.Concat(BridgeCalls.Where(call => call.Contains("Interstitial"))));
            BridgeCalls.Clear();
            Leave(step);
        }
        return ads;
    }

    protected void Swipe(ArrowOrbitBtn swipe)
    {
        Press(swipe.btns[0]);
        Array.ForEach(swipe.btns, arrow => MoveTo(arrow, frames: 2));
        Release();
    }

    /// <summary>Drags an item to its first target, and waits until it has been used there.</summary>
    protected void Bring(DragItem item)
    {
        Drag(item.Owner, item.targetTrans[0]);
        Wait(1.5f);
    }

    /// <summary>Some steps celebrate for a moment before they let the transition begin.</summary>
    void Leave(LevelStep step)
    {
        var reports = Count(step.finEvent);
        step.Finish();
        for (int frame = 0; reports() == 0 && frame < 90; frame++)
            Frames();
        Wait(Transition);
    }
}
