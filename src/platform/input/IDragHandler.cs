namespace LittleLadle.Platform;

/// <summary>A behaviour that follows a press which began on its object and then moved, whoever took that press.</summary>
public interface IDragHandler
{
    void OnDragBegin() { }

    /// <summary>In every frame in which the pointer moved, from the one of <see cref="OnDragBegin"/> on.</summary>
    void OnDrag();

    void OnDragEnd() { }
}
