namespace LittleLadle.Platform;

/// <summary>What a repeated tween does at the end of each pass.</summary>
public enum RepeatKind
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Goes back the way it came.</summary>
    BackAndForth,

    /// <summary>Goes the same distance again from where it has arrived.</summary>
    Incremental,
}
