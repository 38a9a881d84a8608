namespace LittleLadle.Game.Interaction;

/// <summary>Holds the place of a change of size in a sequence; it shows nothing and moves on at once.</summary>
public sealed class UIItemScale : InstantStep
{
    public Vector2 ScaleOld = Vector2.One;
    public Vector2 ScaleNew = Vector2.One;
    public float Time = 0.2f;
    public Ease ease = Ease.Linear;
    public bool ImmediateFinish;
}
