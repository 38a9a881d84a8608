/*
 * Lets each ShowNext set the timer for the next one, until the base class reports the end.
 */
namespace LittleLadle.Game.Ui;

/// <summary>Pictures that take each other's place by themselves, over a set time.</summary>
public sealed class ItemDisplayInOrderAuto : ItemDisplayInOrder
{
    public bool AutoShowFirstItem = true;
    public float duration;

    public override void Init()
    {
        base.Init();
        if (AutoShowFirstItem)
            MyUGUI.FadeImmediate(displayArray.FirstOrDefault(), 1);
    }

    public override void Play()
    {
        // Init has already shown the first picture, so Play goes straight to the second.
        currentIndex = AutoShowFirstItem ? 0 : -1;
        ShowNext();
    }

    public override bool ShowNext()
    {
        bool hasMore = base.ShowNext();
        // Six seconds and three pictures make steps of 2 seconds.
        if (hasMore)
            displayArray.FirstOrDefault()?.After(duration / count, () => ShowNext());
        return hasMore;
    }
}
