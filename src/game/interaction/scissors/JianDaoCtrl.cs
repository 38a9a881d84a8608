namespace LittleLadle.Game.Interaction;

/// <summary>A pair of scissors whose blades open, snap shut and come to rest.</summary>
public sealed class JianDaoCtrl : Behaviour
{
    const string LoopKey = "JianDaoCtrlPlay";

    public SceneObject item1 = null!;
    public SceneObject item2 = null!;

    /// <summary>A template, such as a scrap, that is copied under <see cref="export"/> at each snip.</summary>
    public SceneObject? prefab;
    public SceneObject? export;

    /// <summary>The seconds between two snips of the loop. A snip lasts its square.</summary>
    public float time = 0.5f;
    public Vector3 angle1 = new(0, 0, 14);
    public Vector3 angle2 = new(0, 0, -6);

    public void AnimPlay() => Anim1Time();

    public void Anim1Time()
    {
        MyPlaySound.Play("剪子");
        if (prefab is not null)
            GameObjectTools.CreateEntity(prefab, export);
        float quarter = time * time / 4;
        TurnBlades(angle1, after: 0, quarter);
        TurnBlades(angle2, after: quarter, 2 * quarter);
        TurnBlades(Vector3.Zero, after: 3 * quarter, quarter);
    }

    /// <summary>Only one pair of scissors loops at a time.</summary>
    public void AnimLoopPlay() => LoopExec.Add(AnimPlay, time, LoopKey);

    public void AnimLoopStop() => LoopExec.Remove(LoopKey);

    public void TestAnim1() => (item1.LocalAngles, item2.LocalAngles) = (angle1, -angle1);

    public void TestAnim2() => (item1.LocalAngles, item2.LocalAngles) = (angle2, -angle2);

    void TurnBlades(Vector3 angle, float after, float seconds)
    {
        item1.TweenLocalAngles(angle, seconds).Delayed(after);
        item2.TweenLocalAngles(-angle, seconds).Delayed(after);
    }
}
