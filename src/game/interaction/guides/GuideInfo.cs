namespace LittleLadle.Game.Interaction;

/// <summary>The hint that a simple step gives while it waits: a shake, a pointing hand, an arrow or a sliding hand.</summary>
public sealed class GuideInfo
{
    public GuideType guideType;
    public SceneObject? shakeTran;
    public SceneObject? clickTran;
    public SceneObject? arrowTran;
    public SceneObject? dragItemTran;
    public SceneObject? dragTargetTran;

    public bool isNull => guideType == GuideType.Null;

    public void Play()
    {
        switch (guideType)
        {
            case GuideType.Shake:
                MyUGUI.PunchRotation(shakeTran);
                break;
            case GuideType.Click:
                Guide.Instance?.CreateAt(clickTran);
                break;
            case GuideType.Arrow:
                Guide.Instance?.CreateArrowAt(arrowTran);
                break;
            case GuideType.Drag:
                Guide.Instance?.CreateAt(dragItemTran, dragTargetTran);
                break;
        }
    }
}
