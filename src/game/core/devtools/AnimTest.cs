namespace LittleLadle.Game.Core;

/// <summary>For a trial scene: holds an item at a place and a tilt for a while, and then finishes it.</summary>
public sealed class AnimTest : Behaviour
{
    const float MoveSeconds = 0.5f;
    const float HoldSeconds = 2.5f;

    public SceneObject? target;
    public SceneObject pos1 = null!;

    public void AnimPlay(SceneObject targetGO)
    {
        target = targetGO;
        targetGO.TweenPosition(pos1.Position, MoveSeconds);
        targetGO.TweenAngles(pos1.Angles, MoveSeconds);
        this.After(HoldSeconds, () => targetGO.TweenAngles(Vector3.Zero, MoveSeconds).Then(SendHome));

        void SendHome()
        {
            var item = targetGO.Get<DragItem>();
            item?.BackHome();
            item?.PlayNext();
        }
    }
}
