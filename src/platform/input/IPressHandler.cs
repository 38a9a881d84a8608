namespace LittleLadle.Platform;

/// <summary>A behaviour that hears the pointer go down on its object, or on a picture below it.</summary>
public interface IPressHandler
{
    void OnPress();
}
