namespace LittleLadle.Game.Levels;

/// <summary>Several fruits that come onto the board to be sliced, one after another.</summary>
public sealed class Lv2QieShuiGuoCtrl : Finishing
{
    public Lv2QieShuiGuoItemCtrl[] itemCtrls = [];

    public void Play() => PlayFrom(0);

    protected override void OnWake()
    {
        foreach (var (index, fruit) in itemCtrls.Index())
            fruit.finEvent.AddListener(() => PlayFrom(index + 1));
    }

    void PlayFrom(int index)
    {
        if (index < itemCtrls.Length)
            itemCtrls[index].Play();
        else
            Finish();
    }
}
