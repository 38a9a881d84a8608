/*
 * Carries a tap on the town map through to its level. OnStart wires the buttons and the marks to
 * LevelBtnClick and lets LoadData place the player's mark. An accepted tap locks out further ones,
 * zooms the map, sends the mark off by road or by a drop, and stores the level as the last one.
 * After 2.5 seconds ToLevel either sends the message of another view in this scene or loads the
 * level's scene. LevelBtnIsClicked stays set until LoadData clears it, so a return from such a
 * view needs that call before a new tap counts.
 */
using System.Globalization;

namespace LittleLadle.Game.Services;

/// <summary>The town: a tap on a place brings it closer, sends the player's mark there, and opens its level.</summary>
public sealed class MapSceneTemplate : Behaviour
{
    /// <summary>
    /// A tap may go one level beyond the passed one, so this opens indices up to 100.
    /// </summary>
    const int EveryLevel = 99;
    const float ShadowAt = 1.2f;
    const float RiseSeconds = 0.25f;
    const float DropsAt = 0.5f;
    const float ArrivesAt = 1;
    const float LeavesAt = 2.5f;

    static readonly Vector2 Rise = new(0, 30);

    /// <summary>Where the zoom brings the chosen button.</summary>
    public SceneObject targetTran = null!;
    public List<UiButton> buttons = [];

    /// <summary>Where the player's mark stands for each level.</summary>
    public List<SceneObject> marks = [];
    public SceneObject? playerMark;
    public List<ViewDisplay> viewDisplays = [];
    public List<ViewItemDisplay> viewItemDisplays = [];
    public SceneObject EffectGO = null!;

    /// <summary>A shadow that fades in once the map stands.</summary>
    public SceneObject? yingZi;
    public MoveType moveType;
    public UiScrollView? scrollRect;
    public ScaleController scaleController = null!;

    /// <summary>How far the zoom may shift the map.</summary>
    public float xMin,
        xMax,
        yMin,
        yMax;
    public string[] sceneNames = [];

    /// <summary>Those of the names that stand for another view of this scene, and what opens each.</summary>
    public Dictionary<string, MyMessage> otherViews = [];

    /// <summary>Of those views, the ones that make ready while the player's mark walks there, and what readies each.</summary>
    public Dictionary<string, MyMessage> viewsOnTheWay = [];
    public SoundClip? BGMusic;
    public bool autoOpenAllLevel = true;
    public ParticleEmitter? liZi;
    public string soundName = "";
    public bool LevelBtnIsClicked;
    public string levelName = "";

    /// <summary>
    /// The stored level may exceed the marks of this map. The inner Max keeps the upper bound at 0
    /// when there are none, as Clamp throws if it falls below the lower bound.
    /// </summary>
    int LastLevel => Math.Clamp(PlayerSaveData.GetLastLevel(), 0, Math.Max(marks.Count - 1, 0));

    public static void AllLevelUnlock() => PlayerSaveData.SetPassedLevel(EveryLevel);

    public static void ClearPassedLevel() => PlayerSaveData.ClearPassedLevel();

    public void LevelBtnClick(int levelIndex)
    {
        // With level 2 passed, index 3 still opens (2 is not below 2), while index 4 is refused (2
        // is below 3).
        if (LevelBtnIsClicked || PlayerSaveData.GetPassedLevel() < levelIndex - 1)
            return;
        LevelBtnIsClicked = true;
        // Without a scroll view the right side is not evaluated either, so its plain access never
        // meets a null.
        scrollRect?.Horizontal = scrollRect.Vertical = false;
        MyPlaySound.Play("click_btn");
        ZoomOnto(buttons[levelIndex].Owner);
        GameObjectTools.CreateEntity(EffectGO, buttons[levelIndex].Owner);
        // Must precede SetLastLevel: the walk starts from LastLevel, which would otherwise already
        // be the destination.
        if (playerMark.IsAlive())
            Send(playerMark, levelIndex);
        PlayerSaveData.SetLastLevel(levelIndex);
        levelName = sceneNames.ElementAtOrDefault(levelIndex) ?? SceneNames.Level(levelIndex);
        // Sent at the tap, so the view has the 2.5 seconds before ToLevel to get ready.
        if (viewsOnTheWay.TryGetValue(levelName, out var readying))
            readying.SendMessage();
        MyPlaySound.Play(soundName, ArrivesAt);
        CallLater(nameof(ToLevel), LeavesAt);
    }

    public void ToLevel()
    {
        if (otherViews.TryGetValue(levelName, out var opening))
            opening.SendMessage();
        else
            MySceneLoader.LoadScene(levelName);
    }

    /// <summary>Puts the player's mark on the level that was chosen last.</summary>
    public void LoadData()
    {
        LevelBtnIsClicked = false;
        if (!playerMark.IsAlive() || marks.Count == 0)
            return;
        playerMark.SetParent(marks[LastLevel]);
        (playerMark.LocalPosition, playerMark.LocalScale) = (Vector2.Zero, Vector2.One);
    }

    protected override void OnStart()
    {
        MyADManager.StaticShowBanner();
        // Has to come before the delayed call for the shadow below, which it would otherwise drop
        // with the rest.
        MySuperInvoke.KillAll();
        if (autoOpenAllLevel)
            AllLevelUnlock();
        MusicPlayer.Play(BGMusic);
        Wire(buttons);
        // A mark gets a button if it has none, so a tap on it counts as a tap on the level with
        // the same index.
        Wire(marks.Select(mark => mark.GetOrAdd<UiButton>()));
        viewDisplays.ForEach(view => view.Show());
        viewItemDisplays.ForEach(view => view.Show());
        this.After(ShadowAt, () => MyUGUI.Fade(yingZi, 1));
        LoadData();
    }

    void Wire(IEnumerable<UiButton> levelButtons)
    {
        foreach (var (index, button) in levelButtons.Index())
        {
            button.Owner.Name = index.ToString(CultureInfo.InvariantCulture);
            button.Clicked.AddListener(() => LevelBtnClick(index));
        }
    }

    void ZoomOnto(SceneObject place)
    {
        var shift = (targetTran.Position - place.Position) / CoordinateConversion.UIDistance2World;
        // The shift that would bring the place onto the target, in UI units, is cut to the limits:
        // with an xMax of 300, a shift of 450 becomes 300.
        scaleController.zoomPos = new Box(new(xMin, yMin), new(xMax, yMax)).Clamp(shift);
        scaleController.ToZoom();
    }

    void Send(SceneObject mark, int levelIndex)
    {
        mark.FindBelow<UIJumpAnim>()?.Stop();
        if (moveType == MoveType.Fade)
        {
            DropIn(mark, marks[levelIndex]);
            return;
        }
        // Only the road needs this component on the owner; with MoveType.Fade it may be missing.
        var walker = Owner.Require<PathMovementItem>();
        walker.currentPathIndex = LastLevel;
        walker.MoveTo(levelIndex);
    }

    void DropIn(SceneObject mark, SceneObject stop)
    {
        MyUGUI.AnchorMoveToWithFade(mark, Rise, RiseSeconds);
        // The mark has finished its rise at 0.25 seconds. At 0.5 it is moved to the stop, and its
        // drop takes the remaining 0.5, so it lands at 1 second, together with the particles.
        this.After(DropsAt, () =>
        {
            mark.Position = stop.Position;
            MyUGUI.AnchorMoveToWithDisplay(mark, -Rise, ArrivesAt - DropsAt, true);
        });
        this.After(ArrivesAt, () => liZi?.Play());
    }
}
