namespace LittleLadle.Game.Core;

/// <summary>For a trial scene: a button that reloads it, and a picture that can be swapped.</summary>
public sealed class Test : Behaviour
{
    public Sprite? sprite;
    public Sprite? sprite2;
    public Sprite[] testSpriteArray = [];
    public UiButton btn = null!;

    public void Play1() => Show(sprite);

    public void Play2() => Show(sprite2);

    public void Clear() => Show(null);

    protected override void OnStart() => btn.Clicked.AddListener(() => MySceneLoader.Instance.ReStart());

    void Show(Sprite? picture) => Owner.Get<UiImage>()?.Sprite = picture;
}
