namespace LittleLadle.Game.Ui;

/// <summary>The one glow that sits behind whichever item was chosen last.</summary>
public abstract class SelectionHighlight<T> : Behaviour
    where T : SelectionHighlight<T>, new()
{
    const float SparkleDelay = 0.1f;

    static readonly RunLocal<T?> instance = new();

    public void Show(SceneObject parent)
    {
        Owner.SetParent(parent, keepWorldPlace: false);
        (Owner.SiblingIndex, Owner.LocalPosition, Owner.LocalScale) = (0, Vector2.Zero, Vector2.One);
        MyPlaySound.PlayDef(SoundName.Btn);
        CallLater(nameof(ShowParticle), SparkleDelay);
    }

    public void Show(SceneObject parent, Vector2 position)
    {
        Show(parent);
        Owner.Position = position;
    }

    public void ShowParticle() => ParticleManager.Instance.Show(Owner.Position, ParticleName.SmallSuccess);

    /// <summary>The scene's highlight, made from the template when there is none.</summary>
    protected static T FindOrCreate(string templatePath)
    {
        if (instance.Value.IsAlive())
            return instance.Value;
        var glow = GameObjectTools.CreateEntity(templatePath, null) ?? new SceneObject(templatePath);
        glow.Get<UiImage>()?.TakesPointer = false;
        // Outside of a canvas it would be drawn a hundred times too large until it is first shown.
        glow.LocalScale = Vector2.Zero;
        return instance.Value = glow.GetOrAdd<T>();
    }

    protected override void OnWake() => instance.Value = (T)this;
}
