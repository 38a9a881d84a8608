namespace LittleLadle.Game.Levels;

/// <summary>A fruit whose peel comes off piece by piece under the peeler.</summary>
public abstract class PeelTarget : DragItemContinuousAnim
{
    const float SoundInterval = 0.2f;

    /// <summary>The pieces of peel, in the order in which they come off.</summary>
    public SceneObject[] piArray = [];

    /// <summary>How many of them are off.</summary>
    public int score;

    protected abstract string Sound { get; }

    public override bool Action1Time(DragItem dragItem)
    {
        MyPlaySound.PlayWithInterval(Sound, SoundInterval, this);
        if (score < MathF.Ceiling(value * piArray.Length))
            GuoPiMove();
        return base.Action1Time(dragItem);
    }

    /// <summary>Takes off the next piece, if there is one.</summary>
    public void GuoPiMove()
    {
        if (score < piArray.Length)
            Shed(piArray[score++]);
    }

    protected abstract void Shed(SceneObject piece);
}
