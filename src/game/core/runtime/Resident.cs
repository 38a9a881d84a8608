namespace LittleLadle.Game.Core;

/// <summary>A manager that lives through scene loads. The first one stays, and any later one removes itself.</summary>
public abstract class Resident<T> : Finishing
    where T : Resident<T>, new()
{
    /// <summary>The living one; without one, a copy of the template that bears the name of its type.</summary>
    public static T Instance => SceneWide<T>.ExistingOrFromTemplate;

    protected sealed override void OnWake()
    {
        if (SceneWide<T>.Existing != this)
        {
            Owner.Destroy();
            return;
        }
        World.Keep(Owner);
        MoveIn();
    }

    /// <summary>Runs once, before anyone is handed this manager.</summary>
    protected abstract void MoveIn();
}
