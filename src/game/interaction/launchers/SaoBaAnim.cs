/*
 * Schedules the whole sweep at the drop, as delays counted from that moment. The broom first
 * glides into saoBaRotateSlot, and from then on only that slot is moved and swung, with the broom
 * as its child. Meanwhile the dustpan slides in and the rubbish fades, and at the end the broom is
 * handed back.
 */
namespace LittleLadle.Game.Interaction;

/// <summary>The broom that the child brings sweeps the rubbish into a dustpan in four strokes.</summary>
public sealed class SaoBaAnim : DragItemAnimLauncher
{
    const int Strokes = 4;
    const float StrokeSeconds = 0.5f;
    const float StrokeAngle = 15;
    const float SweepSeconds = Strokes * StrokeSeconds;
    const float DustpanSeconds = 0.5f;
    const float VanishSeconds = 1;

    public SceneObject? boQi;
    public SceneObject? boQiPos;

    /// <summary>Holds the broom, and swings it.</summary>
    public SceneObject saoBaRotateSlot = null!;
    public SceneObject? saoBaPos;
    public ParticleEmitter? saoBaLiZi;
    public SceneObject[] lajiArray = [];
    public bool IsHideUIView;

    public override void AnimPlay(SceneObject targetGO)
    {
        if (IsHideUIView)
            UIView.Hide();
        DragItemActionStart(targetGO);
        targetGO.SetParent(saoBaRotateSlot);
        targetGO.TweenLocalPosition(Vector2.Zero, TakeSeconds);
        this.After(TakeSeconds, SetOff);
        for (int i = 0; i < Strokes; i++)
            this.After(TakeSeconds + i * StrokeSeconds, RotateOneTime);
        // Starts early so that the fade ends with the last stroke: four strokes of 0.5 s make 2 s,
        // so the 1 s fade begins 1 s into the sweep.
        this.After(TakeSeconds + SweepSeconds - VanishSeconds, () => HideGarbage(lajiArray));
        EndAfter(TakeSeconds + SweepSeconds, targetGO, HandBack);
        if (IsHideUIView)
            this.After(TakeSeconds + SweepSeconds, UIView.Show);
    }

    /// <summary>
    /// Half the stroke swings out to 15 degrees and half swings back, 0.25 s each, so the slot is
    /// upright again when the next stroke is due.
    /// </summary>
    public void RotateOneTime() =>
        saoBaRotateSlot.TweenAngles(new(0, 0, StrokeAngle), StrokeSeconds / 2).Then(SwingBack);

    public void HideGarbage(SceneObject[] garbage)
    {
        foreach (var piece in garbage)
            MyUGUI.Fade(piece, 0, VanishSeconds);
    }

    void SetOff()
    {
        if (boQiPos is not null)
            boQi?.TweenPosition(boQiPos.Position, DustpanSeconds);
        if (saoBaPos is not null)
            saoBaRotateSlot.TweenPosition(saoBaPos.Position, SweepSeconds).Eased(Ease.Linear);
    }

    void SwingBack()
    {
        MyPlaySound.Play("shua");
        saoBaRotateSlot.TweenAngles(Vector3.Zero, StrokeSeconds / 2);
        if (saoBaLiZi is not null)
            ParticleManager.Play(saoBaLiZi);
    }
}
