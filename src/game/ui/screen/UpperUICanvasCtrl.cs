namespace LittleLadle.Game.Ui;

/// <summary>Moves an upper panel down from the edge, on every screen.</summary>
public sealed class UpperUICanvasCtrl : Finishing
{
    public float leftMargin;
    public float topMargin = -75;
    public UiRect? rect;
    public Vector2 posOld;

    public void Play() { }

    protected override void OnStart()
    {
        (rect, posOld) = (Owner.Rect, Owner.AnchoredPosition);
        Owner.AnchoredPosition = posOld + new Vector2(leftMargin, topMargin);
    }
}
