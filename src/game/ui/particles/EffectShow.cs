namespace LittleLadle.Game.Ui;

/// <summary>Holds an effect's template for a scene, and shows nothing itself.</summary>
public sealed class EffectShow : Behaviour
{
    public SceneObject? prefab;

    public void Show() { }
}
