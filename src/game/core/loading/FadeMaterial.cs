namespace LittleLadle.Game.Core;

/// <summary>The paint that a loader and its <see cref="ScreenFade"/> share.</summary>
public sealed class FadeMaterial : ISharedAsset
{
    public Rgba Colour { get; set; } = Rgba.Clear;
}
