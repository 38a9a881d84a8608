/*
 * Shows and hides a background and its content as a pair, on the clicks of two buttons wired in
 * OnStart.
 */
namespace LittleLadle.Game.Services;

/// <summary>The panel with help for the grown-ups.</summary>
public sealed class CustomerServiceCtrl : Behaviour
{
    public ViewItemDisplay bgView = null!;
    public ViewItemDisplay contentView = null!;
    public UiButton openBtn = null!;
    public UiButton closeBtn = null!;

    public void Show()
    {
        bgView.Show();
        contentView.Show();
    }

    public void Hide()
    {
        bgView.Hide(checkIsShowing: true);
        contentView.Hide(checkIsShowing: true);
    }

    protected override void OnStart()
    {
        // Neither button is checked for null, so the scene must supply both.
        openBtn.Clicked.AddListener(Show);
        closeBtn.Clicked.AddListener(Hide);
    }
}
