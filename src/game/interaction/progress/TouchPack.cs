namespace LittleLadle.Game.Interaction;

/// <summary>A place to rub, with the pictures that rubbing it would bring out and take away.</summary>
public sealed class TouchPack
{
    public SceneObject? touchGO;
    public SceneObject[] displayTranArray = [];
    public SceneObject[] hideTranArray = [];
}
