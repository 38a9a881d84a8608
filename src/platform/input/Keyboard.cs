namespace LittleLadle.Platform;

/// <summary>The keys as this frame sees them. A stroke within one frame still gives one held frame.</summary>
public static class Keyboard
{
    static readonly RunLocal<State> state = new();

    public static bool IsHeld(Key key) => (state.Value.Held & Bit(key)) != 0;

    public static bool WentDown(Key key) => (state.Value.WentDown & Bit(key)) != 0;

    /// <summary>Reports a key going down; the next frame sees it.</summary>
    public static void Press(Key key)
    {
        state.Value.Down |= Bit(key);
        state.Value.Struck |= Bit(key);
    }

    public static void Release(Key key) => state.Value.Down &= ~Bit(key);

    internal static void BeginFrame()
    {
        ref var keys = ref state.Value;
        (keys.Held, keys.WentDown, keys.Struck) = (keys.Down | keys.Struck, keys.Struck, 0);
    }

    static int Bit(Key key) => 1 << (int)key;

    /// <summary>Sets of keys: two as they were reported since the last frame, two as this frame sees them.</summary>
    record struct State(int Down, int Struck, int Held, int WentDown);
}
