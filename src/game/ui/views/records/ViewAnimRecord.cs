namespace LittleLadle.Game.Ui;

/// <summary>One way of coming or going: a move, a turn, a scaling and a fade, each of them optional.</summary>
public sealed class ViewAnimRecord(ViewAnimType type)
{
    public ViewAnimType animationType = type;
    public ViewAnimMove move = new() { animationType = type };
    public ViewAnimRotate rotate = new() { animationType = type };
    public ViewAnimScale scale = new() { animationType = type };
    public ViewAnimFade fade = new() { animationType = type };

    /// <summary>A record that may be changed without touching this one.</summary>
    public ViewAnimRecord Copy() =>
        new(animationType)
        {
            move = move with { },
            rotate = rotate with { },
            scale = scale with { },
            fade = fade with { },
        };
}
