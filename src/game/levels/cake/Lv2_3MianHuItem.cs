namespace LittleLadle.Game.Levels;

/// <summary>The batter in the cup, which sinks with every pour.</summary>
public sealed class Lv2_3MianHuItem : Behaviour
{
    const float SinkSeconds = 0.5f;

    /// <summary>The batter, and where it stands in a full and in an empty cup.</summary>
    public SceneObject tran = null!;
    public SceneObject startPos = null!;
    public SceneObject endPos = null!;

    /// <summary>The pours that empty the cup, and those so far.</summary>
    public int scoreMax = 6;
    public int score;

    public void MianHuJianShao()
    {
        var level = Vector2.Lerp(startPos.Position, endPos.Position, (float)++score / Math.Max(scoreMax, 1));
        // Within the cup, which may still be moving.
        tran.TweenLocalPosition(tran.Parent!.ToLocal(level), SinkSeconds);
    }
}
