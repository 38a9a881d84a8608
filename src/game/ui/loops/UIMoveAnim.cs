/*
 * Works out the band for the drift from a remembered pose and the offsets, then leaves the
 * movement to StartMove. The pose is taken at the start, or by Play if that comes first, and stays
 * the middle however often Play is called.
 */
namespace LittleLadle.Game.Ui;

/// <summary>Floats gently around the place where it started.</summary>
public sealed class UIMoveAnim : TwoAxisDrift
{
    public bool turnChangeAngle;
    public bool AutoStart = true;
    public bool isLoop = true;
    public Vector2 defLocalPos;
    public Vector3 defAngle;

    bool knowsItsPlace;

    public Tween? tweener => tweener1;

    protected override bool Loops => isLoop;

    /// <summary>Takes the present pose as the middle of the band.</summary>
    public void Init() => (defAngle, defLocalPos, knowsItsPlace) = (Owner.LocalAngles, Owner.LocalPosition, true);

    public void Play()
    {
        if (!knowsItsPlace)
            Init();
        // With a middle X of 100 and an OffsetX of 40, StartLeft gives startX 60 and endX 140;
        // without it the two ends change places.
        float towardsStart = StartLeft ? -OffsetX : OffsetX;
        (startY, endY) = (defLocalPos.Y + OffsetY, defLocalPos.Y - OffsetY);
        (startX, endX) = (defLocalPos.X + towardsStart, defLocalPos.X - towardsStart);
        StartMove();
    }

    public void BackDefPos() => Owner.LocalPosition = defLocalPos;

    protected override void OnStart()
    {
        Init();
        if (AutoStart)
            Play();
    }

    protected override void Face(Direction leg)
    {
        // Built from defAngle and not from the present angle, so the half turns never add up.
        if (turnChangeAngle && leg is Direction.Left or Direction.Right)
            Owner.LocalAngles = defAngle + new Vector3(0, leg == Direction.Right ? 180 : 0, 0);
    }
}
