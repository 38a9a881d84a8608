namespace LittleLadle.Game.Levels;

/// <summary>A pet that giggles while it is washed, and wriggles unless it is busy with something else.</summary>
public sealed class Ticklish : Behaviour
{
    const float GiggleGapSeconds = 2;

    public SkeletalAnimPlayer rig = null!;
    public string clip = "";

    public void Tickle()
    {
        if (rig.Playing == rig.IdleClip)
            rig.Play(clip);
        MyPlaySound.PlayWithInterval("giggle", GiggleGapSeconds, rig);
    }
}
