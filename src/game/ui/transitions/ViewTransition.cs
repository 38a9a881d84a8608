namespace LittleLadle.Game.Ui;

/// <summary>Covers the screen for a second, and swaps one step for the next while nobody can see it.</summary>
public abstract class ViewTransition : Behaviour
{
    protected const float Midpoint = 0.5f;
    protected const float End = 1;

    public SceneObject? canvasOld;
    public SceneObject? canvasNew;
    public MyMessage beforeOpenMsg = new();
    public MyMessage afterOpenMsg = new();

    public void Play()
    {
        Cover();
        this.After(Midpoint, Step2);
        CallLater(nameof(AfterMsg), End);
    }

    /// <param name="centerAction">Runs while the screen is covered.</param>
    /// <param name="finAction">Runs when it is clear again.</param>
    public void Play(Action? centerAction, Action? finAction = null)
    {
        Play();
        if (centerAction is not null)
            this.After(Midpoint, centerAction);
        if (finAction is not null)
            this.After(End, finAction);
    }

    public void Clear() => (canvasOld, canvasNew, beforeOpenMsg, afterOpenMsg) = (null, null, new(), new());

    protected static T FindOrCreate<T>()
        where T : ViewTransition, new() => World.FindFirst<T>() ?? new SceneObject("BlackView").Add<T>();

    /// <summary>Hides the screen by the midpoint, takes every touch, and is gone at the end.</summary>
    protected abstract void Cover();

    static void Switch(SceneObject? canvas, bool isOn)
    {
        GameObjectTools.SetActive(canvas, isOn);
        MyUGUI.DisplayTran(canvas, isOn);
    }

    void Step2()
    {
        beforeOpenMsg.SendMessage();
        Switch(canvasOld, false);
        Switch(canvasNew, true);
    }

    void AfterMsg() => afterOpenMsg.SendMessage();
}
