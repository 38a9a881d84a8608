namespace LittleLadle.Game.Ui;

/// <summary>An effect with a movement of its own, played over a target.</summary>
public class DIYParticle : Behaviour
{
    public virtual void Play(SceneObject target) { }
}
