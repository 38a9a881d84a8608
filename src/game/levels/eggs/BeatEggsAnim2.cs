namespace LittleLadle.Game.Levels;

/// <summary>An egg is knocked twice on the rim of the bowl, and opens over it.</summary>
public sealed class BeatEggsAnim2 : Finishing
{
    const float DownSeconds = 0.2f;
    const float UpSeconds = 0.3f;
    const float KnockSeconds = DownSeconds + UpSeconds;
    const float OpenAt = 2 * KnockSeconds;
    const float OpenSeconds = 1;
    const float EmptyAt = 1.5f;
    const string OpenSound = "开鸡蛋";

    /// <summary>Holds the rig of the opening egg.</summary>
    public SceneObject after = null!;
    public SceneObject jiDan = null!;

    /// <summary>Above the rim, and on it.</summary>
    public SceneObject pos1 = null!;
    public SceneObject pos2 = null!;

    public void Play()
    {
        jiDan.Active = true;
        jiDan.Position = pos1.Position;
        Knock();
        this.After(KnockSeconds, Knock);
        this.After(OpenAt, Open);
        this.After(OpenAt + OpenSeconds, () => MyPlaySound.Stop(OpenSound));
    }

    /// <summary>Goes on with the recipe once the egg has run out.</summary>
    public void PlayThen(Action next)
    {
        Play();
        this.After(EmptyAt, next);
    }

    protected override void OnWake() => jiDan.Active = after.Active = false;

    void Knock() => jiDan.TweenPosition(pos2.Position, DownSeconds).Then(Rebound);

    void Rebound()
    {
        MyPlaySound.Play("敲鸡蛋");
        jiDan.TweenPosition(pos1.Position, UpSeconds);
    }

    void Open()
    {
        DBAnimCtrl.Animate(jiDan, after);
        MyPlaySound.Play(OpenSound);
    }
}
