namespace LittleLadle.Game.Interaction;

/// <summary>Numbered points that the child joins with a pen, while the line's picture fills from one to the next.</summary>
public abstract class DottedLine : Finishing
{
    const float FillSeconds = 0.2f;

    public UiImage lineImg = null!;

    /// <summary>The points reached so far.</summary>
    public int count;
    public int pointCount = 5;

    /// <summary>The pen, unless a manager hands it from line to line.</summary>
    public DragItem? dragItem;
    public DrawPointAnim[] drawPointAnims = [];

    /// <summary>A template that sparkles at each point that is reached.</summary>
    public SceneObject? liZiPrefab;

    bool hasPoints;

    DrawPointAnim? NextPoint => drawPointAnims.ElementAtOrDefault(count);

    public virtual void Play()
    {
        CollectPoints();
        count = 0;
        if (IsFinish())
        {
            Finish();
            return;
        }
        Array.ForEach(drawPointAnims, point => point.Show());
        ShowGuide();
        dragItem?.ChangeTarget(GetPosArray());
        dragItem?.Play();
    }

    public void DrawPoint()
    {
        if (NextPoint is not { } point)
            return;
        HideGuide();
        SparkleAt(point.Owner);
        lineImg.TweenFill(pointCount > 1 ? (float)count / (pointCount - 1) : 1, FillSeconds);
        count++;
        if (IsFinish())
            Finish();
        else
            ShowGuide();
    }

    public override void Finish()
    {
        ParticleManager.SmallSuccess(lineImg.Owner);
        MyPlaySound.SmallSuccess();
        Array.ForEach(drawPointAnims, point => point.Hide());
        base.Finish();
    }

    public void ShowGuide() => NextPoint?.ShowGuide();

    public void HideGuide() => NextPoint?.HideGuide();

    public bool IsFinish() => count >= drawPointAnims.Length;

    public SceneObject[] GetPosArray() => Owner.GetAllChild();

    protected override void OnStart() => CollectPoints();

    /// <summary>Once; a line may be played before it has started.</summary>
    void CollectPoints()
    {
        if (hasPoints)
            return;
        hasPoints = true;
        drawPointAnims = [.. Owner.FindAllBelow<DrawPointAnim>()];
        pointCount = drawPointAnims.Length;
        for (int i = 0; i < pointCount; i++)
            drawPointAnims[i].SetNum(i + 1);
        lineImg.FillAmount = 0;
    }

    void SparkleAt(SceneObject point)
    {
        if (liZiPrefab is null)
            return;
        var sparkle = GameObjectTools.CreateEntity(liZiPrefab, Owner.Parent);
        (sparkle.Position, sparkle.Active) = (point.Position, true);
        sparkle.FindBelow<ParticleEmitter>()?.Play();
    }
}
