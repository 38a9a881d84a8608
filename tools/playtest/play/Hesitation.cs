namespace LittleLadle.Playtest;

/// <summary>A child who does not know what to do, and waits for a hand, an arrow or a pulse to show her.</summary>
static class Hesitation
{
    const float Seconds = 8;
    const float GlanceSeconds = 0.05f;

    /// <summary>Motion before this is the thing coming in, and no hint.</summary>
    const float Settled = 1.5f;
    const float SmallestTouch = 90;

    public static void Sit(Child child, Offer offer, bool hurries)
    {
        bool wasShown = false;
        Matrix3x2[]? pose = null;
        for (double began = child.Run.Now; child.Run.Now - began < Seconds && !(wasShown && hurries); )
        {
            child.Run.Wait(GlanceSeconds);
            if (!offer.IsOpen)
                return;
            if (wasShown)
                continue;
            var sight = child.Sight.Look();
            wasShown = offer.HintPlaces.Any(sight.HasHintAt) || (hurries && offer.IsFleeting);
            if (child.Run.Now - began > Settled)
                wasShown |= !(pose ??= PoseOf(offer.Subject)).SequenceEqual(PoseOf(offer.Subject));
        }
        if (offer.Grip(child.Sight.Look()) is null)
            return;
        child.Expect(wasShown, $"For {Seconds} s nothing showed her that she {offer}.");
        float size = child.Sight.TouchSizeOf(offer.Subject);
        child.Expect(hurries || size >= SmallestTouch - 0.5f, $"{offer.Subject} is only {size:0} units across.");
    }

    static Matrix3x2[] PoseOf(SceneObject thing) =>
        [.. thing.FindAllBelow<UiImage>().Select(image => image.Owner.WorldMatrix)];
}
