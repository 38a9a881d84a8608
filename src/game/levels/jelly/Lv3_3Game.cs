/*
 * Takes the tray through the same two door buttons twice, with a timed freeze in between. Init
 * must have put the mould on the tray first, which Lv3_2Game does when it reports. The first pass
 * runs from OpenForTray to ShutTrayIn and FreezeStart; OnUpdate then raises freezValue until
 * FreezEnd. Part2 gives the buttons new listeners for the second pass, from OpenOnFrozenJelly to
 * ShutEmptyFridge, which calls Next.
 */
namespace LittleLadle.Game.Levels;

/// <summary>The mould goes into the fridge and comes out frosted. Tapping the snowflakes meanwhile shortens the wait.</summary>
public sealed class Lv3_3Game : NextButtonStep
{
    const float DoorSeconds = 0.5f;
    const float ZoomSeconds = 1;
    const float FreezeAt = DoorSeconds + ZoomSeconds;
    /// <summary>
    /// Comes to 0.5 + 1 + 0.5 = 2 seconds after the door starts to shut, half a second into the
    /// freezing.
    /// </summary>
    const float HideTrayAt = FreezeAt + 0.5f;
    const float FreezeSeconds = 20;
    /// <summary>
    /// Worth 0.1 * 20 = 2 seconds of waiting, so five tapped snowflakes cut the freeze from 20
    /// seconds to 10.
    /// </summary>
    const float SnowflakeShare = 0.1f;
    /// <summary>
    /// Matches the time DropClickGame's effect takes to wait and fly, 0.5 + 0.5, so the value jumps
    /// when the snowflake arrives.
    /// </summary>
    const float HitCountsAt = 1;

    const string DoorSound = "10开关门";

    /// <summary>The tray, and the place on it for the mould.</summary>
    public DragItem dragItem = null!;
    public SceneObject displaySlot = null!;
    public SceneObject doorOpen = null!;
    public SceneObject doorClose = null!;

    /// <summary>Each of the door's swipes is played twice.</summary>
    public ArrowOrbitBtn openBtn = null!;
    public ArrowOrbitBtn closeBtn = null!;
    public Lv3_3XueHuaDianJiGame? xueHuaGame;

    /// <summary>The frost on the jelly.</summary>
    public SceneObject shuang = null!;
    /// <summary>
    /// Its finEvent is not listened to here: the freeze ends when freezValue reaches 1, whatever
    /// the score.
    /// </summary>
    public DropClickGame dropClickGame = null!;

    /// <summary>The cold air while it freezes, and when the door opens afterwards.</summary>
    public ParticleEmitter hanQiLiZi = null!;
    public ParticleEmitter hanQiLiZi2 = null!;

    /// <summary>Brings the fridge closer.</summary>
    public ScaleController bingXiangMove = null!;

    /// <summary>The tray's target on its way out.</summary>
    public SceneObject tuoPanYiChuBingXiang = null!;
    public ParticleEmitter successLiZi = null!;
    public ProgressBar progressBar = null!;
    public SceneObject liZiPos = null!;
    public bool isFreezing;

    /// <summary>The jelly is frozen at 1.</summary>
    public float freezValue;

    public static Lv3_3Game? Instance => SceneWide<Lv3_3Game>.Existing;

    /// <summary>Puts the filled mould on the tray.</summary>
    public void Init(SceneObject display)
    {
        display.SetParent(displaySlot);
        (display.LocalPosition, display.LocalScale) = (Vector2.Zero, Vector2.One);
    }

    public override void Play()
    {
        openBtn.finEvent.AddListener(OpenForTray);
        dragItem.finEvent.AddListener(closeBtn.Play);
        closeBtn.finEvent.AddListener(ShutTrayIn);
        openBtn.Play();
    }

    public void FreezeStart()
    {
        ParticleManager.Play(hanQiLiZi);
        MyPlaySound.Play("24冷冻");
        (isFreezing, freezValue) = (true, 0);
        progressBar.ShowWithZero();
        dropClickGame.Play();
        // Adds a listener on each call, so FreezeStart must run once per game or a tap would count
        // more than once.
        dropClickGame.AddScoreEvent.AddListener(() => this.After(HitCountsAt, FrezzValueAdd));
    }

    public void FrezzValueAdd() => freezValue += SnowflakeShare;

    public void FreezEnd()
    {
        // Cleared first, because OnUpdate would otherwise end the freeze again on the next frame.
        // A hit still on its way then changes only freezValue, which is no longer read.
        isFreezing = hanQiLiZi.Owner.Active = false;
        dropClickGame.Finish();
        progressBar.Hide();
        Part2();
    }

    public void Part2()
    {
        // Needs no fade, since the door is still shut in front of the jelly.
        MyUGUI.FadeImmediate(shuang, 1);
        bingXiangMove.ToNormal();
        this.After(ZoomSeconds, openBtn.Play);
        // The listeners of the first pass have to be replaced before the button is played again,
        // or the swipe would offer the tray for going in and the freeze would start over.
        openBtn.finEvent.ChangeListener(OpenOnFrozenJelly);
        closeBtn.finEvent.ChangeListener(ShutEmptyFridge);
    }

    public void Next() => Pass(liZiPos);

    protected override void OnWake()
    {
        MyUGUI.FadeImmediate(doorOpen, 0);
        MyUGUI.FadeImmediate(doorClose, 1);
    }

    protected override void OnUpdate()
    {
        if (!isFreezing)
            return;
        freezValue += Clock.Delta / FreezeSeconds;
        progressBar.UpdateValue(freezValue, ProgressBar.SlideSeconds);
        // Not an exact match, since a hit can overshoot: 0.95 becomes 1.05.
        if (freezValue >= 1)
            FreezEnd();
    }

    void OpenForTray()
    {
        SwingDoor(isOpen: true);
        MyPlaySound.Play(DoorSound);
        this.After(DoorSeconds, dragItem.Play);
    }

    void ShutTrayIn()
    {
        SwingDoor(isOpen: false);
        MyPlaySound.Play(DoorSound);
        this.After(DoorSeconds, bingXiangMove.ToZoom);
        this.After(FreezeAt, FreezeStart);
        this.After(HideTrayAt, () => MyUGUI.DisplayTran(dragItem.Owner, false));
    }

    void OpenOnFrozenJelly()
    {
        MyUGUI.DisplayTran(dragItem.Owner, true);
        SwingDoor(isOpen: true);
        ParticleManager.Play(hanQiLiZi2);
        this.After(DoorSeconds, OfferFrozenTray);
    }

    void OfferFrozenTray()
    {
        // The tray's old target and listener belong to the way in, so both are changed before it
        // can be dragged again.
        dragItem.ChangeTarget(tuoPanYiChuBingXiang);
        dragItem.finEvent.ChangeListener(TrayIsOut);
        dragItem.Play();
    }

    void TrayIsOut()
    {
        ParticleManager.Play(successLiZi);
        MyPlaySound.SmallSuccess();
        closeBtn.Play();
    }

    void ShutEmptyFridge()
    {
        SwingDoor(isOpen: false);
        Next();
    }

    void SwingDoor(bool isOpen)
    {
        MyUGUI.Fade(doorOpen, isOpen, DoorSeconds);
        MyUGUI.Fade(doorClose, !isOpen, DoorSeconds);
    }
}
