namespace LittleLadle.Game.Levels;

/// <summary>The spoon or whisk that comes to the bowl, and stays upright while it is swung round.</summary>
public sealed class BlenderAnim : Behaviour
{
    public SceneObject UnRotateSlot = null!;
    public ViewItemDisplay? jiaoBanBangView;

    /// <summary>The stirrer on its way.</summary>
    public SceneObject? before;

    /// <summary>The stirrer at work.</summary>
    public SceneObject? after;

    public void Show()
    {
        if (jiaoBanBangView is null)
            return;
        jiaoBanBangView.Show();
        this.After(ViewItemDisplay.AnimTime, () => ShowWorking(true));
    }

    public void Hide()
    {
        if (jiaoBanBangView is null)
            return;
        ShowWorking(false);
        jiaoBanBangView.Hide();
    }

    protected override void OnLateUpdate() => UnRotateSlot.Angles = Vector3.Zero;

    void ShowWorking(bool isWorking)
    {
        GameObjectTools.SetActive(before, !isWorking);
        GameObjectTools.SetActive(after, isWorking);
    }
}
