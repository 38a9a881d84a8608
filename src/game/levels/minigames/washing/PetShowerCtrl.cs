namespace LittleLadle.Game.Levels;

/// <summary>The child showers a pet, and the leaves that stick to it slide off one after another.</summary>
public sealed class PetShowerCtrl : Finishing
{
    const float SlideSeconds = 2;
    const float OnlyOnce = -1;
    static readonly Vector2 Slide = new(0, -200);

    /// <summary>The shower head.</summary>
    public DragWithFloatValue2 huaSa = null!;

    /// <summary>The leaves, in the order in which they go.</summary>
    public List<SceneObject> shuYeArray = [];

    public void Play()
    {
        huaSa.Play();
        huaSa.valueChangeEvent.AddListener1Time(HuaSaValueChange);
        huaSa.finEvent.AddListener1Time(Finish);
    }

    public void HuaSaValueChange(float value)
    {
        float share = 1f / shuYeArray.Count;
        foreach (var (k, leaf) in shuYeArray.Index())
            if (value > share * (k + 1) && LimitExec.IsUsable($"{nameof(HuaSaValueChange)}{k}", OnlyOnce, this))
                MyUGUI.AnchorMoveToWithFade(leaf, Slide, SlideSeconds);
    }
}
