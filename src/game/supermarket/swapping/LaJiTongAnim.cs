namespace LittleLadle.Game.Supermarket;

/// <summary>A bin that counts what it swallows on the shared progress bar.</summary>
public sealed class LaJiTongAnim : GoodsBin
{
    const float BarLingers = 1;

    public int score;

    /// <summary>A move-out game sets it to the number of its goods.</summary>
    public int scoreMax = 15;

    public override void AddScore()
    {
        BinProgress.Show(++score, scoreMax, BarLingers);
        base.AddScore();
    }
}
