namespace LittleLadle.Game.Levels;

/// <summary>Nine cuts turn the baked sheet into jerky: four trim its edges, and five divide it into strips.</summary>
public sealed class Lv5_4Game : NextButtonStep
{
    const float KnifeReadyAt = 0.5f;
    const float TurnSeconds = 0.2f;
    const float LyingAngle = 90;

    /// <summary>The knife, and its picture, which turns the way of the next cut.</summary>
    public DragItemWithArrowBtn dao = null!;
    public SceneObject daoDisplay = null!;
    public SceneObject? daoShuXiang;
    public SceneObject? daoHengXiang;
    public ArrowOrbitBtn btn1 = null!,
        btn2 = null!,
        btn3 = null!,
        btn4 = null!,
        btn5 = null!,
        btn6 = null!,
        btn7 = null!,
        btn8 = null!,
        btn9 = null!;

    /// <summary>The four trimmings.</summary>
    public ViewItemDisplay bianJiaoView1 = null!,
        bianJiaoView2 = null!,
        bianJiaoView3 = null!,
        bianJiaoView4 = null!;

    /// <summary>The parts that slide away: one row, and then a strip of each row for each cut.</summary>
    public ScaleController scaleController1 = null!,
        scaleController2 = null!,
        scaleController2_2 = null!,
        scaleController3 = null!,
        scaleController3_2 = null!,
        scaleController4 = null!,
        scaleController4_2 = null!,
        scaleController5 = null!,
        scaleController5_2 = null!;
    public SceneObject liziPos = null!;

    public override void Play()
    {
        dao.Show();
        OnCut(btn1, next: btn2, bianJiaoView1.Hide);
        OnCut(btn2, next: btn3, bianJiaoView2.Hide, TurnShuXiang);
        OnCut(btn3, next: btn4, bianJiaoView3.Hide);
        OnCut(btn4, next: btn5, bianJiaoView4.Hide, TurnHengXiang);
        OnCut(btn5, next: btn6, scaleController1.ToZoom, TurnShuXiang);
        OnCut(btn6, next: btn7, scaleController2.ToZoom, scaleController2_2.ToZoom);
        OnCut(btn7, next: btn8, scaleController3.ToZoom, scaleController3_2.ToZoom);
        OnCut(btn8, next: btn9, scaleController4.ToZoom, scaleController4_2.ToZoom);
        OnCut(btn9, next: null, scaleController5.ToZoom, scaleController5_2.ToZoom, PutKnifeAway, Next);
        this.After(KnifeReadyAt, () => dao.PlayAlong(btn1));
    }

    /// <summary>Stands the knife upright.</summary>
    public void TurnShuXiang() => MyUGUI.Rotate(daoDisplay, Vector3.Zero, TurnSeconds);

    /// <summary>Lays the knife down.</summary>
    public void TurnHengXiang() => MyUGUI.Rotate(daoDisplay, new(0, 0, LyingAngle), TurnSeconds);

    public void Next() => Pass(liziPos);

    void OnCut(ArrowOrbitBtn cut, ArrowOrbitBtn? next, params Action[] effects) =>
        cut.finEvent.AddListener(() =>
        {
            Utensils.PlayCutSound();
            foreach (var effect in effects)
                effect();
            if (next is not null)
                dao.PlayAlong(next);
        });

    void PutKnifeAway()
    {
        dao.BackHomeImmediate();
        dao.Hide();
        // Or the hand would go on pointing at a knife that is no longer there.
        dao.isActive = false;
    }
}
