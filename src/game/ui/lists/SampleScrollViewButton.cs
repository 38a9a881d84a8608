namespace LittleLadle.Game.Ui;

/// <summary>Marks a button of a <see cref="SampleScrollView"/>.</summary>
public sealed class SampleScrollViewButton : Behaviour;
