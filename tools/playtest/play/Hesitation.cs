namespace LittleLadle.Playtest;

/// <summary>A child who does not know what to do, and waits for a hand, an arrow or a pulse to show her.</summary>
static class Hesitation
{
    const float Seconds = 8;
    const float GlanceSeconds = 0.05f;

    /// <summary>Motion before this is the thing coming in, and no hint.</summary>
    const float Settled = 1.5f;

    /// <summary>UI units across.</summary>
    const float SmallestTouch = 90;

    /// <returns>What she then does: the offer, or other work of its kind if the hand has shown her that.</returns>
    public static Offer Sit(Child child, Offer offer, bool hurries)
    {
        Offer? instead = null;
        bool wasShown = false;
        Matrix3x2[]? pose = null;
        for (double began = child.Run.Now; child.Run.Now - began < Seconds && !(wasShown && hurries); )
        {
            child.Run.Wait(GlanceSeconds);
            if (!offer.IsOpen)
                return offer;
            if (wasShown)
                continue;
            var sight = child.Sight.Look();
            wasShown = offer.HintPlaces.Any(sight.HasHintAt) || (hurries && offer.IsFleeting);
            instead ??= Offers.Open(sight).FirstOrDefault(other => IsShownInstead(other, offer, sight));
            if (child.Run.Now - began > Settled)
                wasShown |= !(pose ??= PoseOf(offer.Subject)).SequenceEqual(PoseOf(offer.Subject));
        }
        if (!wasShown && instead is { IsOpen: true })
            (offer, wasShown) = (instead, true);
        if (offer.Grip(child.Sight.Look()) is null)
            return offer;
        child.Expect(wasShown, $"For {Seconds} s nothing showed her that she {offer}.");
        float size = child.Sight.TouchSizeOf(offer.Subject);
        child.Expect(hurries || size >= SmallestTouch - 0.5f, $"{offer.Subject} is only {size:0} units across.");
        return offer;
    }

    static bool IsShownInstead(Offer other, Offer offer, Sight sight) =>
        other.Appeal == Appeal.Work
        && other.GetType() == offer.GetType()
        && sight.HasHintAt(other.Subject)
        && other.Grip(sight) is not null;

    static Matrix3x2[] PoseOf(SceneObject thing) =>
        [.. thing.FindAllBelow<UiImage>().Select(image => image.Owner.WorldMatrix)];
}
