namespace LittleLadle.Game.Ui;

/// <summary>Holds a row of rigs and their times for a scene; it plays nothing itself.</summary>
public sealed class AnimArrayPlay : Behaviour
{
    public SkeletalAnimPlayer[] array = [];
    public float[] times = [];
    public int index;

    public void Play() { }
}
