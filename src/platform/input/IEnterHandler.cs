namespace LittleLadle.Platform;

/// <summary>A behaviour that hears the held pointer arrive on its object, by a press or by a move.</summary>
public interface IEnterHandler
{
    void OnEnter();
}
