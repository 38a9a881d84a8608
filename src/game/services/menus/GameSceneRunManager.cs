namespace LittleLadle.Game.Services;

/// <summary>Remembers for the whole run whether Escape has asked to leave before.</summary>
public sealed class GameSceneRunManager : Behaviour
{
    static readonly RunLocal<bool> isFirstClickExitBtn = new(() => true);

    public static ref bool IsFirstClickExitBtn => ref isFirstClickExitBtn.Value;

    protected override void OnStart() => World.Keep(Owner);
}
