/*
 * Checks the bridge to Android, web links, the language of a locale and the log. The tests call
 * these static services directly and read what was left behind, such as BridgeCalls and
 * LinksOpened. Bridge calls are carried out at once, while an answer reaches the method it names
 * in the next frame.
 */
using Microsoft.Extensions.Logging;

namespace LittleLadle.Tests;

public class DeviceTests : HostTest
{
    [Fact]
    public void The_android_side_answers_in_the_next_frame_whatever_delayed_calls_are_cancelled()
    {
        var receiver = Thing(AndroidBridge.ReceiverName).Add<Receiver>();
        AndroidBridge.On("Measure", text => AndroidBridge.Answer(nameof(Receiver.Hear), text));
        AndroidBridge.Call("Unheard");
        AndroidBridge.Call("Measure", "90");
        DelayScheduler.CancelAll();
        Assert.Null(receiver.Heard);

        Frames();
        Assert.Equal("90", receiver.Heard);
        Assert.Equal(["Unheard", "Measure(90)"], BridgeCalls);
    }

    [Fact]
    public void A_line_opened_with_the_run_makes_nothing_at_its_first_call()
    {
        // Stays at -1 if the thread does not get as far as measuring, which then cannot pass for
        // zero.
        long bytes = -1;
        var run = new Thread(() =>
        {
            // A run before it compiles what a call goes through.
            using (new Host())
            {
                AndroidBridge.Open();
                AndroidBridge.Call("ShowBanner");
            }
            using var host = new Host();
            Log.Logger = new LogBook(LogLevel.Warning);
            AndroidBridge.Open();
            // A single try, since repeats would hide what the first call of this run allocates.
            // The earlier host has paid for compiling, and the log level keeps lines below a
            // warning from being built.
            bytes = Allocations.Of(() => AndroidBridge.Call("ShowBanner"), tries: 1);
        });
        run.Start();
        run.Join();
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void Only_web_links_from_the_network_are_opened()
    {
        foreach (string link in new[] { "file:///save", "/save", "javascript:go()", "--help", "", "https://a.test/b" })
            Links.OpenFromNetwork(link);
        Assert.Equal([new Uri("https://a.test/b")], LinksOpened);
    }

    [Theory]
    [InlineData("zh_CN.UTF-8", "ChineseSimplified")]
    [InlineData("zh-Hant", "ChineseTraditional")]
    [InlineData("zh_", "Chinese")]
    [InlineData("en_GB", "English")]
    [InlineData("", "Unknown")]
    public void A_locale_gives_the_name_of_its_language(string locale, string name) =>
        Assert.Equal(name, SystemLanguage.NameOf(locale));

    [Fact]
    public void A_line_below_the_logs_level_is_never_put_together()
    {
        int built = 0;
        Log.Info($"heard {++built}");
        Log.Logger = new LogBook(LogLevel.Warning);
        // The level is checked before the text is built, so the increment inside it does not run
        // and built stays 1.
        Log.Info($"unheard {++built}");
        Assert.Equal(1, built);
    }

    sealed class Receiver : Behaviour
    {
        public string? Heard;

        public void Hear(string text) => Heard = text;
    }
}
