/*
 * Announces its category through DressUpEvent when clicked, and DressClass2Manager answers by
 * showing that category's items.
 */
namespace LittleLadle.Game.DressUpSystem;

/// <summary>A category button that stands by itself, outside any list.</summary>
public sealed class Class1Btn : Behaviour
{
    const string Burst = "Star";

    public UiImage? iconImg;
    /// <summary>
    /// Until it is set, its type is Error, and a click announces that.
    /// </summary>
    public DressClass1 data = new();

    public void SetIcon(Sprite picture) => iconImg?.ShowAtOwnSize(picture);

    public void SetData(DressClass1 record) => data = record;

    public void BtnClick()
    {
        DressUpEvent.ChangeType(data.type);
        MyPlaySound.PlayDef(SoundName.Btn);
        ParticleManager.Instance.Show(Owner.Position, Burst);
    }

    protected override void OnStart() => Owner.GetOrAdd<UiButton>().Clicked.AddListener(BtnClick);
}
