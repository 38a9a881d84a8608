namespace LittleLadle.Platform;

/// <summary>A PNG file on its way out of the game, with the words that go with it.</summary>
/// <param name="Png">The file's bytes, which may still be in the making on another thread.</param>
public sealed record SharedPicture(string FileName, Task<byte[]> Png, string Subject, string Text);
