namespace LittleLadle.Game.Ui;

/// <summary>Up to three stars that pop out, wobble, and fly spinning into a goal.</summary>
public abstract class FlyingStars<T> : Singleton<T>
    where T : FlyingStars<T>, new()
{
    protected const int MostStars = 3;

    const float BirthScale = 0.1f;
    const float WhooshAt = 0.8f;
    const float ChimeAt = 2;
    const float Lingering = 1;

    // Fewer stars leave out the first ones.
    static readonly Vector2[] Offsets = [new(-100, 50), new(100, 50), new(0, 100)];

    public SceneObject screenCenterPos = null!;

    /// <summary>Where the stars are born.</summary>
    public SceneObject pos1 = null!;

    /// <summary>Their goal when no object is given.</summary>
    public SceneObject pos2 = null!;

    /// <summary>One star, with a <see cref="UIRotate"/> on it or below it.</summary>
    public SceneObject prefab = null!;

    /// <summary>In seconds: how long a star pops, when it sets off, and how long it flies.</summary>
    protected abstract (float Pop, float Departure, float Flight) Pace { get; }

    public void Create(Vector2 endPos, int starCount) => Create(screenCenterPos.Position, endPos, starCount);

    public void Create(Vector2 startPos, Vector2 endPos, int starCount)
    {
        pos2.Position = endPos;
        Create(startPos, pos2, starCount);
    }

    public void Create(SceneObject? endTran, int starCount) => Create(screenCenterPos.Position, endTran, starCount);

    public void Create(Vector2 startPos, SceneObject? endTran, int starCount)
    {
        pos1.Position = startPos;
        Play(endTran, starCount);
    }

    public void Play(SceneObject? endTran, int starCount)
    {
        MyPlaySound.Play("daojuchuxian");
        foreach (var offset in Offsets[^Math.Clamp(starCount, 1, MostStars)..])
            CreateItem(offset, endTran.IfAlive() ?? pos2);
        this.After(WhooshAt, () => MyPlaySound.Play("变身音效"));
        this.After(ChimeAt, MyPlaySound.SmallSuccess);
    }

    public void CreateItem(Vector2 offsetPos, SceneObject endTran)
    {
        var star = GameObjectTools.CreateEntity(prefab, Owner.Root);
        (star.Position, star.LocalScale) = (pos1.Position, new(BirthScale));
        star.TweenScale(1, Pace.Pop).Eased(Ease.OutQuint);
        star.TweenPosition(star.Position + offsetPos * CoordinateConversion.UIDistance2World, Pace.Pop)
            .Eased(Ease.OutQuint);

        float arrival = Pace.Departure + Pace.Flight;
        star.After(Pace.Pop, () => MyUGUI.PunchRotation(star));
        star.After(Pace.Departure, () => Fly(star, endTran));
        star.After(arrival, () => MyUGUI.Fade(star));
        star.Destroy(arrival + Lingering);
    }

    void Fly(SceneObject star, SceneObject goal)
    {
        star.FindBelow<UIRotate>()?.PlayAnim();
        if (!goal.IsAlive())
            return;
        star.SetParent(goal);
        star.TweenLocalPosition(Vector2.Zero, Pace.Flight);
    }
}
