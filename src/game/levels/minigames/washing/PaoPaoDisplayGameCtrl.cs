namespace LittleLadle.Game.Levels;

/// <summary>The child moves a sponge about, and foam springs up wherever it has been, until it is everywhere.</summary>
public sealed class PaoPaoDisplayGameCtrl : Finishing
{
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
        ProgressBar.Instance?.UpdateValue((float)score / scoreMax, ProgressBar.SlideSeconds);
        if (score < scoreMax)
            return;
        ProgressBar.Instance?.HideAfter(ProgressBar.SlideSeconds);
        Finish();
    }

    protected override void OnStart() => paoPaoDisplayAnims = Owner.FindAllBelow<PaoPaoDisplayAnim>(inactiveToo: true);
}
