namespace LittleLadle.Game.Ui;

/// <summary>Sails across the screen, out at one edge and in again at the other.</summary>
public sealed class Cloud2DMoveAnim : LoopingAnim
{
    /// <summary>With <see cref="durationMax"/>, the seconds of a whole crossing.</summary>
    public float durationMin = 15;
    public float durationMax = 15;
    public bool AutoStart = true;
    public bool Left2Right = true;

    // Read anew for each crossing, since the window may have been made wider meanwhile.
    public Vector2 leftPos => Owner.Position with { X = CoordinateConversion.GetLeftBottom().X - Width };

    public Vector2 rightPos => Owner.Position with { X = CoordinateConversion.GetRightTop().X + Width };

    float Width => (Owner.Rect?.SizeDelta.X ?? 0) * CoordinateConversion.UIDistance2World;

    public void Play()
    {
        CutShort();
        var (reset, end) = Left2Right ? (leftPos.X, rightPos.X) : (rightPos.X, leftPos.X);
        float seconds = Dice.Range(durationMin, durationMax) * MathF.Abs((Owner.Position.X - end) / (reset - end));
        Run(
            Owner
                .TweenX(end, seconds)
                .Eased(Ease.Linear)
                .Then(() => Owner.Position = Owner.Position with { X = reset }),
            Play
        );
    }

    protected override void OnStart()
    {
        if (AutoStart)
            Play();
    }
}
