namespace LittleLadle.Game.Ui;

/// <summary>A needle or a lever that stands between two angles, as far as the work has come.</summary>
public sealed class RotateRangeCtrl : Finishing
{
    const float TurnSeconds = 0.1f;

    public SceneObject rotateSlot = null!;
    public Vector3 angle1;
    public Vector3 angle2;

    public void Play(float value) =>
        rotateSlot.TweenAngles(Vector3.Lerp(angle1, angle2, Math.Clamp(value, 0, 1)), TurnSeconds);
}
