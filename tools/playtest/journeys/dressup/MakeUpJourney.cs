/*
 * Paints the face and adds trinkets, then compares the canvas with the stored pictures, and after
 * a restart with the canvas again. Painted and Stored share one test for paint, so their lists can
 * be compared directly. A mashing child goes only as far as the stored paint and the way back; the
 * wiping at the end needs the chosen taps.
 */
namespace LittleLadle.Playtest;

/// <summary>The face is painted, is still painted after a restart, and can be cleaned again at the next finish.</summary>
public sealed class MakeUpJourney()
    : DressingJourney(
        "makeup",
        "Paints the face, puts trinkets on, finds it all again, and wipes the lipstick off.",
        DressUpScenes.MakeUp
    )
{
    protected override void Play(Child child)
    {
        Arrive(child);
        // Try does nothing for a mashing child, so she gets the two brushes as picks here instead.
        child.PlayIn(
            Scene,
            () => IsThere && Controller.isfinishBtnShow,
            Dressing with
            {
                Picks = child.IsMashing ? ["Lips brush", "Blush brush"] : [],
            }
        );
        Try(child, "Shadow", "Shadow violet", "Shadow brush", "Lips", "Lips candy", "Lips brush");
        Try(
            child,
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
        var (trinkets, painted) = (Seen(), Painted());
        child.Admire("made up", seconds: 2.5f);

        // Read before the restart, so it shows what finishing had already put on disk. Unlike the
        // later checks, the comparison holds for a mashing child too.
        var stored = Stored(OnDisk.Look(child));
        child.Restart();
        child.Expect(painted.SequenceEqual(stored), "The paint was not stored as she left it.");
        child.GoTo(DressUpScenes.DressUp, Dressing.Via);
        child.Admire("made up in her room", seconds: 1.5f);
        Arrive(child);
        if (child.IsMashing)
            return;
        child.Expect(trinkets.SequenceEqual(Seen()), $"She wears {string.Join(", ", Seen())}.");
        child.Expect(Painted() is ["Blush", "Shadow", "Lips"], "The paint has not come back.");
        // Only finishing keeps the face as it is then.
        Try(child, "Lips", "Lips Clear", "Clip", "Clip flower", "Next");
        child.Expect(HasFinished, "The wiped face could not be finished.");
        // She leaves the room and comes back, so that the last check sees the face as it is after
        // a new arrival.
        child.GoTo(DressUpScenes.DressUp, Dressing.Via);
        Arrive(child);
        child.Expect(Painted() is ["Blush", "Shadow"], "The lipstick does not come off.");
    }

    /// <summary>
    /// The cast holds only while the make-up room's controller is there, so call this after
    /// arriving.
    /// </summary>
    static string[] Painted() =>
        PaintsIn(type => ((DressUpSystemCreate3)Controller).GetBrushType(type)!.imageCanvas.Texture);

    static string[] Stored(OnDisk disk) =>
        PaintsIn(type => disk.Read($"{DressUpController.UsualKey}_{type}.png", png => Texture.FromPng(png)));

    /// <summary>
    /// Lists the paint types in the order of Categories.Paints, which the comparisons rely on. One
    /// pixel that differs from the default is enough to count as painted; a missing picture counts
    /// as unpainted, because null == true is false.
    /// </summary>
    static string[] PaintsIn(Func<string, Texture?> painting) =>
        [
            .. Categories
                .Paints.Select(paint => paint.Type)
                .Where(type => painting(type)?.Pixels.ContainsAnyExcept(default(Pixel)) == true),
        ];
}
