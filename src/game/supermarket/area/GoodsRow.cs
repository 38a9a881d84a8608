namespace LittleLadle.Game.Supermarket;

/// <summary>One kind of goods on a list: its picture, a number, and a tick once the number has run out.</summary>
public abstract class GoodsRow : Finishing
{
    /// <summary>The name of the goods.</summary>
    public string key = "";
    public int num;
    public SceneObject imageSlot = null!;
    public UiText numTxt = null!;

    /// <summary>The tick.</summary>
    public SceneObject mark = null!;

    /// <summary>Stands before the first number only.</summary>
    protected virtual string Prefix => "X";

    protected virtual bool OutlinesPicture => false;

    public virtual void Init(string key, SceneObject image, int num)
    {
        (this.key, this.num) = (key, num);
        PutInto(imageSlot, image);
        image.SetOutlines(OutlinesPicture);
        numTxt.ShowNumber(num, Prefix);
    }

    public void Init(SceneObject image, int num) => Init(image.Name, image, num);

    public int GetNum() => num;

    public void SetNum(int value) => numTxt.ShowNumber(num = value);

    public void UpdateNum(int num)
    {
        SetNum(num);
        if (num <= 0)
            ShowMark();
    }

    /// <summary>Counts down by one, whatever the value.</summary>
    public void NumReduce(int value) => UpdateNum(num - 1);

    public void ClearNum() => UpdateNum(0);

    public void ShowMark()
    {
        numTxt.Owner.Active = false;
        ParticleManager.SmallSuccess(mark, withSound: true, withDisplay: true);
    }

    protected static void PutInto(SceneObject slot, SceneObject thing)
    {
        thing.SetParent(slot);
        (thing.LocalPosition, thing.LocalScale) = (Vector2.Zero, Vector2.One);
    }

    protected override void OnStart() => MyUGUI.FadeImmediate(mark, 0);
}
