namespace LittleLadle.Game.Supermarket;

/// <summary>The child carries fresh goods from a carton to their places on the shelf.</summary>
public abstract class MoveInGame<T> : CarryingGame<T>
    where T : MoveInGame<T>, new()
{
    /// <summary>The carton.</summary>
    public ViewItemDisplay lanZiView = null!;

    /// <summary>The goods wait below it.</summary>
    public SceneObject content = null!;

    protected override ViewItemDisplay View => lanZiView;

    /// <summary>Lines the goods up once and for all: each must find its spot free when it flies home.</summary>
    protected void LineUp()
    {
        if (content.Get<UiLayout>() is not { } layout)
            return;
        layout.Resolve();
        layout.Enabled = false;
        Array.ForEach(dragItems, item => item.ChangeParent(content));
    }
}
