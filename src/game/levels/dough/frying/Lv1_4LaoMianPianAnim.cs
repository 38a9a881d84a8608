namespace LittleLadle.Game.Levels;

/// <summary>The pot as the skimmer's target: a clip scoops the pieces out, golden or burnt.</summary>
public sealed class Lv1_4LaoMianPianAnim : DragItemAnimLauncher
{
    public const float ScoopSeconds = 1;

    public Lv1_4_2Game lv1_4_2Game = null!;

    /// <summary>The clip of the last scoop: the one for golden pieces, or the one for burnt ones.</summary>
    public DBAnimCtrl? dBAnimCtrl;
    public DBAnimCtrl dBAnimCtrl1 = null!;
    public DBAnimCtrl dBAnimCtrl2 = null!;
    public string soundName = "14捞出";
    public readonly SceneEvent AnimStartEvent = new();

    public override void AnimPlay(SceneObject targetGO)
    {
        AnimStartEvent.Raise();
        Take(targetGO);
        targetGO.Active = false;
        var clip = dBAnimCtrl = lv1_4_2Game.CheckIsSuccess() ? dBAnimCtrl1 : dBAnimCtrl2;
        clip.Owner.Active = true;
        clip.Play();
        MyPlaySound.Play(soundName);
        foreach (var piece in lv1_4_2Game.mianPianItems)
            piece.AnimPlay(targetGO);
        this.After(ScoopSeconds, () => (clip.Owner.Active, targetGO.Active) = (false, true));
        this.After(ScoopSeconds, () => HandBack(targetGO));
    }
}
