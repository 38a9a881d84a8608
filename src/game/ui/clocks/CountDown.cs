/*
 * Shows the first picture at once and lets timers bring the others and the finish, with a beep
 * while the sequence goes on.
 */
namespace LittleLadle.Game.Ui;

/// <summary>Three, two, one: a picture each second before a game begins.</summary>
public sealed class CountDown : CountingDown
{
    public ItemDisplayInOrder itemDisplayInOrder = new();

    public void Play()
    {
        itemDisplayInOrder.Play();
        Beep();
        // With three pictures ShowNext runs at seconds 1, 2 and 3, and Finish at 4.
        for (int second = 1; second <= itemDisplayInOrder.count; second++)
            CallLater(nameof(ShowNext), second);
        CallLater(nameof(Finish), itemDisplayInOrder.count + 1);
    }

    public void ShowNext()
    {
        if (itemDisplayInOrder.ShowNext())
            Beep();
    }

    public override void Finish()
    {
        CancelCalls();
        base.Finish();
    }

    protected override void OnStart()
    {
        itemDisplayInOrder.Init();
        Owner.GetOrAdd<OpacityGroup>().TakesInput = false;
    }
}
