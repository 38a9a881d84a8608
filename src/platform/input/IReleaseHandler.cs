namespace LittleLadle.Platform;

/// <summary>A behaviour that hears the end of a press that its object took, wherever the pointer is by then.</summary>
public interface IReleaseHandler
{
    void OnRelease();
}
