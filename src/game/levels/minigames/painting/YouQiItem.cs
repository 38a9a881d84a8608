namespace LittleLadle.Game.Levels;

/// <summary>One part of the picture to paint. Its object has a <see cref="HitShape"/>.</summary>
public sealed class YouQiItem : Finishing
{
    /// <summary>Its look in each of the colours.</summary>
    public List<SceneObject> colorTrans = [];

    /// <summary>A finger that rests on it asks in every frame, so only a new colour sounds.</summary>
    public void ChangeColor(int colorIndex)
    {
        if (colorTrans.ElementAtOrDefault(colorIndex) is not { Active: true })
            MyPlaySound.Play("ok");
        GameObjectTools.SetActive(colorTrans, colorIndex, true);
        if (YouQiTongGame.changeColorCount == 0)
            YouQiTongGame.ChangeColor();
    }

    protected override void OnStart() => colorTrans.ForEach(static look => look.Active = false);
}
