namespace LittleLadle.Game.Ui;

/// <summary>A cloud that covers something for a moment and lets touches through.</summary>
public sealed class SmokeOcclude : Finishing
{
    public static SmokeOcclude Instance => SceneWide<SmokeOcclude>.Instance;

    /// <summary>A scale that is not positive keeps its size.</summary>
    public void Show(float scaleValue)
    {
        if (scaleValue > 0)
            Owner.LocalScale = new(scaleValue);
        MyUGUI.FadeImmediate(Owner, 1);
    }

    public void Show(Vector2 pos, float scaleValue)
    {
        Owner.Position = pos;
        Show(scaleValue);
    }

    public void Hide() => MyUGUI.FadeImmediate(Owner, 0);

    public void ShowTest() => Show(-1);

    protected override void OnStart() => MyUGUI.DisplayTran(Owner, false);
}
