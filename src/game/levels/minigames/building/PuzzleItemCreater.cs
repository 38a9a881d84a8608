namespace LittleLadle.Game.Levels;

/// <summary>A block on the palette: a pull takes a copy out, and a tap sends one to the middle of the site.</summary>
public sealed class PuzzleItemCreater : Behaviour
{
    const float FlightSeconds = 0.5f;

    public SceneObject prefab = null!;

    /// <summary>The press that is going on has pulled a piece out, and is no tap.</summary>
    bool hasPulled;

    UiScrollView? List => Owner.FindAbove<UiScrollView>();

    public void CreateEntiry()
    {
        if (PuzzleCtrl.Instance is not { } puzzle)
            return;
        puzzle.OperateStart(Create(puzzle, isFirm: false));
        hasPulled = true;
        List?.Enabled = false;
    }

    public void CreateEntityAtCenter()
    {
        if (hasPulled || PuzzleCtrl.Instance is not { } puzzle)
            return;
        var piece = Create(puzzle, isFirm: true);
        MyUGUI.SetInput(piece, false);
        piece
            .TweenLocalPosition(Vector2.Zero, FlightSeconds)
            .Then(puzzle.FinishCheck)
            .Then(() => MyUGUI.SetInput(piece, true))
            .Then(() => puzzle.ShowBtn(piece));
    }

    protected override void OnStart()
    {
        var pull = Owner.GetOrAdd<DragDirectionCheckBtn>();
        pull.AddHorizontalListener(CreateEntiry);
        pull.AddVerticalListener(CreateEntiry);
        Owner.GetOrAdd<UiButton>().Clicked.AddListener(CreateEntityAtCenter);
    }

    protected override void OnUpdate()
    {
        if (!hasPulled || Pointer.IsHeld)
            return;
        hasPulled = false;
        List?.Enabled = true;
    }

    SceneObject Create(PuzzleCtrl puzzle, bool isFirm)
    {
        // Before the new piece exists: the end of an edit clears away whatever is loose.
        puzzle.EndEdit();
        MyPlaySound.Play("小升级");
        var piece = prefab.Copy(puzzle.factoryArea);
        piece.Active = true;
        var item = piece.GetOrAdd<PuzzleItem>();
        (piece.LocalScale, piece.Position) = (Vector2.One, Owner.Position);
        item.ChangeDisplay(isFirm);
        return piece;
    }
}
