namespace LittleLadle.Game.Levels;

/// <summary>A step at the gas stove, whose fire the child turns on and off with a swipe each.</summary>
public abstract class StoveStep : KnobStep
{
    /// <summary>From a swipe until the pot shows it.</summary>
    protected const float HeatAt = 0.8f;

    protected const string SwitchSound = "4开关";
    protected const string GasLoop = "13燃气Loop";
    protected const string SizzlingLoop = "11油炸Loop";

    public ArrowOrbitBtn openBtn = null!;
    public ArrowOrbitBtn closeBtn = null!;
}
