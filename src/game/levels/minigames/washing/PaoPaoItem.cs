namespace LittleLadle.Game.Levels;

/// <summary>A bubble that pops into view when it is told to.</summary>
public sealed class PaoPaoItem : Behaviour
{
    public void AnimPlay()
    {
        Owner.GetOrAdd<ViewItemDisplay>().Show();
        MyPlaySound.Play("doudou");
    }

    /// <summary>It stays.</summary>
    public void AnimStop() { }
}
