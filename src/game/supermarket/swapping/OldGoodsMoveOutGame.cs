namespace LittleLadle.Game.Supermarket;

/// <summary>Binning stale goods that the scene has made draggable.</summary>
public sealed class OldGoodsMoveOutGame : MoveOutGame<OldGoodsMoveOutGame>;
