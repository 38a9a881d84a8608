namespace LittleLadle.Platform;

/// <summary>Something that an object and its copies use together, such as a picture or a clip: it is never copied.</summary>
public interface ISharedAsset;
