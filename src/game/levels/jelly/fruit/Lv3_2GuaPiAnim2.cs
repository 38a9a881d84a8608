namespace LittleLadle.Game.Levels;

/// <summary>Peel that is scraped off and flies in all directions.</summary>
public sealed class Lv3_2GuaPiAnim2 : PeelTarget
{
    const float Scatter = 700;
    const float FlySeconds = 0.5f;

    protected override string Sound => "21刮";

    protected override void Shed(SceneObject piece)
    {
        MyUGUI.ToTop(piece);
        MyUGUI.AnchorMoveToWithFade(piece, VectorTools.GetOffset(Scatter, Scatter), FlySeconds);
    }
}
