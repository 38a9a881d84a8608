namespace LittleLadle.Platform;

/// <summary>A behaviour that hears the held pointer leave its object, by a move or by a release.</summary>
public interface IExitHandler
{
    void OnExit();
}
