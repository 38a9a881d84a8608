namespace LittleLadle.Game.Levels;

/// <summary>Pieces of chocolate hop into their places one after another, a batch for each play.</summary>
public sealed class Lv2QiaoKeLiFangRuAnim : Finishing
{
    const float GapSeconds = 0.5f;
    const float HopSeconds = 1;

    /// <summary>The pieces, and the place and angle of each.</summary>
    public SceneObject[] items = [];
    public SceneObject[] posArray = [];

    /// <summary>The plays that it takes, and those so far.</summary>
    public int clickTime = 1;
    public int currentClickTime;

    public void Play() => PlayOneTime();

    public void PlayOneTime()
    {
        Log.Info(nameof(PlayOneTime));
        if (currentClickTime >= clickTime)
            return;
        int batch = (items.Length + clickTime - 1) / clickTime;
        foreach (var (turn, (piece, place)) in items.Zip(posArray).Skip(batch * currentClickTime).Take(batch).Index())
        {
            piece.TweenPosition(place.Position, HopSeconds).Delayed(turn * GapSeconds);
            piece.TweenAngles(place.Angles, HopSeconds).Delayed(turn * GapSeconds);
        }
        if (++currentClickTime >= clickTime)
            this.After(GapSeconds, Finish);
    }
}
