namespace LittleLadle.Game.Core;

/// <summary>Names the layers on which a drag looks for its targets.</summary>
public static class MyLayerMask
{
    /// <summary>The mask of this layer alone; 0 when there is no such layer.</summary>
    public static int Get(string layerName) => HitLayers.MaskOf(layerName);
}
