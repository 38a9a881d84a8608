namespace LittleLadle.Game.Ui;

/// <summary>Stretches a background on a screen that is wider or taller than the stage.</summary>
public sealed class UIScaleWithScreen : Behaviour
{
    public bool scaleWidth = true;
    public bool scaleHeight;

    public void Resize()
    {
        var (screen, stage) = (Screen.Size, Screen.StageSize);
        float wider = screen.X / screen.Y - stage.X / stage.Y;
        float taller = screen.Y / screen.X - stage.Y / stage.X;
        if (scaleWidth && wider > 0)
            Owner.LocalScale = Owner.LocalScale with { X = wider + 1 };
        if (scaleHeight && taller > 0)
            Owner.LocalScale = Owner.LocalScale with { Y = taller + 1 };
    }

    protected override void OnStart() => Resize();
}
