namespace LittleLadle.Game.Supermarket;

/// <summary>Cleaning the fruit stall: the child shoos the flies away and then swaps the spoilt fruit.</summary>
public sealed class ShuiGuoQingJieGameManager : AreaCleaningChain
{
    const float PauseSeconds = 2;

    public GhostGame cangYingGame = null!;
    public ReplenishmentGame2 replenishmentGame2 = null!;

    public void Play()
    {
        cangYingGame.finEvent.AddListener1Time(SwapSoon);
        cangYingGame.Play();
    }

    public void Game2Start()
    {
        replenishmentGame2.finEvent.AddListener1Time(Finish);
        replenishmentGame2.Play();
    }

    void SwapSoon() => this.After(PauseSeconds, Game2Start);
}
