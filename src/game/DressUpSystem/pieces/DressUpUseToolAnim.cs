namespace LittleLadle.Game.DressUpSystem;

/// <summary>Makes a tool hop once, to say that it is the one to use now.</summary>
public sealed class DressUpUseToolAnim : Behaviour
{
    /// <summary>The tool's picture.</summary>
    public SceneObject? item;

    public void Play()
    {
        if (item.IfAlive()?.GetOrAdd<UIJumpAnim>() is not { } hop)
            return;
        hop.isLoop = hop.autoStart = false;
        hop.PlayOneTime();
    }
}
