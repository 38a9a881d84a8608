namespace LittleLadle.Game.Levels;

/// <summary>Shows a small child when to tap: a hint on the mark for as long as a tap would count.</summary>
public sealed class UnlockCoach : Behaviour
{
    public UnlockGame game = null!;

    public SceneObject hint = null!;

    protected override void OnLateUpdate() =>
        hint.Active = game.isPlaying && game.GetValueABS() < UnlockGame.HitDegrees;
}
