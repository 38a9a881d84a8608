namespace LittleLadle.Game.Interaction;

/// <summary>Pieces tumble into a container, in which the result fades in meanwhile.</summary>
public sealed class DaoGuTiAnim : PiecePourTarget
{
    public override void Play()
    {
        base.Play();
        float seconds = MathF.Max(PlayingTime - Pieces.FlightSeconds, 0);
        MyUGUI.Fade(showItem, 1, seconds);
        this.After(seconds, () => Pieces.ShowResult(showItem));
    }

    protected override void Dissolve(SceneObject piece) => Pieces.FadeAway(piece);
}
