namespace LittleLadle.Game.Ui;

/// <summary>The scene's panel of buttons, which gets out of the way while the child drags something.</summary>
public sealed class UIView : Behaviour
{
    const float FirstSoundAt = 0.65f;
    const float SoundSpacing = 0.1f;

    static readonly RunLocal<UIView?> instance = new();

    public bool IsInstance = true;

    /// <summary>Each item comes in with a sound of its own.</summary>
    public bool isWithSound = true;

    public static UIView? Instance => instance.Value.IfAlive();

    public static void Show() => Instance?.SelfShow();

    public static void Hide() => Instance?.SelfHide();

    public void SelfShow()
    {
        Owner.Get<ViewDisplay>()?.Show();
        if (isWithSound)
            this.After(FirstSoundAt, PlayItemSounds);
    }

    public void SelfHide() => Owner.Get<ViewDisplay>()?.Hide();

    protected override void OnWake()
    {
        if (IsInstance)
            instance.Value = this;
    }

    void PlayItemSounds()
    {
        int items = Owner.Children is [var first, ..] ? first.Children.Count : 0;
        for (int i = 0; i < items; i++)
            MyPlaySound.Play("daojuchuxian", i * SoundSpacing);
    }
}
