namespace LittleLadle.Game.Services;

/// <summary>A tile with the icon and the name of another app, which a press opens.</summary>
public sealed class RecommendedGameDisplayItem : Behaviour
{
    /// <summary>More would spill over the icon, even in the smallest letters.</summary>
    const int LongestName = 24;

    public UiImage image = null!;
    public UiText txt = null!;
    public string link = "";

    public void ChangeData(Texture texture) => image.Texture = texture;

    public void ChangeData(string appName, string link) =>
        (txt.Text, this.link) = (
            string.Concat(appName.ReplaceLineEndings(" ").EnumerateRunes().Take(LongestName)),
            link
        );

    public void Click() => AndroidBridge.Call("ShowNewGame", link);

    protected override void OnStart() => Owner.Get<UiButton>()?.Clicked.AddListener(Click);
}
