namespace LittleLadle.Game.Core;

/// <summary>Turns an object towards another.</summary>
public static class Transform2D
{
    /// <summary>Points the object's x axis at the target.</summary>
    public static void LookAt(SceneObject tran, SceneObject lookAtTarget) =>
        tran.Angles = new(0, 0, Degrees.Of(lookAtTarget.Position - tran.Position));
}
