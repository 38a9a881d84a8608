namespace LittleLadle.Game.Interaction;

/// <summary>Dots that march in an arc from the thing under the tutorial hand to where it belongs, up to an arrow.</summary>
public sealed class GuideTrail : Behaviour
{
    // Lengths are in UI units.
    const float Spacing = 46;
    const float MarchSpeed = 70;
    const float GrowSpeed = 1500;

    /// <summary>The trail begins outside the hand's ring.</summary>
    const float RingRadius = 78;
    const float HeadLength = 44;

    /// <summary>The arc's pull upwards, as a share of its width, and the height beyond which it is not pulled.</summary>
    const float Lift = 0.6f;
    const float Ceiling = 380;
    const int ArcPoints = 17;

    public SceneObject[] dots = [];

    /// <summary>Points to the right when it is not turned.</summary>
    public SceneObject head = null!;

    readonly Vector2[] way = new Vector2[ArcPoints + 1];
    bool isLed;
    float age;

    /// <summary>Shows the way for this frame only, so that it goes as soon as nothing waits any more.</summary>
    /// <param name="then">Where it goes on to in a straight line, such as the end of a cut.</param>
    public void Lead(SceneObject thing, SceneObject target, SceneObject? then)
    {
        var (from, to) = (Owner.ToLocal(thing.Position), Owner.ToLocal(target.Position));
        var pull = (from + to) / 2;
        pull.Y = MathF.Min(pull.Y + Lift * MathF.Abs(to.X - from.X), Ceiling);
        for (int i = 0; i < ArcPoints; i++)
        {
            float share = i / (ArcPoints - 1f);
            way[i] = Vector2.Lerp(Vector2.Lerp(from, pull, share), Vector2.Lerp(pull, to, share), share);
        }
        way[^1] = then.IsAlive() ? Owner.ToLocal(then.Position) : to;
        isLed = true;
    }

    protected override void OnLateUpdate()
    {
        age = isLed ? age + Clock.Delta : 0;
        float length = isLed ? MathF.Min(Polyline.Length(way), RingRadius + age * GrowSpeed) : 0;
        isLed = false;
        head.Active = length > RingRadius + HeadLength;
        if (head.Active)
        {
            head.LocalPosition = Polyline.PointAt(way, length);
            head.LocalAngle = Degrees.Of(head.LocalPosition - Polyline.PointAt(way, length - HeadLength));
        }
        for (int i = 0; i < dots.Length; i++)
        {
            float distance = RingRadius + i * Spacing + age * MarchSpeed % Spacing;
            float toNearerEnd = MathF.Min(distance - RingRadius, length - HeadLength - distance);
            dots[i].Active = toNearerEnd > 0;
            if (!dots[i].Active)
                continue;
            dots[i].LocalPosition = Polyline.PointAt(way, distance);
            dots[i].LocalScale = new(MathF.Min(2 * toNearerEnd / Spacing, 1));
        }
    }
}
