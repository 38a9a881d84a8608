namespace LittleLadle.Game.Supermarket;

/// <summary>Stale goods, which get an outline once they may be carried to the bin.</summary>
public class OldGoodsItem : Finishing
{
    /// <summary>The first child with a picture, unless the scene sets another.</summary>
    public UiImage? displayImg;

    bool hasLooked;

    public void Play() { }

    public void ShowOutLine() => SetOutline(true);

    protected override void OnStart() => SetOutline(false);

    void SetOutline(bool isOn)
    {
        // Looked for once, at its start: the outline comes on a timer, in a frame that should find nothing to make.
        if (!hasLooked)
            displayImg ??= Owner.GetAllChild<UiImage>().FirstOrDefault(image => image is not null);
        hasLooked = true;
        displayImg?.Owner.GetOrAdd<Outline>().Enabled = isOn;
    }
}
