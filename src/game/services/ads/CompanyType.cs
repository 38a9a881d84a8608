namespace LittleLadle.Game.Services;

/// <summary>The publisher's brands, of which a build carries one.</summary>
public enum CompanyType
{
    quorvale,
    Teskaran,
    pellucor,
}
