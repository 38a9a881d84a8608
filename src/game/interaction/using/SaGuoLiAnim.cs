namespace LittleLadle.Game.Interaction;

/// <summary>A handful of grains rains onto a dish and stays there.</summary>
public sealed class SaGuoLiAnim : Finishing
{
    /// <summary>A dish is seen from the front, and so is this much wider than high.</summary>
    const float Widening = 1.8f;

    static readonly (float Least, float Most) Wait = (0, 0.5f);
    static readonly (float Least, float Most) FallSeconds = (0.5f, 0.75f);
    static readonly (float Least, float Most) FallHeight = (80, 100);

    public int addCount = 15;

    /// <summary>Its children are the templates, unless <see cref="prefabs"/> names some.</summary>
    public SceneObject? prefabParent;
    public SceneObject[] prefabs = [];
    public SceneObject entityParent = null!;
    public SceneObject centerPos = null!;

    /// <summary>A point on the rim, whose distance from the centre is the spread.</summary>
    public SceneObject outPos = null!;

    /// <summary>Beyond this many grains the oldest go.</summary>
    public int entityMax = 100;

    public void Play()
    {
        float spread = Vector2.Distance(centerPos.Position, outPos.Position);
        for (int i = 0; i < addCount; i++)
            if (ArrayTools.GetRandomItem(prefabs) is { } template)
                Sprinkle(GameObjectTools.CreateEntity(template, entityParent), spread);
        foreach (var grain in entityParent.GetAllChild().SkipLast(entityMax))
            grain.DestroyNow();
    }

    protected override void OnStart()
    {
        if (prefabs is [])
            prefabs = prefabParent?.GetAllChildGO() ?? [];
    }

    static float Within((float Least, float Most) range) => Dice.Range(range.Least, range.Most);

    void Sprinkle(SceneObject grain, float spread)
    {
        MyUGUI.FadeImmediate(grain, 0);
        grain.Position = centerPos.Position + VectorTools.GetOffset(spread * Widening, spread);
        var (wait, seconds, height) = (Within(Wait), Within(FallSeconds), Within(FallHeight));
        grain.After(wait, () => MyUGUI.AnchorMoveToWithDisplay(grain, new(0, -height), seconds, jumpBack: true));
    }
}
