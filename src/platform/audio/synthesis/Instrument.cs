namespace LittleLadle.Platform;

/// <summary>Sounds one note that is held for some seconds. It may ring on after that.</summary>
public delegate Wave Instrument(float hertz, float seconds);
