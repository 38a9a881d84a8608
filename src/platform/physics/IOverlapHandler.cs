namespace LittleLadle.Platform;

/// <summary>A behaviour that hears its object's hit shape meet and leave another, when either is a trigger.</summary>
public interface IOverlapHandler
{
    void OnOverlapBegin(HitShape other);

    /// <summary>Also at once when either shape is switched off or destroyed.</summary>
    void OnOverlapEnd(HitShape other);
}
