/*
 * Turns the running behaviours of the scene into offers by their type, and keeps those that are
 * open. Open serves the choice of what to do, and OutOfReach uses it to explain why she is stuck.
 */
namespace LittleLadle.Playtest;

/// <summary>Every kind of thing that the child knows how to do.</summary>
static class Offers
{
    /// <summary>
    /// The filters run as the result is enumerated, so IsOpen is judged then, and a second pass
    /// makes new offers.
    /// </summary>
    public static IEnumerable<Offer> Open(Sight sight)
    {
        var behaviours = World.FindAll<Behaviour>().Where(behaviour => behaviour.IsRunning);
        return behaviours.Select(behaviour => Of(behaviour, sight)).OfType<Offer>().Where(offer => offer.IsOpen);
    }

    /// <summary>For a report: the work that the game waits for and her finger cannot get at.</summary>
    public static string OutOfReach(Sight sight)
    {
        var missed = Open(sight.Look()).Where(offer => offer.Appeal == Appeal.Work && offer.Grip(sight) is null);
        return string.Concat(
            missed.Select(offer =>
                $"\n  out of reach: {offer}; on top there is {sight.TopmostAt(offer.Subject.Position)}"
            )
        );
    }

    /// <summary>
    /// The first matching arm wins: a DragItem with a BrushDragItem on its owner becomes a
    /// BrushOffer before the Draggable arm is tried. Other types give null, which Open drops
    /// through OfType.
    /// </summary>
    static Offer? Of(Behaviour behaviour, Sight sight) =>
        behaviour switch
        {
            UiButton button => new ButtonOffer(button, sight),
            DragItem item when item.Owner.Get<BrushDragItem>() is { } brush => new BrushOffer(item, brush, sight),
            Draggable item => new DragOffer(item),
            ArrowOrbitBtn swipe => new SwipeOffer(swipe),
            ArrowOrbitBtn2 pull => new PullOffer(pull),
            FollowMouse tool => new FollowOffer(tool),
            RotatingTouchControl bowl => new StirOffer(bowl),
            DropClickItem item => new CatchOffer(item),
            MyTouchPad pad => new ScrubOffer(pad),
            PuzzleItemCreater block => new BlockOffer(block),
            UnlockGame dial => new DialOffer(dial),
            YouQiItem part => new PaintOffer(part, sight),
            _ => null,
        };
}
