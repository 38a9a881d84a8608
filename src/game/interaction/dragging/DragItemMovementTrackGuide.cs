namespace LittleLadle.Game.Interaction;

/// <summary>A hand that runs along a track and back for as long as the track's item is not held.</summary>
public sealed class DragItemMovementTrackGuide : Finishing
{
    public DragItemMovementTrack dragItem = null!;
    public SceneObject guideItem = null!;
    public float moveTime = 1;

    public void Play() { }

    protected override void OnStart()
    {
        if (dragItem.Points is [_, ..] points)
            RunAlong([.. points, .. Enumerable.Reverse(points).Skip(1)]);
        dragItem.ChildActionStartEvent.AddListener(() => MyUGUI.FadeImmediate(Owner, 0));
        dragItem.ChildActionStopEvent.AddListener(() => MyUGUI.FadeImmediate(Owner, 1));
    }

    void RunAlong(List<SceneObject> posArray)
    {
        var path = Owner.Add<UIMovePath>();
        (path.moveTran, path.posArray, path.timeArray) = (guideItem, posArray, [moveTime]);
        (path.loopRound, path.autoStart) = (Tween.Forever, true);
        path.Init();
    }
}
