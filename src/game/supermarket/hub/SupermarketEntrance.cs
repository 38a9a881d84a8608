namespace LittleLadle.Game.Supermarket;

/// <summary>
/// Chooses between the map's two views: the town, and the inside of its supermarket. Each holds the pictures of the
/// other only while the child is on her way there: a map that opens on the hub never shows the town, since leaving the
/// hub opens the map anew.
/// </summary>
public sealed class SupermarketEntrance : Behaviour, IShowsInTurn
{
    const int InTown = 0;
    const int OnTheWay = 1;
    const int Inside = 2;

    /// <summary>The loading picture has gone by then.</summary>
    const float PlaysAt = 1;

    public SceneObject townView = null!;

    /// <summary>Its object is the second view.</summary>
    public SupermarketDisplayCtrl hub = null!;

    bool isOnTheWay;

    IReadOnlyList<SceneObject> IShowsInTurn.Parts => [townView, hub.Owner];

    int IShowsInTurn.Turn => Turn;

    /// <summary>A map that opens while she is inside shows the hub before its first frame, and never the town.</summary>
    int Turn =>
        hub.Owner.Active ? Inside
        : isOnTheWay ? OnTheWay
        : IsInside ? Inside
        : InTown;

    static bool IsInside => SceneWide<SupermarketGameManager>.Existing is { IsInside: true };

    /// <summary>The child has chosen the supermarket, and walks to its door: its pictures are made meanwhile.</summary>
    public void Approach() => isOnTheWay = true;

    bool IShowsInTurn.IsNear(int part, bool isOn) =>
        Turn switch
        {
            InTown => part == 0,
            OnTheWay => true,
            _ => part == 1,
        };

    public void Enter()
    {
        Approach();
        SupermarketGameManager.Instance.IsInside = true;
        ImageViewTransition.Instance.Play(ShowHub);
    }

    /// <summary>Loads the map anew, so that no half-played game is left behind in the hub.</summary>
    public void ToTown()
    {
        if (!hub.TryToLeave())
            return;
        SupermarketGameManager.Instance.IsInside = false;
        MySceneLoader.LoadScene(SceneNames.Map);
    }

    protected override void OnWake()
    {
        if (IsInside)
        {
            // The town, which would drop the last scene's delayed calls, is not going to start.
            MySuperInvoke.KillAll();
            ShowHub();
        }
    }

    protected override void OnUpdate()
    {
        if (hub.Owner.Active && Keyboard.WentDown(Key.Escape))
            ToTown();
    }

    void ShowHub()
    {
        (townView.Active, hub.Owner.Active) = (false, true);
        hub.CallLater(nameof(hub.Play), PlaysAt);
    }
}
