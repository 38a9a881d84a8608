namespace LittleLadle.Scenes;

/// <summary>The numbers along the top of the supermarket and the dress-up.</summary>
public static class Counters
{
    static readonly Vector2 Size = new(170, 62);

    /// <summary>The supermarket's gold, at an offset from the top right of a screen-sized parent.</summary>
    public static GoldCoinDisplay AddGoldLabel(this SceneObject parent, Vector2? offset = null)
    {
        var number = parent.AddCounter("Gold", "ui/coin", offset ?? new(-105, -50));
        return number
            .Owner.Parent!.Leaves()
            .Add<GoldCoinDisplay>(label => (label.valueTxt, label.showsSupermarketGold) = (number, true));
    }

    /// <summary>The wallet's diamonds; unless told otherwise, to the left of the gold.</summary>
    public static GoldCoinDisplay2 AddDiamondLabel(this SceneObject parent, Vector2? offset = null)
    {
        var number = parent.AddCounter("Diamonds", "ui/diamond", offset ?? new(-305, -50));
        return number.Owner.Parent!.Add<GoldCoinDisplay2>(label => label.valueTxt = number);
    }

    /// <summary>A number on a plate with a picture at its left end.</summary>
    public static UiText AddCounter(this SceneObject parent, string name, string picture, Vector2 offset)
    {
        var plate = parent
            .AddPanel(Size, picture: "ui/counter")
            .Named(name)
            .Pinned(Corner.TopRight, offset)
            .OnLayer(Layer.Bars);
        plate.Require<UiImage>().TakesPointer = false;
        plate.AddIcon(picture, 72, new(-64, 0));
        return plate.AddText("0", new(96, 50), new(22, 0), 40);
    }
}
