namespace LittleLadle.Game.Supermarket;

/// <summary>Chooses between the map's two views: the town, and the inside of its supermarket.</summary>
public sealed class SupermarketEntrance : Behaviour
{
    /// <summary>The loading picture has gone by then.</summary>
    const float PlaysAt = 1;

    public SceneObject townView = null!;

    /// <summary>Its object is the second view.</summary>
    public SupermarketDisplayCtrl hub = null!;

    public void Enter()
    {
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
        if (SceneWide<SupermarketGameManager>.Existing is { IsInside: true })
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
