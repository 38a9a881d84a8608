namespace LittleLadle.Game.Ui;

/// <summary>A line below a screen's notch, with a background that fills the band above it. It outlives its scene.</summary>
public class BangScreenView : BusListener<MyADEvent>
{
    public UiRect BGImg = null!;
    public bool isVertical = true;

    /// <summary>The thickness of the line, which is this object itself.</summary>
    public int lineHeight;

    public bool IsBangScreen() => Notch.IsThere;

    public void UpdateHeight()
    {
        if (!isVertical)
            return;
        var line = Owner.GetOrAdd<UiRect>();
        (line.AnchorMin, line.AnchorMax) = (Vector2.UnitY, Vector2.One);
        LayOut(axis: 1, Notch.IsAtTop);
    }

    public void UpdateWidth() => LayOut(axis: 0, Notch.IsAtSide);

    protected override void OnEvent(MyADEvent adEvent)
    {
        if (adEvent.EventName == MyADEvent.Resized)
            UpdateHeight();
    }

    protected override void OnStart()
    {
        World.Keep(Owner);
        if (isVertical)
            UpdateHeight();
        else
            MyUGUI.FadeImmediate(Owner, IsBangScreen() ? 1 : 0);
    }

    void LayOut(int axis, bool hasBand)
    {
        int band = hasBand ? Notch.Band : 0;
        MyUGUI.FadeImmediate(Owner, hasBand ? 1 : 0);
        Owner.AnchoredPosition = Vector2.Zero.WithElement(axis, -lineHeight / 2 - band);
        BGImg.SizeDelta = BGImg.SizeDelta.WithElement(axis, band);
        BGImg.Owner.AnchoredPosition = Vector2.Zero.WithElement(axis, (lineHeight + band) / 2f);
    }
}
