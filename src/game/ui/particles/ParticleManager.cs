namespace LittleLadle.Game.Ui;

/// <summary>The scene's source of reward bursts: small when an item lands, larger for a step, big for a whole game.</summary>
public sealed class ParticleManager : Singleton<ParticleManager>
{
    const float EffectLifetime = 10;
    const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    // Each list of templates only serves to fill the list of paths after it: see CopyName.
    public SceneObject[] particleArray = [];
    public string[] particlePathArray = [];
    public SceneObject[] SmallSuccessArray = [];
    public string[] SmallSuccessPathArray = [];
    public SceneObject[] SuccessArray = [];
    public string[] SuccessPathArray = [];
    public SceneObject[] BigSuccessArray = [];
    public string[] BigSuccessPathArray = [];
    public UiCanvas? canvas;

    public static void SmallSuccess(Vector2 position) => Instance.ShowAny(Instance.SmallSuccessPathArray, position);

    public static void SmallSuccess(SceneObject tran) => SmallSuccess(tran.Position);

    /// <summary>Also fades the object in or out.</summary>
    public static void SmallSuccess(SceneObject tran, bool withSound, bool withDisplay)
    {
        SmallSuccess(tran);
        if (withSound)
            MyPlaySound.SmallSuccess();
        MyUGUI.Fade(tran, withDisplay);
    }

    public static void Success(Vector2 position) => Instance.ShowAny(Instance.SuccessPathArray, position);

    public static void Success(SceneObject tran) => Success(tran.Position);

    public static void Success() => Success(Instance.Owner);

    public static void BigSuccess() => Instance.ShowAny(Instance.BigSuccessPathArray, Instance.Owner.Position);

    /// <summary>The end of a game: the big success, with the short success sound.</summary>
    public static void Cheer()
    {
        BigSuccess();
        MyPlaySound.SmallSuccess();
    }

    /// <summary>Switches a scene's own emitter on and plays it.</summary>
    public static void Play(ParticleEmitter? liZi)
    {
        if (!liZi.IsAlive())
        {
            Log.Error("缺失粒子");
            return;
        }
        liZi.Owner.Active = true;
        liZi.Play();
    }

    public static void Play(ParticleEmitter? liZi, float durationTime)
    {
        Play(liZi);
        liZi?.After(durationTime, liZi.Stop);
    }

    /// <summary>Shows the effect with this name, or else the first whose name contains it, in any case.</summary>
    public void Show(Vector2 position, string name, SceneObject? parentTran = null, bool standardization = false)
    {
        if (Find(name) is not { } template)
            Log.Warning("don't have particle :" + name);
        else if (Place(template, position, parentTran) is { } effect)
        {
            if (standardization)
                effect.LocalScale = Vector2.One;
            Play(effect.GetOrAdd<ParticleEmitter>());
        }
    }

    /// <summary>Places an effect that plays by itself.</summary>
    public void Show(Vector2 position, int index = 0, SceneObject? parentTran = null)
    {
        if (index < 0 || index >= particlePathArray.Length)
            Log.Error("OutOfRange");
        else
            Place(Templates.Load(particlePathArray[index]), position, parentTran);
    }

    public void Test() => Show(Vector2.Zero);

    /// <summary>For authoring: turns each list of templates into the list of their paths.</summary>
    public void CopyName()
    {
        CopyName(ref particleArray, ref particlePathArray);
        CopyName(ref SmallSuccessArray, ref SmallSuccessPathArray);
        CopyName(ref SuccessArray, ref SuccessPathArray);
        CopyName(ref BigSuccessArray, ref BigSuccessPathArray);
    }

    protected override void OnWake() => canvas ??= Owner.FindAbove<UiCanvas>();

    static void CopyName(ref SceneObject[] templates, ref string[] paths)
    {
        if (paths.Length < templates.Length)
            paths = [.. templates.Select(template => template.Name)];
        templates = [];
    }

    SceneObject? Find(string name)
    {
        List<SceneObject> templates = [.. particlePathArray.Select(Templates.Load).OfType<SceneObject>()];
        return templates.Find(template => template.Name.Equals(name, AnyCase))
            ?? Containing(name)
            ?? (name.Equals(ParticleName.SmallSuccess, AnyCase) ? Containing("star") : null);

        SceneObject? Containing(string part) => templates.Find(template => template.Name.Contains(part, AnyCase));
    }

    void ShowAny(string[] paths, Vector2 position)
    {
        var template = paths.Length > 0 ? Templates.Load(paths[Dice.Range(0, paths.Length)]) : null;
        if (Place(template, position, null) is { } effect)
            Play(effect.GetOrAdd<ParticleEmitter>());
    }

    SceneObject? Place(SceneObject? template, Vector2 position, SceneObject? parent)
    {
        parent = parent.IfAlive() ?? (canvas.IfAlive() ?? World.FindFirst<UiCanvas>())?.Owner;
        if (template is null || parent is null)
        {
            Log.Warning($"{this} has no {(template is null ? "effect" : "canvas")} to show.");
            return null;
        }
        var effect = template.Copy(parent);
        effect.Position = position;
        effect.GetOrAdd<DestroyByTime>().time = EffectLifetime;
        return effect;
    }
}
