/*
 * Works out the two ends of its beat on each axis and the four facing angles from the pose it has
 * when Play runs, and leaves the movement to the base class. Face picks the angle for a leg, while
 * PickUp and PickDown halt and resume the patrol.
 */
namespace LittleLadle.Game.Ui;

/// <summary>An insect that patrols around its place, squeals when it is picked up and heads back when it is put down.</summary>
public sealed class ChongMove : TwoAxisDrift
{
    const float TurnTime = 0.2f;

    public bool ChangeLookAtLeft = true;
    public bool ChangeLookAtTop = true;
    public SceneObject? shadow;
    public Vector3 rotateTop;
    public Vector3 rotateDown;
    public Vector3 rotateLeft;
    public Vector3 rotateRight;
    public bool isDead;

    /// <summary>Takes the present pose as the middle of its beat, and sets off.</summary>
    public void Play()
    {
        var (place, angles) = (Owner.LocalPosition, Owner.LocalAngles);
        // The present pose serves one way of each axis and a half turn the other: with StartLeft
        // it faces right, without it left.
        var (upturned, mirrored) = (angles + new Vector3(180, 0, 0), angles + new Vector3(0, 180, 0));
        (startY, endY) = (place.Y + OffsetY, place.Y - OffsetY);
        (startX, endX) = (place.X + OffsetX, place.X - OffsetX);
        (rotateTop, rotateDown) = StartTop ? (upturned, angles) : (angles, upturned);
        (rotateLeft, rotateRight) = StartLeft ? (mirrored, angles) : (angles, mirrored);
        StartMove();
    }

    public void PickUp()
    {
        Stop();
        MyPlaySound.Play("虫子惨叫");
        MyUGUI.FadeImmediate(shadow, 0);
    }

    public void PickDown()
    {
        // Not Play, which would move the beat to where the insect was dropped and take a
        // half-finished turn as its pose.
        StartMove();
        MyUGUI.FadeImmediate(shadow, 1);
    }

    public void BeKilled()
    {
        isDead = true;
        MyUGUI.Fade(Owner, 0, 0);
        MyPlaySound.Play("蚊子啊");
    }

    protected override void OnStart() => Play();

    protected override void Face(Direction leg)
    {
        var (turns, angles) = leg switch
        {
            Direction.Up => (ChangeLookAtTop, rotateTop),
            Direction.Down => (ChangeLookAtTop, rotateDown),
            Direction.Left => (ChangeLookAtLeft, rotateLeft),
            _ => (ChangeLookAtLeft, rotateRight),
        };
        if (turns)
            Owner.TweenLocalAngles(angles, TurnTime);
    }
}
