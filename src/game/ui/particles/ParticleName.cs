namespace LittleLadle.Game.Ui;

/// <summary>Names under which the usual sparkles are asked for.</summary>
public static class ParticleName
{
    public const string SmallSuccess = "SmallSuccess";
    public const string Success = "Success";
}
