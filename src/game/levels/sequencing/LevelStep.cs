namespace LittleLadle.Game.Levels;

/// <summary>
/// One screen of a recipe. It wakes behind the cover of a transition, is played when the cover lifts, and finishes
/// once, however often the child clicks.
/// </summary>
public abstract class LevelStep : Finishing
{
    bool isFinished;

    public abstract void Play();

    public sealed override void Finish()
    {
        if (isFinished)
            return;
        isFinished = true;
        Report();
    }

    /// <summary>Tells the level that the step is done.</summary>
    protected virtual void Report() => base.Finish();
}
