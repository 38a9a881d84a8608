namespace LittleLadle.Game.Services;

/// <summary>Asks for a moment's patience while a reward video starts.</summary>
public sealed class WaitView : RewardPanel<WaitView>;
