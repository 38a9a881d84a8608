namespace LittleLadle.Game.Levels;

/// <summary>The child picks a colour, and every part of the picture that she then touches takes it.</summary>
public sealed class YouQiTongGame : Finishing
{
    /// <summary>World units.</summary>
    const float BrushRadius = 0.1f;
    const float SecondsBetweenHints = 2;

    static readonly RunLocal<int> recolours = new();
    static readonly RunLocal<SceneEvent> firstRecolour = new(() => new());

    /// <summary>Negative until she has chosen.</summary>
    public int colorIndex = -1;
    public List<SceneObject> ColorSelectBtns = [];

    /// <summary>The brush, which shows under the finger.</summary>
    public SceneObject dragItem = null!;
    public UiButton finBtn = null!;

    /// <summary>Where the hand points: at the colours, and then at the picture.</summary>
    public SceneObject tiShiPos1 = null!;
    public SceneObject tiShiPos2 = null!;
    public bool GuideIsOver;
    public bool colorSelected;
    public bool isPlaying;

    /// <summary>Raised once there is paint on the picture.</summary>
    public readonly SceneEvent paintedEvent = new();

    /// <summary>The recolours announced since a game was last played.</summary>
    public static int changeColorCount => recolours.Value;

    public static SceneEvent changeColorEvent => firstRecolour.Value;

    ViewItemDisplay View => Owner.Require<ViewItemDisplay>();

    /// <summary>Announces a recolour to the games that exist.</summary>
    public static void ChangeColor()
    {
        recolours.Value++;
        changeColorEvent.Raise();
    }

    public void Play()
    {
        (isPlaying, recolours.Value) = (true, 0);
        View.Show();
    }

    public void SelectColor(int index)
    {
        (colorIndex, colorSelected) = (index, true);
        Guide.Instance?.End();
    }

    /// <summary>She has understood, and needs no more hints.</summary>
    public void ff()
    {
        GuideIsOver = true;
        Guide.Instance?.End();
        paintedEvent.Raise();
    }

    public override void Finish()
    {
        isPlaying = dragItem.Active = false;
        View.Hide();
        base.Finish();
    }

    protected override void OnStart()
    {
        foreach (var (i, button) in ColorSelectBtns.Index())
            button.GetOrAdd<PointerDown>().trigger.AddListener(() => SelectColor(i));
        dragItem.Active = false;
        finBtn.Clicked.AddListener(() =>
        {
            finBtn.Clicked.ClearListeners();
            Finish();
        });
        changeColorEvent.AddListener(ff);
    }

    protected override void OnUpdate()
    {
        if (!isPlaying)
            return;
        dragItem.Active = colorIndex >= 0 && Pointer.IsHeld;
        if (dragItem.Active)
            PaintAt(Pointer.WorldPosition);
        if (!GuideIsOver && LimitExec.IsUsable("Guide", SecondsBetweenHints, this))
            Guide.Instance?.CreateAt(colorSelected ? tiShiPos2 : tiShiPos1);
    }

    protected override void OnDestroy() => changeColorEvent.RemoveListener(ff);

    void PaintAt(Vector2 point)
    {
        foreach (var shape in HitShapes.Near(point, BrushRadius))
        {
            Log.Info(shape.Owner.Name);
            shape.Owner.Get<YouQiItem>()?.ChangeColor(colorIndex);
        }
        dragItem.Position = point;
        dragItem.FindBelow<ParticleEmitter>()?.Play();
    }
}
