namespace LittleLadle.Game.Supermarket;

/// <summary>Picks one field of the supermarket's model, so that a table can say which is whose.</summary>
public delegate ref T ModelField<T>(SupermarketGameManager shop);
