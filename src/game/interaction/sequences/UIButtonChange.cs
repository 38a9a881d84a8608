namespace LittleLadle.Game.Interaction;

/// <summary>A button that puts one view away and brings on the next, with its sequence.</summary>
public sealed class UIButtonChange : Behaviour
{
    const float NextViewDelay = 0.8f;

    public ViewItemDisplay[] viewItems = [];

    int index;

    public void Play()
    {
        if (index >= viewItems.Length)
            return;
        viewItems[index++].Hide();
        CallLater(nameof(ShowItem), NextViewDelay);
    }

    void ShowItem()
    {
        if (index >= viewItems.Length)
            return;
        viewItems[index].Show();
        viewItems[index].Owner.Get<UIInteractiveManager>()?.Play();
    }
}
