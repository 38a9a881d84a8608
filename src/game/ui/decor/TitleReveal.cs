namespace LittleLadle.Game.Ui;

/// <summary>Uncovers the game's title from one side, behind a sparkle that leads the way.</summary>
public abstract class TitleReveal : Behaviour
{
    protected const float RevealTime = 2;
    protected const float RevealDelay = 0.3f;

    public SceneObject effect = null!;
    public SceneObject movePos = null!;
    public string soundName = "开屏按钮";

    protected void LeadTo(SceneObject end)
    {
        effect.TweenX(end.Position.X, RevealTime);
        MyPlaySound.Play(soundName);
    }
}
