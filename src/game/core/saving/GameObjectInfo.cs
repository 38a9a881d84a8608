namespace LittleLadle.Game.Core;

/// <summary>Tells from which template a thing that the child has placed is made again.</summary>
public sealed class GameObjectInfo : Behaviour
{
    public string valueName = "";

    public void EditorInitWithSelf() => valueName = Owner.Name;
}
