namespace LittleLadle.Game.Services;

/// <summary>Notes a brand in a scene; the child sees nothing of it.</summary>
public sealed class GameVersionManager : Finishing
{
    public CompanyType companyType;

    public void Play() { }
}
