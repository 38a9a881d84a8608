namespace LittleLadle.Game.Services;

/// <summary>One achievement in the list: veiled and locked until its bar is full.</summary>
public sealed class ChengJiuItem : Behaviour
{
    public UiImage fillImg = null!;
    public SceneObject lockImg = null!;
    public SceneObject greyImg = null!;
    public SceneObject markNew = null!;
    public float value;
    public bool isShowNewMark;

    public void SetValue(float value)
    {
        fillImg.FillAmount = this.value = MathF.Min(value, 1);
        if (value >= 1)
            lockImg.Active = greyImg.Active = false;
    }

    public void ShowNewMark() => markNew.Active = isShowNewMark = true;
}
