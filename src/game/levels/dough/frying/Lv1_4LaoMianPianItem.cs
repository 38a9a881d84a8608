namespace LittleLadle.Game.Levels;

/// <summary>One shape in the oil, which turns golden and then black as the timing bar runs.</summary>
public sealed class Lv1_4LaoMianPianItem : DragItemAnimLauncher
{
    public bool isHeating;

    /// <summary>Its looks, one over the other: raw, golden and burnt.</summary>
    public SceneObject danGaoDisplay0 = null!;
    public SceneObject danGaoDisplay1 = null!;
    public SceneObject danGaoDisplay2 = null!;

    /// <summary>The last leg of the bar that it has seen.</summary>
    public int value = ProgressBarGame.NotRun;

    public void StartHeating() => isHeating = true;

    public void StopHeating() => isHeating = false;

    public void Reset()
    {
        value = ProgressBarGame.NotRun;
        MyUGUI.FadeImmediate(danGaoDisplay1, 0);
        MyUGUI.FadeImmediate(danGaoDisplay2, 0);
    }

    /// <summary>The skimmer takes it.</summary>
    public override void AnimPlay(SceneObject targetGO)
    {
        Guide.Instance?.End();
        targetGO.Require<Lv1_4LouShaoCtrl>().AddItem(Owner);
        StopHeating();
    }

    protected override void OnWake() => Reset();

    protected override void OnUpdate()
    {
        if (!isHeating || value == ProgressBarGame.Instance.value)
            return;
        value = ProgressBarGame.Instance.value;
        if (value > ProgressBarGame.JustRight)
            MyUGUI.Fade(danGaoDisplay2, 1)?.Then(() => MyUGUI.FadeImmediate(danGaoDisplay1, 0));
        else if (value == ProgressBarGame.JustRight)
            MyUGUI.Fade(danGaoDisplay1, 1);
    }
}
