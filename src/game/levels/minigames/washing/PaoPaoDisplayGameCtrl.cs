namespace LittleLadle.Game.Levels;

/// <summary>The child moves a sponge about, and foam springs up wherever it has been, until it is everywhere.</summary>
public sealed class PaoPaoDisplayGameCtrl : Finishing
{
    const float BarSeconds = 0.2f;

    /// <summary>All that are below it at its start.</summary>
    public List<PaoPaoDisplayAnim> paoPaoDisplayAnims = [];
    public DragItem dragItem = null!;
    public int score;
    public int scoreMax;

    public void Play()
    {
        ProgressBar.Instance?.ShowWithZero();
        paoPaoDisplayAnims.ForEach(bubble => bubble.finEvent.AddListener1Time(AddScore));
        (score, scoreMax) = (0, paoPaoDisplayAnims.Count);
        dragItem.ChangeTarget(paoPaoDisplayAnims.Select(bubble => bubble.Owner));
        dragItem.Play();
    }

    public void AddScore()
    {
        score++;
        ProgressBar.Instance?.UpdateValue((float)score / scoreMax, BarSeconds);
        if (score < scoreMax)
            return;
        this.After(BarSeconds, () => ProgressBar.Instance?.Hide());
        Finish();
    }

    protected override void OnStart() => paoPaoDisplayAnims = Owner.FindAllBelow<PaoPaoDisplayAnim>(inactiveToo: true);
}
