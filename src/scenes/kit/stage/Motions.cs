namespace LittleLadle.Scenes;

/// <summary>Small movements that keep a screen alive.</summary>
public static class Motions
{
    /// <summary>Repeats a clip whose bones are the named objects below the thing.</summary>
    public static SceneObject Repeats(this SceneObject thing, RigClip clip) =>
        thing
            .Add<SkeletalAnimPlayer>(rig =>
            {
                rig.Clips.Add(clip);
                rig.IdleClip = clip.Name;
            })
            .Owner;

    /// <summary>A clip that moves one bone away by an offset, and back.</summary>
    public static RigClip Bob(string bone, Vector2 by, float seconds) =>
        new RigClip("bob", seconds).Move(bone, (0, 0, 0), (seconds / 2, by.X, by.Y), (seconds, 0, 0));

    /// <summary>Moves this far when it is told to zoom.</summary>
    public static ScaleController Shifts(this SceneObject thing, Vector2 by, float seconds = 0.4f) =>
        thing.Add<ScaleController>(shift =>
        {
            (shift.normalPos, shift.zoomPos) = (thing.AnchoredPosition, thing.AnchoredPosition + by);
            shift.normalScale = shift.zoomScale = thing.LocalScale;
            shift.durationTime = seconds;
        });
}
