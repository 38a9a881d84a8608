namespace LittleLadle.Game.Ui;

/// <summary>The bar that fills while the child rubs, stirs or taps, and goes away when the work is done.</summary>
public class ProgressBar : Behaviour
{
    /// <summary>How long the bar usually takes to reach a new value.</summary>
    public const float SlideSeconds = 0.2f;

    static readonly RunLocal<ProgressBar?> instance = new();

    /// <summary>Empty only on a bar that shows its value in another way.</summary>
    public UiSlider? slider;

    /// <summary>Makes this the bar that the scene's games share.</summary>
    public bool IsInstance;
    public bool isShowing;

    List<ParticleEmitter> particleSystems = [];
    Tween? tweener;

    /// <summary>Null in a scene without a shared bar.</summary>
    public static ProgressBar? Instance => instance.Value.IfAlive();

    ViewItemDisplay View => Owner.Require<ViewItemDisplay>();

    /// <summary>False when it was already shown.</summary>
    public virtual bool Show()
    {
        CancelCalls(nameof(HideNow));
        if (isShowing)
            return false;
        isShowing = true;
        View.Show();
        foreach (var emitter in particleSystems)
        {
            emitter.Owner.Active = true;
            emitter.Play();
        }
        return true;
    }

    public virtual void ShowWithZero()
    {
        Stop();
        slider?.Value = 0;
        Show();
    }

    public virtual void Stop() => slider?.KillTweens();

    public virtual void UpdateValue(float value, float duration) =>
        tweener = slider?.TweenValue(value, duration).Eased(Ease.Linear);

    /// <param name="check">Leaves the view alone if something else has already hidden it.</param>
    public virtual void Hide(bool check = false)
    {
        tweener?.Kill();
        if (!isShowing)
            return;
        isShowing = false;
        View.Hide(checkIsShowing: check);
        foreach (var emitter in particleSystems)
        {
            emitter.Stop();
            emitter.Owner.Active = false;
        }
    }

    /// <summary>Goes away after a while, unless other work has asked for the bar by then.</summary>
    public void HideAfter(float seconds) => CallLater(nameof(HideNow), seconds);

    public void FillAndHide()
    {
        UpdateValue(1, SlideSeconds);
        HideAfter(SlideSeconds);
    }

    /// <summary>Fills once over some seconds and goes away.</summary>
    public virtual void Show(float time)
    {
        ShowWithZero();
        UpdateValue(1, time);
        HideAfter(time);
    }

    protected override void OnWake()
    {
        if (IsInstance)
            instance.Value = this;
    }

    protected override void OnStart() => particleSystems = Owner.FindAllBelow<ParticleEmitter>();

    void HideNow() => Hide();
}
