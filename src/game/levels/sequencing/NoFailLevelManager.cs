namespace LittleLadle.Game.Levels;

/// <summary>A level in which the food can burn, and which rewards the child who never lets it.</summary>
public abstract class NoFailLevelManager<T> : LevelManager
    where T : NoFailLevelManager<T>, new()
{
    /// <summary>Cleared by the step that can fail, for the rest of the visit.</summary>
    public bool isChengJiu1Success = true;

    /// <summary>The scene's manager. A step that is played on its own has none.</summary>
    public static T? Instance => SceneWide<T>.Existing;

    protected abstract string NoFailAchievement { get; }

    protected override void CountAchievements()
    {
        if (isChengJiu1Success)
            ChengJiuCtrl.SetChengJiuValue(NoFailAchievement, 1);
        base.CountAchievements();
    }
}
