namespace LittleLadle.Game.Ui;

/// <summary>Whether an animation brings an item in, takes it out, or changes it where it is.</summary>
public enum ViewAnimType
{
    In = 0,
    Out = 1,
    State = 2,
}
