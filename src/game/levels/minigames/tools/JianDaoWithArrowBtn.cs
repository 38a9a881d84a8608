namespace LittleLadle.Game.Levels;

/// <summary>Scissors that snip their way along a line, one stretch for each of the child's swipes.</summary>
public sealed class JianDaoWithArrowBtn : Finishing
{
    const float MoveSeconds = 0.5f;
    const float PauseSeconds = 1;

    public SceneObject jianDaoTran = null!;

    /// <summary>The blades; those of the scissors, unless set.</summary>
    public JianDaoCtrl? jianDaoCtrl;

    /// <summary>A swipe and a path for each stretch, in the order of the cut.</summary>
    public ArrowOrbitBtn[] btns = [];
    public UIMovePath[] movePaths = [];

    /// <summary>The next stretch.</summary>
    public int index;

    ViewItemDisplay Scissors => jianDaoTran.Require<ViewItemDisplay>();

    public void Play()
    {
        Scissors.Show();
        this.After(PauseSeconds, ShowNext);
    }

    public void ShowNext()
    {
        if (index >= btns.Length)
        {
            Finish();
            return;
        }
        var (swipe, path) = (btns[index], movePaths[index++]);
        jianDaoTran.TweenPosition(path.GetFirstPos(), MoveSeconds);
        this.After(PauseSeconds, swipe.Play);
        swipe.finEvent.AddListener(() => Cut(path));
    }

    public override void Finish()
    {
        Scissors.Hide();
        base.Finish();
    }

    protected override void OnStart()
    {
        jianDaoCtrl ??= jianDaoTran.FindBelow<JianDaoCtrl>();
        foreach (var path in movePaths)
            path.moveTran = jianDaoTran;
    }

    void Cut(UIMovePath path)
    {
        path.Move();
        jianDaoCtrl?.AnimLoopPlay();
        this.After(path.TotalTime, () => jianDaoCtrl?.AnimLoopStop());
        this.After(path.TotalTime, ShowNext);
    }
}
