/*
 * Slides the mask to movePos while the title, made its child on waking, is held where it stood.
 */
namespace LittleLadle.Game.Ui;

/// <summary>Reveals the title by sliding a mask over it while it stands still.</summary>
public sealed class TitleDisplay2 : TitleReveal
{
    public SceneObject mask = null!;
    public SceneObject title = null!;
    public SceneObject effectMovePos = null!;
    public Vector2 titlePos;
    public ParticleEmitter? liZi;

    public void Play()
    {
        mask.TweenX(movePos.Position.X, RevealTime).Eased(Ease.Linear).Delayed(RevealDelay);
        LeadTo(effectMovePos);
        liZi?.After(RevealTime, () => ParticleManager.Play(liZi));
    }

    protected override void OnWake()
    {
        titlePos = title.Position;
        title.SetParent(mask);
    }

    /// <summary>
    /// The moving mask would carry its child along, so the noted position is written back every
    /// frame.
    /// </summary>
    protected override void OnLateUpdate() => title.Position = titlePos;
}
