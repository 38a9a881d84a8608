/*
 * Places one hole over a spot and closes it in through the base class. Showing goes through
 * ShowImmediate, which also has UpdateBlockPos bring blockImg and, if withHand is set, the hand to
 * the hole.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>A spotlight on one place, if wanted with a hand on it. The dark around it takes every touch.</summary>
public sealed class BlackUnmaskCtrl : Spotlight
{
    public SceneObject unmaskImage = null!;
    public SceneObject blockImg = null!;
    public bool withHand;
    public SceneObject? handTran;

    protected override IEnumerable<SceneObject> Holes => [unmaskImage];

    public void Show()
    {
        // Comes first because it sets the hole to scale 1; CloseIn then puts it at 10 and shrinks
        // it back to 1.
        ShowImmediate();
        CloseIn();
    }

    public void Show(Vector2 pos)
    {
        unmaskImage.Position = pos;
        Show();
    }

    public void ShowImmediate()
    {
        MyUGUI.FadeWithRay(Owner, 1, 0);
        unmaskImage.LocalScale = Vector2.One;
        UpdateBlockPos();
    }

    public void ShowImmediate(Vector2 pos)
    {
        // Set before showing, since UpdateBlockPos copies the hole's place once and does not
        // follow later moves.
        unmaskImage.Position = pos;
        ShowImmediate();
    }

    public override void Hide()
    {
        base.Hide();
        MyUGUI.FadeWithRay(handTran, 0, IrisSeconds);
    }

    public void HideImmediate()
    {
        MyUGUI.FadeWithRay(handTran, 0, 0);
        Lift();
    }

    protected override void OnWake()
    {
        Lift();
        GameObjectTools.SetActive(handTran, false);
    }

    void UpdateBlockPos()
    {
        blockImg.Position = unmaskImage.Position;
        if (!withHand || !handTran.IsAlive())
            return;
        MyUGUI.Fade(handTran, 1, 0);
        (handTran.Active, handTran.Position) = (true, unmaskImage.Position);
    }
}
