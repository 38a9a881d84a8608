namespace LittleLadle.Game.Ui;

/// <summary>Fades the world sprites on its object and below it, which no opacity group needs to cover.</summary>
public sealed class SpriteRendererShowHide : Behaviour
{
    public float time = 0.5f;

    List<WorldSprite> Sprites => Owner.FindAllBelow<WorldSprite>();

    public void Show() => Sprites.ForEach(sprite => sprite.TweenAlpha(1, time));

    public void Hide() => Sprites.ForEach(sprite => sprite.TweenAlpha(0, time));

    public void ShowImmediately() => Sprites.ForEach(sprite => sprite.Alpha = 1);

    public void HideImmediately() => Sprites.ForEach(sprite => sprite.Alpha = 0);
}
