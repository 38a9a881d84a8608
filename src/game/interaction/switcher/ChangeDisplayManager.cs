namespace LittleLadle.Game.Interaction;

/// <summary>Shows exactly one of several alternatives for one place, such as the plate that the child has picked.</summary>
public sealed class ChangeDisplayManager : DragItemAnimLauncher
{
    const float SparkleSeconds = 0.25f;

    /// <summary>Its children are the alternatives. The manager's own object, unless the scene sets another.</summary>
    public SceneObject? content;

    /// <summary>The next manager of a chain, which switches along without a sparkle.</summary>
    public ChangeDisplayManager? Association;

    /// <summary>Raised by every switch, before the children change.</summary>
    public readonly SceneEvent changeDisplayEvent = new();
    public DIYParticle? dIYParticlePrefab;
    public ParticleEmitter? particlePrefab;

    /// <summary>What <see cref="ChangeDisplayWithName"/> shows for the empty name.</summary>
    public SceneObject? defSelected;
    public string soundName = "换装";

    /// <summary>Raised with the chosen object when a trigger hit begins to wait for <see cref="animTime"/>.</summary>
    public readonly GameObjectEvent animEvent = new();
    public float animTime = -1;

    SceneObject Content => content ?? Owner;

    public override void AnimPlay(SceneObject targetGO)
    {
        Guide.Instance?.End();
        targetGO.Get<DragItem>()?.BackHomeImmediate();
        ChangeDisplay(targetGO);
    }

    public void HandleQuellitAction(Vector2 position, SceneObject obj)
    {
        if (animTime <= 0)
        {
            ChangeDisplay(obj);
            return;
        }
        animEvent.Raise(obj);
        string? name = NameOf(obj);
        this.After(animTime, () => SwitchChain(name, sparkles: true, switchesOthersOff: false));
    }

    public void ChangeDisplay(SceneObject? go, bool ShowParticle = true) =>
        SwitchChain(NameOf(go), ShowParticle, switchesOthersOff: false);

    public void ChangeDisplay(string goName, bool ShowParticle = true) =>
        SwitchChain(goName, ShowParticle, switchesOthersOff: false);

    /// <summary>Also switches the other alternatives off, where <c>ChangeDisplay</c> only makes them transparent.</summary>
    public void ChangeDisplayWithName(string goName, bool ShowParticle = true) =>
        SwitchChain(goName, ShowParticle, switchesOthersOff: true);

    public string GetActiveName() => GetActiveGO()?.Name ?? "";

    public SceneObject? GetActiveGO() => TransformTools.GetActiveTran(Content);

    public void Particle(SceneObject target)
    {
        if (!LimitExec.IsUsable("ChangeDisplayManager_Particle", SparkleSeconds, this))
            return;
        if ((dIYParticlePrefab?.Owner ?? particlePrefab?.Owner) is not { } template)
        {
            ParticleManager.SmallSuccess(target);
            MyPlaySound.PlayDef(SoundName.ChangeItem);
            return;
        }
        var sparkle = GameObjectTools.CreateEntity(template, Owner.Root);
        sparkle.Position = target.Position;
        if (dIYParticlePrefab is null)
            sparkle.Require<ParticleEmitter>().Play();
        else
            sparkle.Require<DIYParticle>().Play(target);
        MyPlaySound.Play(soundName);
    }

    public void ShowTest() { }

    protected override void OnWake() => content ??= Owner;

    protected override void OnStart() => Owner.Get<TriggerActivation>()?.OnTrigger.AddListener(HandleQuellitAction);

    static string? NameOf(SceneObject? choice) => choice?.Get<GameObjectInfo>()?.valueName;

    static void Reveal(SceneObject alternative)
    {
        alternative.Active = true;
        MyUGUI.FadeImmediate(alternative, 1);
    }

    /// <summary>Without a name nothing changes. A chain that leads back into itself is walked once.</summary>
    void SwitchChain(string? name, bool sparkles, bool switchesOthersOff)
    {
        HashSet<ChangeDisplayManager> walked = [];
        for (var manager = this; manager.IsAlive() && walked.Add(manager); manager = manager.Association)
        {
            manager.changeDisplayEvent.Raise();
            if (name is not null)
                manager.Switch(name, sparkles && manager == this, switchesOthersOff);
        }
    }

    void Switch(string name, bool sparkles, bool switchesOthersOff)
    {
        foreach (var child in Content.GetAllChild())
        {
            if (child.Name != name)
            {
                child.Active &= !switchesOthersOff;
                MyUGUI.FadeImmediate(child, 0);
                continue;
            }
            Reveal(child);
            if (sparkles)
                Particle(child);
        }
        if (switchesOthersOff && name == "" && defSelected.IsAlive())
            Reveal(defSelected);
    }
}
