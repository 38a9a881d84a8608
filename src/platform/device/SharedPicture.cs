namespace LittleLadle.Platform;

/// <summary>A PNG file on its way out of the game, with the words that go with it.</summary>
public sealed record SharedPicture(string FileName, byte[] Png, string Subject, string Text);
