namespace LittleLadle.Game.Core;

/// <summary>Paints one colour over the camera's whole picture, after everything else.</summary>
public sealed class ScreenFade : Graphic
{
    public FadeMaterial fadeMaterial = new();

    public ScreenFade() => (Order, TakesPointer) = (int.MaxValue, false);

    public override Box Bounds =>
        new(Owner.ToLocal(Screen.WindowWorldBounds.Min), Owner.ToLocal(Screen.WindowWorldBounds.Max));

    public override void Draw(Painter painter) => painter.FillBox(Bounds, fadeMaterial.Colour);
}
