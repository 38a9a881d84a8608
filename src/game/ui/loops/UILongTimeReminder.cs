namespace LittleLadle.Game.Ui;

/// <summary>Wiggles a button that nobody has pressed for a while.</summary>
public sealed class UILongTimeReminder : Behaviour
{
    const float Patience = 5;

    public float lastReminderTime;

    // Made with the behaviour, so that wiring it up once the scene has settled allocates nothing.
    readonly Action reset;

    public UILongTimeReminder() => reset = ActionOneTime;

    public void UpdateReminderTime() => lastReminderTime = Clock.Time;

    public void ActionOneTime() => UpdateReminderTime();

    protected override void OnStart() => CallLater(nameof(InitInvoke), Taps.WiringDelay);

    protected override void OnUpdate()
    {
        if (Clock.Time <= lastReminderTime + Patience)
            return;
        MyUGUI.PunchRotation(Owner);
        UpdateReminderTime();
    }

    void InitInvoke() => Owner.ListenToClickAndPress(reset);
}
