/*
 * Holds the counters that AddFun registers and AddScore raises by one point, found by name.
 * AddPoint tells a counter's listeners its share before and after the point, and moves the shared
 * bar if the counter wants it.
 */
namespace LittleLadle.Game.Core;

/// <summary>Named counters of the child's points, each of which can fill the shared progress bar.</summary>
public sealed class MyCount : Singleton<MyCount>
{
    public readonly List<CountInfo> countInfoList = [];

    public void AddFun(
        string funName,
        int scoreMax,
        bool showProgressBar,
        Action<float>? beforeValueChangeAction,
        Action<float>? afterValueChangeAction
    )
    {
        // Names are unique: a second registration is logged and dropped with its listeners, and
        // the first counter keeps its score.
        if (Find(funName) is not null)
        {
            Log.Warning("存在同名方法");
            return;
        }
        var counter = new CountInfo
        {
            funName = funName,
            scoreMax = scoreMax,
            showProgressBar = showProgressBar,
        };
        if (beforeValueChangeAction is not null)
            counter.beforeValueChangeEvent.AddListener(beforeValueChangeAction);
        if (afterValueChangeAction is not null)
            counter.afterValueChangeEvent.AddListener(afterValueChangeAction);
        countInfoList.Add(counter);
    }

    /// <summary>A full counter ignores the point.</summary>
    public void AddScore(string funName)
    {
        // A counter whose scoreMax is zero counts as full from the start, so AddPoint never
        // divides by zero.
        if (Find(funName) is not { } counter)
            Log.Warning("error countInfo is null");
        else if (counter.score < counter.scoreMax)
            AddPoint(counter);
    }

    static void AddPoint(CountInfo counter)
    {
        var bar = counter.showProgressBar ? ProgressBar.Instance : null;
        if (counter.score == 0)
            bar?.ShowWithZero();
        // With scoreMax 4 and score 1, the listeners get 0.25 before and 0.5 after.
        float reached = (counter.score + 1f) / counter.scoreMax;
        counter.beforeValueChangeEvent.Raise((float)counter.score / counter.scoreMax);
        counter.afterValueChangeEvent.Raise(reached);
        // Rises only after both events, so a listener that reads score still finds the old value.
        counter.score++;
        bar?.UpdateValue(reached, ProgressBar.SlideSeconds);
        // The last point lets the bar finish its slide before it hides.
        if (counter.score == counter.scoreMax)
            bar?.HideAfter(ProgressBar.SlideSeconds);
    }

    CountInfo? Find(string funName) => countInfoList.Find(counter => counter.funName == funName);

    /// <summary>One counter, and who hears of its points as shares of the maximum.</summary>
    public sealed class CountInfo
    {
        public string funName = "";
        public int score;
        public int scoreMax;
        public bool showProgressBar;
        public readonly FloatEvent beforeValueChangeEvent = new();
        public readonly FloatEvent afterValueChangeEvent = new();
    }
}
