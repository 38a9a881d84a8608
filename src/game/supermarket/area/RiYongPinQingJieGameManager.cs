namespace LittleLadle.Game.Supermarket;

/// <summary>Cleaning the daily goods: the child swaps the dusty ones for new ones.</summary>
public sealed class RiYongPinQingJieGameManager : AreaCleaningChain
{
    const float PauseSeconds = 1.5f;

    public ReplenishmentGame2 replenishmentGame = null!;

    public void Play()
    {
        replenishmentGame.finEvent.AddListener1Time(FinishSoon);
        replenishmentGame.Play();
    }

    void FinishSoon() => this.After(PauseSeconds, Finish);
}
