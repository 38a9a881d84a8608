namespace LittleLadle.Game.Ui;

/// <summary>The cheer at the end of a level, with the button that leads back to the map.</summary>
public sealed class VictoryView : Behaviour
{
    const string Fanfare = "成功通关";

    static readonly RunLocal<VictoryView?> instance = new();

    public SceneObject? particlePack;
    public SceneObject[] particles = [];
    public string nextSceneName = "Map";
    public UiButton nextBtn = null!;

    /// <summary>Null in a scene without one.</summary>
    public static VictoryView? Instance => instance.Value.IfAlive();

    public void Victory()
    {
        MakeWayForPhotos();
        Owner.Require<ViewDisplay>().Show();
        MyPlaySound.Play(Fanfare);
        SwitchParticles(true);
    }

    /// <summary>Opens the photo panel first; the view follows when that closes.</summary>
    public void VictoryWithSrceenShotModel()
    {
        MakeWayForPhotos();
        ScreenShotManager.Instance?.Show();
    }

    public void Stop()
    {
        Owner.Require<ViewDisplay>().Hide();
        MyPlaySound.Stop(Fanfare);
        SwitchParticles(false);
    }

    public void ToMap() => MySceneLoader.LoadScene(nextSceneName);

    protected override void OnWake() => instance.Value = this;

    protected override void OnStart()
    {
        // Made in spare time from the start: in the frame of the cheer, its making would hold up the screen.
        MyPlaySound.Prepare(Fanfare);
        SwitchParticles(false);
        nextBtn.Clicked.AddListener(ToMap);
    }

    void MakeWayForPhotos() => Owner.Get<DisplayWithSS>()?.IsActive = true;

    void SwitchParticles(bool isOn)
    {
        foreach (var effect in particles)
        {
            effect.Active = isOn;
            if (isOn)
                effect.Get<ParticleEmitter>()?.Play();
        }
    }
}
