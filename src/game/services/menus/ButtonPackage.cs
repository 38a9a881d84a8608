namespace LittleLadle.Game.Services;

/// <summary>The menu in the corner, whose buttons tumble out at a tap and fold away again.</summary>
public sealed class ButtonPackage : Singleton<ButtonPackage>
{
    const float UsualSeconds = 0.3f;
    const float TumbleDegrees = 60;

    /// <summary>Those below it when left empty.</summary>
    public ButtonItem[] items = [];
    public bool isOpen;
    public float space = 200;
    public UiButton cancelBtn = null!;
    public UiButton startBtn = null!;
    public UiButton settingBtn = null!;
    public UiButton? mapBtn;

    /// <param name="time">The usual duration when negative.</param>
    public void ChangeDisplay(bool value, float time = -1)
    {
        isOpen = value;
        foreach (var item in items)
            Tumble(item.Owner, value ? item.displayInfo2 : item.displayInfo1, time < 0 ? UsualSeconds : time);
    }

    public void ChangeDisplay(float time = -1) => ChangeDisplay(!isOpen, time);

    public void DisplayType1() => ChangeDisplay(true);

    public void DisplayType2() => ChangeDisplay(false);

    public void Show() => Owner.Require<ViewItemDisplay>().Show();

    public void Hide() => Owner.Require<ViewItemDisplay>().Hide();

    protected override void OnWake()
    {
        if (items.Length == 0)
            items = [.. Owner.FindAllBelow<ButtonItem>()];
        ChangeDisplay(false, 0);
        var exits = Owner.GetOrAdd<SceneChangeCtrl>();
        cancelBtn.Clicked.AddListener(DisplayType2);
        startBtn.Clicked.AddListener(exits.ToStart);
        settingBtn.Clicked.AddListener(DisplayType1);
        mapBtn?.Clicked.AddListener(exits.ToMap);
    }

    void Tumble(SceneObject item, ButtonItem.ButtonDisplayInfo look, float seconds)
    {
        var along = look.direction == ButtonItem.Direction.vertical ? -Vector2.UnitY : Vector2.UnitX;
        // The way out must open at its usual pace while a teaching pause holds the game still.
        seconds *= Clock.Scale;
        float half = seconds / 2;
        item.KillTweens();
        if (look.isDisplay)
            MyUGUI.DisplayTran(item, true);
        item.TweenLocalPosition(along * space * look.index, seconds);
        item.TweenLocalAngle(TumbleDegrees, half).Delayed(half);
        item.TweenLocalAngle(0, half).Delayed(seconds).Then(() => MyUGUI.DisplayTran(item, look.isDisplay));
    }
}
