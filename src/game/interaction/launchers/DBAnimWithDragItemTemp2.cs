namespace LittleLadle.Game.Interaction;

/// <summary>A tool's clip with a lasting result, whose particles come a little into the clip.</summary>
public sealed class DBAnimWithDragItemTemp2 : DBAnimWithDragItemTemp
{
    public float particleDelayTime;

    protected override float ParticleDelay => particleDelayTime;
}
