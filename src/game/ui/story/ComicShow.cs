/*
 * Shows a picture at once and its words half a second later, then waits for a tap on the close
 * button. The tap runs the same steps backwards: words first, picture next, and finally finMsg
 * tells listeners that all is over.
 */
namespace LittleLadle.Game.Ui;

/// <summary>A comic picture that fills the screen. Its words come in a moment later, and a tap closes it.</summary>
public sealed class ComicShow : Behaviour
{
    const float ViewSeconds = 0.5f;
    const float ClosingSeconds = 1;

    public MyMessage finMsg = new();

    /// <summary>The panel with the words.</summary>
    public SceneObject wenZiView = null!;
    public SceneObject? wenZiViewCloseBtn;
    public float lastClickTime;

    public void Play()
    {
        Owner.View().Show();
        this.After(ViewSeconds, () => wenZiView.View().Show());
    }

    public void CloseBtnClick()
    {
        // Drops taps until the closing under way has run out. After a tap at 10.0 the picture
        // hides at 10.5 and finMsg goes out at 11.0, so a tap at 10.8 does nothing.
        if (Clock.Time - lastClickTime < ClosingSeconds)
            return;
        lastClickTime = Clock.Time;
        MyPlaySound.Play("click_btn");
        wenZiView.View().Hide();
        this.After(ViewSeconds, () => Owner.View().Hide());
        this.After(ClosingSeconds, () => finMsg.SendMessage());
    }

    public void EditorInit()
    {
        Owner.View().displayAnimType = DisplayAnimType.Fade;
        MyUGUI.ToFullScreen(Owner);
        if (wenZiViewCloseBtn?.Get<UiButton>() is null)
            wenZiViewCloseBtn = StoryPieces.TapAnywhere(Owner, wenZiViewCloseBtn).Owner;
        wenZiView.View();
    }

    protected override void OnStart() => wenZiViewCloseBtn?.Get<UiButton>()?.Clicked.AddListener(CloseBtnClick);
}
