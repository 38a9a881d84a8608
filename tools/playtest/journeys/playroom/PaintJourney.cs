/*
 * Plays the painting game twice. The first round picks from a fixed list of colours and parts, and
 * CheckWon then looks at each part. The second starts from the playroom with no picks and ends
 * when the guide is over.
 */
namespace LittleLadle.Playtest;

/// <summary>The butterfly, coloured all over. The second time she does only what the hand shows.</summary>
public sealed class PaintJourney()
    : MiniGameJourney(PaintScene.Name, "Fills a picture with paint, and is shown how on a second visit too.")
{
    protected override Choices Playing =>
        new()
        {
            Picks =
            [
                "Yellow",
                "sun",
                "Pink",
                "wing-left",
                "wing-right",
                "Purple",
                "tail-left",
                "tail-right",
                "Orange",
                "body",
                "Red",
                "flower-left",
                "flower-right",
                "Blue",
                "cloud",
                "Green",
                "grass",
            ],
        };

    /// <summary>
    /// Exactly one look may be active per part: none or two fails.
    /// </summary>
    protected override void CheckWon(Child child) =>
        child.Expect(
            child.IsMashing
                || World.FindAll<YouQiItem>().TrueForAll(part => part.colorTrans.Count(look => look.Active) == 1),
            "A part of the picture is still white."
        );

    /// <summary>
    /// Without picks, a PaintOffer rises above Optional just where a hint shows.
    /// </summary>
    protected override void Afterwards(Child child) =>
        PlayUntil(child, () => World.FindFirst<YouQiTongGame>() is { GuideIsOver: true }, new());
}
