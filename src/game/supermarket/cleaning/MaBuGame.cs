namespace LittleLadle.Game.Supermarket;

/// <summary>One tool and the spots below this object: the bar fills as the child wipes them away.</summary>
public sealed class MaBuGame : Finishing
{
    const float SmallestStep = 0.01f;

    /// <summary>The tool.</summary>
    public DragItem maBu = null!;
    public MaBuCaAnim2[] maBuCaAnim2s = [];
    public float lastValue;
    public bool isPlaying;

    /// <summary>Without any dirt it is over at once.</summary>
    public void Play()
    {
        if (isPlaying)
            return;
        isPlaying = true;
        maBu.Show();
        maBu.Play();
        maBu.finEvent.ChangeListener(Finish);
        ProgressBar.Instance?.ShowWithZero();
        if (maBu.targetTrans is [])
            maBu.Finish();
    }

    public override void Finish()
    {
        isPlaying = false;
        maBu.Hide();
        ProgressBar.Instance?.FillAndHide();
        ParticleManager.Cheer();
        base.Finish();
    }

    protected override void OnStart() => maBuCaAnim2s = [.. Owner.FindAllBelow<MaBuCaAnim2>()];

    protected override void OnUpdate()
    {
        if (!isPlaying)
            return;
        float mean = 0;
        foreach (var spot in maBuCaAnim2s)
            mean += spot.value / maBuCaAnim2s.Length;
        if (MathF.Abs(mean - lastValue) <= SmallestStep)
            return;
        ProgressBar.Instance?.UpdateValue(mean, ProgressBar.SlideSeconds);
        lastValue = mean;
    }
}
