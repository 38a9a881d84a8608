/*
 * Supplies PeelTarget with a sound and a way to shed: the piece fades while sliding 150 down in a
 * second.
 */
namespace LittleLadle.Game.Levels;

/// <summary>Peel that slides down off the fruit.</summary>
public sealed class Lv3_2GuaPiAnim : PeelTarget
{
    const float DropDistance = 150;
    const float DropSeconds = 1;

    protected override string Sound => "12扒皮";

    protected override void Shed(SceneObject piece) =>
        MyUGUI.AnchorMoveToWithFade(piece, new(0, -DropDistance), DropSeconds);
}
