namespace LittleLadle.Game.Core;

/// <summary>A manager of which each scene has one, found or made when it is first asked for.</summary>
public abstract class Singleton<T> : Behaviour
    where T : Singleton<T>, new()
{
    protected Singleton()
    {
        if (Host.IsRunning)
            SceneWide<T>.MakeRoom();
    }

    public static T Instance => SceneWide<T>.Instance;
}
