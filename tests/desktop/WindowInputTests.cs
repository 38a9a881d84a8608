/*
 * Feeds hand-built SDL events to WindowInput and checks what Pointer then says. Report sends one
 * event and lets a frame pass, so each event has its own frame.
 */
using LittleLadle.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace LittleLadle.Tests;

public class WindowInputTests : HostTest
{
    readonly WindowInput input = new();

    [Fact]
    public void The_finger_is_down_while_any_button_is_and_lands_where_it_should_at_double_density()
    {
        // The density of 2 doubles the reported point and the double-sized window halves it again,
        // so x stays 100. SDL counts y downwards from the top; the expected 700 counts upwards.
        Screen.WindowPixels = 2 * Screen.StageSize;
        Report(SDL_EVENT_MOUSE_BUTTON_DOWN, button: 1);
        Report(SDL_EVENT_MOUSE_BUTTON_DOWN, button: 3);
        Report(SDL_EVENT_MOUSE_BUTTON_UP, button: 1);
        Assert.Equal((true, new(100, 700)), (Pointer.IsHeld, Pointer.Position));
        Report(SDL_EVENT_MOUSE_BUTTON_UP, button: 3);
        Assert.True(Pointer.WentUp);
    }

    [Theory]
    [InlineData(SDL_EVENT_WINDOW_FOCUS_LOST)]
    [InlineData(SDL_EVENT_WINDOW_MINIMIZED)]
    public void Losing_the_window_is_a_release_and_leaves_no_button_stuck(SDL_EventType loss)
    {
        Report(SDL_EVENT_MOUSE_BUTTON_DOWN, button: 3);
        // Button 3 never reports its own release. Were it still held, letting go of button 1 below
        // would not lift the finger.
        Report(loss);
        Assert.True(Pointer.WentUp);
        Report(SDL_EVENT_MOUSE_BUTTON_DOWN, button: 1);
        Report(SDL_EVENT_MOUSE_BUTTON_UP, button: 1);
        Assert.True(Pointer.WentUp);
    }

    void Report(SDL_EventType type, byte button = 0)
    {
        var report = new SDL_Event { type = (uint)type };
        (report.button.button, report.button.x, report.button.y) = (button, 100, 50);
        input.Take(report, pixelDensity: 2);
        Frames();
    }
}
