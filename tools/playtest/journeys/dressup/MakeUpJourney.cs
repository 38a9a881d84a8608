namespace LittleLadle.Playtest;

/// <summary>The face is painted, is still painted after a restart, and can be cleaned again.</summary>
public sealed class MakeUpJourney()
    : DressingJourney(
        "makeup",
        "Paints the face, puts trinkets on, finds it all again, and wipes the lipstick off.",
        DressUpScenes.MakeUp
    )
{
    /// <summary>Out of a room in which she has finished too early.</summary>
    const string WayOut = DressUpScenes.DressUp;

    protected override void Play(Child child)
    {
        Arrive(child);
        Try(
            child,
            "Blush cherry",
            "Blush brush",
            "Shadow",
            "Shadow violet",
            "Shadow brush",
            "Lips",
            "Lips candy",
            "Lips brush"
        );
        Try(
            child,
            "Iris",
            "Iris blue",
            "Sticker",
            "Sticker stars",
            "Clip",
            "Clip bow",
            "Earrings",
            "Earrings cherries",
            "Necklace",
            "Necklace pearls"
        );
        child.PlayIn(Scene, () => HasFinished, Dressing);
        string[] trinkets = Seen();
        child.Admire("made up", seconds: 2.5f);
        child.GoTo(WayOut, Dressing.Via);
        child.Admire("made up in her room", seconds: 1.5f);

        child.Restart();
        Arrive(child);
        if (child.IsMashing)
            return;
        child.Expect(trinkets.SequenceEqual(Seen()), $"She wears {string.Join(", ", Seen())}.");
        child.Expect(Painted() is ["Blush", "Shadow", "Lips"], "The paint was not kept.");
        Try(child, "Lips", "Lips Clear", WayOut);
        Arrive(child);
        child.Expect(Painted() is ["Blush", "Shadow"], "The lipstick does not come off.");
    }

    static string[] Painted() =>
        [
            .. ((DressUpSystemCreate3)Controller)
                .brushChangeList.Where(canvas => HasPaint(canvas!.imageCanvas.Texture!))
                .Select(canvas => canvas!.Owner.Name),
        ];

    static bool HasPaint(Texture painting) => painting.Pixels.ContainsAnyExcept(default(Pixel));
}
