namespace LittleLadle.Game.Supermarket;

/// <summary>Shelving the fresh goods that the scene has put in the carton.</summary>
public sealed class NewGoodsMoveInGame : MoveInGame<NewGoodsMoveInGame>
{
    /// <summary>Each of the goods belongs in the first place of its name.</summary>
    public SceneObject[] targets = [];

    protected override void OnStart()
    {
        foreach (var item in dragItems)
        {
            if (Array.Find(targets, place => place.Name == item.Owner.Name) is not { } place)
                continue;
            place.GetOrAdd<NewGoodsDisplayAnim>();
            item.ChangeTarget(place);
            // Counted, because the carton also looks empty while the last of them is in her hand.
            scoreMax++;
        }
        LineUp();
    }
}
