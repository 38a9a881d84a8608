namespace LittleLadle.Game.Interaction;

/// <summary>A copy that the child has pulled out of a list, and that follows her finger until she lifts it.</summary>
public abstract class DragOutCopy<TSelf> : Behaviour
    where TSelf : DragOutCopy<TSelf>
{
    /// <summary>How far it travels, in world units, from one look at its surroundings to the next.</summary>
    const float Stride = 0.2f;

    static readonly RunLocal<List<TSelf>> started = new(() => []);

    public bool isActive;

    /// <summary>Where it was made, in the world.</summary>
    public Vector2 defPos;
    public Vector2 lastPos;
    public int id;
    public string groupId = "";

    protected static List<TSelf> Started => started.Value;

    /// <summary>Destroys the copies of one group, and forgets those that have gone already.</summary>
    public static void ClearGroup(string groupId)
    {
        foreach (var copy in Enumerable.Reverse(Started).Where(copy => copy.groupId == groupId))
            GameObjectTools.Destroy(copy);
        Started.RemoveAll(copy => !copy.IsAlive() || copy.groupId == groupId);
    }

    public virtual void SetActive() => isActive = true;

    public virtual void InTrigger(Vector2 position, SceneObject target)
    {
        Log.Info("todo: changeItem");
        target.Get<TriggerActivation>()?.Activation(Owner);
    }

    protected abstract void LetGo();

    protected virtual void LookAround() { }

    protected override void OnStart()
    {
        defPos = Owner.Position;
        Started.Add((TSelf)this);
    }

    protected override void OnUpdate()
    {
        if (!isActive)
            return;
        if (!Pointer.IsHeld)
        {
            LetGo();
            return;
        }
        Owner.Position = Pointer.WorldPosition;
        if (Vector2.Distance(Owner.Position, lastPos) <= Stride)
            return;
        lastPos = Owner.Position;
        LookAround();
    }
}
