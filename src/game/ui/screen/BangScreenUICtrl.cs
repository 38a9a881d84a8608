namespace LittleLadle.Game.Ui;

/// <summary>The holder of a notched screen's fittings. It has the shape of a step, and nothing to play.</summary>
public sealed class BangScreenUICtrl : Finishing
{
    public void Play() { }
}
