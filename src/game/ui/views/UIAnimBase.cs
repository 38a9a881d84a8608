namespace LittleLadle.Game.Ui;

/// <summary>A motion that sets itself up when its object starts, and may begin by itself.</summary>
public class UIAnimBase : Behaviour
{
    public bool autoStart = true;

    public virtual void Init() { }

    public virtual void Play() { }

    protected override void OnStart()
    {
        Init();
        if (autoStart)
            Play();
    }
}
