namespace LittleLadle.Game.Ui;

/// <summary>Whether a part of an animation follows its named ease or its authored curve.</summary>
public enum ViewAnimEaseKind
{
    Ease = 0,
    AnimationCurve = 1,
}
