namespace LittleLadle.Game.Levels;

/// <summary>What frying and baking do with their timing bar.</summary>
static class CookingTimer
{
    /// <summary>Shows it with its marker at the start.</summary>
    public static void BringOn(this ProgressBarGame bar)
    {
        bar.Owner.Require<ViewItemDisplay>().Show();
        bar.Init();
    }

    /// <summary>Hides it with its marker stopped where it is.</summary>
    public static void TakeAway(this ProgressBarGame bar)
    {
        bar.Stop();
        bar.Owner.Require<ViewItemDisplay>().Hide(checkIsShowing: true);
    }

    /// <summary>Logs whether the food is done, raw or burnt, and is true if it is done.</summary>
    public static bool Judge(this ProgressBarGame bar)
    {
        Log.Info(
            bar.value switch
            {
                ProgressBarGame.JustRight => "成功",
                <= ProgressBarGame.TooEarly => "失败1",
                _ => "失败2",
            }
        );
        return bar.value == ProgressBarGame.JustRight;
    }
}
