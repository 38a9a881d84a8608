namespace LittleLadle.Game.Levels;

/// <summary>Gives a small child time at the lock: the needle lingers on the mark, and a hint says "now".</summary>
public sealed class UnlockCoach : Behaviour
{
    /// <summary>The needle begins to brake this many degrees before the mark.</summary>
    const float BrakesAt = 45;

    public UnlockGame game = null!;

    /// <summary>On for as long as a tap would count.</summary>
    public SceneObject hint = null!;

    /// <summary>Degrees a second, far from the mark and on it.</summary>
    public float travelSpeed = 110;
    public float lingerSpeed = 8;

    protected override void OnLateUpdate()
    {
        float away = game.GetValueABS() - UnlockGame.HitDegrees;
        float share = Math.Clamp(away / (BrakesAt - UnlockGame.HitDegrees), 0, 1);
        game.moveSpeed = float.Lerp(lingerSpeed, travelSpeed, MathF.Sqrt(share));
        hint.Active = game.isPlaying && away < 0;
    }
}
