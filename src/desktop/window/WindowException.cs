using static SDL.SDL3;

namespace LittleLadle.Desktop;

/// <summary>The system could not give the game a window. The message is one line for the grown-up.</summary>
public sealed class WindowException(string what) : Exception($"{what}: {SDL_GetError()}");
