/*
 * Registers the effect templates under the paths by which they are loaded. Install passes a path
 * and a fill action to Add, and Build runs that action on a fresh root with a UiRect. PressEffect
 * loads one of these paths, so Install has to run before it.
 */
namespace LittleLadle.Scenes;

/// <summary>The effects that the game copies by their resource paths.</summary>
public static class EffectTemplates
{
    const string Star = "Star";
    const string SmallHearts = "SmallHearts";

    /// <summary>
    /// AddEffects hands these lists to the ParticleManager, so an entry needs a template of the
    /// same path in Install.
    /// </summary>
    internal static readonly IReadOnlyList<string> Named = [Star, ParticleName.SmallSuccess, ParticleName.Success];
    internal static readonly IReadOnlyList<string> Small = [ParticleName.SmallSuccess, Star, SmallHearts];
    internal static readonly IReadOnlyList<string> Big = ["BigStars", "BigHearts"];

    public static void Install()
    {
        AddBurst(Star, Celebrations.SmallStars);
        AddBurst(ParticleName.SmallSuccess, Celebrations.SmallStars);
        AddBurst(SmallHearts, Celebrations.SmallHearts);
        AddBurst(ParticleName.Success, Celebrations.Success);
        AddBurst("Particle/Star", Celebrations.Success);
        Add(Big[0], root => AddBig(root, withHearts: false));
        Add(Big[1], root => AddBig(root, withHearts: true));
        // Not set Running, unlike the bursts: the emitter is handed to the controller as its liZi
        // and waits to be played.
        Add(GuoGuanXiaoGuoCtrl.ResourcePath, root =>
            root.Add<GuoGuanXiaoGuoCtrl>().liZi = root.AddCelebration(Celebrations.StepPassed)
        );
        Add(ItemSelectEffectBG.ResourcePath, root => AddGlow<ItemSelectEffectBG>(root, "ui/highlight"));
        Add(ItemSelectEffectBG2.ResourcePath, root => AddGlow<ItemSelectEffectBG2>(root, "ui/highlight-round"));
    }

    /// <summary>A template: the burst of stars that answers a press which matters.</summary>
    public static SceneObject PressEffect() => Templates.Load(ParticleName.Success)!;

    internal static SceneObject Build(string name, Action<SceneObject> fill) =>
        Templates.Build(() =>
        {
            var root = new SceneObject(name).Add<UiRect>().Owner;
            fill(root);
            return root;
        });

    static void Add(string path, Action<SceneObject> fill) => Templates.Add(path, () => Build(path, fill));

    /// <summary>
    /// Running makes the emitters play as soon as a copy is switched on, so nobody has to start
    /// them.
    /// </summary>
    static void AddBurst(string path, ParticleRecipe[] recipes) =>
        Add(path, root => root.AddCelebration(recipes).Running());

    static void AddBig(SceneObject root, bool withHearts)
    {
        // AddParticles sets no layer, as AddCelebration does for the other bursts, so it is set
        // here.
        root.OnLayer(Layer.Effects);
        foreach (var (recipe, at) in Celebrations.Big(withHearts))
            root.AddParticles(recipe, at).Running();
    }

    static void AddGlow<T>(SceneObject root, string picture)
        where T : Behaviour, new()
    {
        // The glow takes no pointer, so that it does not catch presses meant for what it lies
        // over.
        root.Add<UiImage>(image => (image.Sprite, image.TakesPointer) = (Art.Get(picture), false)).UseNativeSize();
        root.Add<T>();
    }
}
