namespace LittleLadle.Game.Core;

/// <summary>An author's aid that turns a tree of canvas pictures into world sprites.</summary>
public sealed class Image2SpriteRenderer : Behaviour
{
    public void Exec()
    {
        foreach (var image in Owner.FindAllBelow<UiImage>())
        {
            image.Owner.GetOrAdd<WorldSprite>().Sprite = image.Sprite;
            image.DestroyNow();
        }
    }

    public void Exec2() => Owner.FindAllBelow<UiRect>().ForEach(rect => rect.Destroy());
}
