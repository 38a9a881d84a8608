namespace LittleLadle.Game.Interaction;

/// <summary>Notes in the log when the finger reaches a hint's spot.</summary>
public sealed class GuideClickPos : Behaviour, IEnterHandler
{
    void IEnterHandler.OnEnter() => Log.Info("Pointer enter");
}
