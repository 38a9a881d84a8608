namespace LittleLadle.Game.Supermarket;

/// <summary>A place of the goods swap, which shows its goods either stale or fresh.</summary>
public sealed class ReplenishmentGoodsItem : Finishing
{
    public SceneObject imageOld = null!;
    public SceneObject imageNew = null!;

    public void Play() { }

    public void ShowNewItem(bool value) => (imageOld.Active, imageNew.Active) = (!value, value);
}
