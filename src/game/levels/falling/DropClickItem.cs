namespace LittleLadle.Game.Levels;

/// <summary>One falling thing to tap. If it reaches the bottom it melts away.</summary>
public sealed class DropClickItem : Finishing
{
    const float MeltSeconds = 0.5f;
    const float VanishSeconds = 0.25f;
    const float RemoveDelay = 0.5f;

    public float flyTime = 3;

    public void Play(float targetPosY) => Owner.TweenY(targetPosY, flyTime).Eased(Ease.Linear).Then(Melt);

    public void Click()
    {
        DropClickGame.Instance.AddEffect(Owner.Position);
        DropClickGame.Instance.AddScore();
        Cancel();
        Owner.Destroy(RemoveDelay);
    }

    public void Cancel()
    {
        Owner.KillTweens();
        MyUGUI.FadeWithRay(Owner, 0, VanishSeconds);
    }

    protected override void OnStart() => Owner.GetOrAdd<UiButton>().Clicked.AddListener(Click);

    /// <summary>Once it cannot be seen, it must not be there to tap.</summary>
    void Melt() => MyUGUI.Fade(Owner, 0, MeltSeconds)?.Then(Owner.Destroy);
}
