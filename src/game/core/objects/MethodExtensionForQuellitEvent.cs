namespace LittleLadle.Game.Core;

/// <summary>Ways of listening for stages that can recur, so that nothing reacts twice.</summary>
public static class MethodExtensionForQuellitEvent
{
    /// <summary>Makes this the only listener beside those that the scene bound.</summary>
    public static void ChangeListener<T>(this SceneEventBase<T> sceneEvent, T action)
        where T : Delegate
    {
        sceneEvent.ClearListeners();
        sceneEvent.AddListener(action);
    }

    /// <summary>Listens once, however often it is called.</summary>
    public static void AddListener1Time<T>(this SceneEventBase<T> sceneEvent, T action)
        where T : Delegate
    {
        sceneEvent.RemoveListener(action);
        sceneEvent.AddListener(action);
    }
}
