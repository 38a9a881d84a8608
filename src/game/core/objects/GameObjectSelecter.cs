namespace LittleLadle.Game.Core;

/// <summary>Finds an active object anywhere in the scene by the usual spellings of its name.</summary>
public static class GameObjectSelecter
{
    public static SceneObject? Find(string name) => World.Find(name) ?? World.Find(name.ToLowerInvariant());

    /// <summary>Tries "name_suffix" for each suffix as written, and then for each in lower case.</summary>
    public static SceneObject? FindWithExpand(string name, params string[] expandNames) =>
        expandNames
            .Concat(expandNames.Select(suffix => suffix.ToLowerInvariant()))
            .Select(suffix => World.Find($"{name}_{suffix}"))
            .FirstOrDefault(Liveness.IsAlive);

    public static SceneObject? FindButton(string name) => FindWithExpand(name, "Button", "Btn");

    public static SceneObject? FindTrigger(string name) => FindWithExpand(name, "Trigger", "TriggerActivation");

    public static SceneObject? FindDragItem(string name) => FindWithExpand(name, "DragItem", "Drag");
}
