namespace LittleLadle.Platform;

/// <summary>A behaviour that hears a press that began and ended on its object, and scrolled nothing.</summary>
public interface IClickHandler
{
    void OnClick();
}
