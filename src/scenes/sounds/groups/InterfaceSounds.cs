using static LittleLadle.Platform.Synth;
using static LittleLadle.Scenes.Foley;
using static LittleLadle.Scenes.Instruments;
using static LittleLadle.Scenes.Sounds;
using static LittleLadle.Scenes.Voices;

namespace LittleLadle.Scenes;

/// <summary>Buttons, things that come and go, picking up, hints and clocks.</summary>
static class InterfaceSounds
{
    public static void Install()
    {
        Add("click_btn", () => Pop(620) + Knock(930) * 0.35f, Soft);
        Add("dianji", () => Knock(1180), Soft);
        Add("ok", () => Pop(520) * 0.6f + Marimba.Play("G5 C6", 0.06f), Soft);
        Add("琴", () => Harp.Play("C4 E4 G4 C5 D5 E5 G5 C6", 0.045f).InRoom()); // harp
        Add("开屏按钮", () => Whoosh([500, 2600], 0.8f) * 0.6f + Sparkle(0.9f).At(0.15f), Soft); // the title sweeps in
        Add("3冒泡", () => Bubble(330) + Bubble(480).At(0.08f) + Bubble(700).At(0.15f) * 0.8f, Soft); // bubbling up
        Add("错误音", () => Glide([330, 310], 0.14f) + Glide([262, 235], 0.26f).At(0.15f), Soft); // not that one
        Add("失败", () => Horn.Play("G4 F4 E4 D4 - -", 0.2f).InRoom(), Soft); // it went wrong

        Add("daojuchuxian", () => Glide([420, 880], 0.13f) * 0.6f + Marimba.Play("A5", 0.1f).At(0.1f), Soft); // a tool appears
        Add("chuxian", () => Whoosh([700, 2200], 0.2f) * 0.5f + Pop(560).At(0.12f), Soft); // something appears
        Add("物品入场", () => Whoosh([400, 1500], 0.45f) + Knock(380).At(0.42f) * 0.5f, Soft); // slides in
        Add("物品离场", () => Whoosh([1600, 700, 350], 0.5f), Soft); // slides out
        Add("10飞出", () => Whoosh([500, 2800], 0.45f) + Glide([500, 800, 1500], 0.4f) * 0.25f, Soft); // flies off
        Add("shua", () => Whoosh([1500, 4200, 3000], 0.28f), Soft); // swish
        Add("拿物品", () => Pop(430) + Glide([520, 740], 0.1f).At(0.02f) * 0.4f, Soft); // picked up
        Add("doudou", () => Pop(480) + Pop(640).At(0.085f), Soft); // two soft pips
        AddRepeated("箭头音效", () => Marimba.Play("E6", 0) + Tick(3000) * 0.15f); // an arrow lights
        AddRepeated("咔", () => Tick(2200) + Knock(1500) * 0.4f, Soft); // a notch

        AddRepeated("钟表", () => Knock(1250) + Knock(940).At(0.25f) * 0.8f); // tick, tock
        Add("3倒数", () => Vibes.Play("A5", 0) + Knock(880) * 0.4f); // counting down
        Add("拍照", () => Snap(900) + Scrape(3200, 0.09f, 90).At(0.05f) * 0.4f + Snap(700).At(0.12f)); // shutter
        Add("放映机", () => (Tick(1500).Repeated(72, 1f / 18) + Motor(108, 4, 700) * 0.12f).Faded(0.2f, 1), Soft); // projector
    }
}
