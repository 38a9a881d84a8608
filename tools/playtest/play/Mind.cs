namespace LittleLadle.Playtest;

/// <summary>Decides which of the things in reach the child takes next.</summary>
sealed class Mind(Choices choices)
{
    /// <summary>Seconds with nothing to do after which she closes whatever is open.</summary>
    const float Boredom = 3;

    /// <summary>How long she looks round a new scene, whose doors may still be coming in, before she leaves it again.</summary>
    const float LookRoundSeconds = 2.5f;

    static readonly string[] WaysOut = [SceneNames.Map, "Close", "Back", "Menu"];

    readonly List<string> picksLeft = [.. choices.Picks];
    readonly Dictionary<SceneObject, int> lastTried = [];
    int deeds;

    /// <summary>Her own picks, then the work at hand, then the way on. What she tried longest ago comes first.</summary>
    public Offer? Choose(Sight sight, double idle)
    {
        var offers = InReach(sight).FindAll(offer => !choices.HoldsBack(offer));
        return Named(picksLeft, offers)
            ?? Freshest(offers, Appeal.Work)
            ?? Named(choices.Presses, offers)
            ?? Freshest(offers, Appeal.WayOn)
            ?? (idle > Boredom ? Named(["Close"], offers) : null);
    }

    /// <summary>The button that leads towards a scene: its own door, or else a way out of where she is.</summary>
    public Offer? WayTo(string scene, Sight sight, double sinceArriving)
    {
        string[] doors = [scene, .. choices.Via, "Agree", .. sinceArriving > LookRoundSeconds ? WaysOut : []];
        return Named(
            doors.Where(door => door != SceneDirector.SceneName),
            InReach(sight).FindAll(offer => offer is ButtonOffer)
        );
    }

    /// <summary>Nothing needs to point at what she chose for herself.</summary>
    public bool IsOwnIdea(Offer offer) => offer.Appeal == Appeal.Optional;

    public void Remember(Offer offer)
    {
        lastTried[offer.Subject] = ++deeds;
        if (picksLeft.Find(pick => Choices.Matches(pick, offer)) is { } pick)
            picksLeft.Remove(pick);
    }

    static List<Offer> InReach(Sight sight) => [.. Offers.Open(sight).Where(offer => offer.Grip(sight) is not null)];

    Offer? Named(IEnumerable<string> patterns, List<Offer> offers) =>
        patterns
            .Select(pattern => Freshest(offers.Where(offer => Choices.Matches(pattern, offer))))
            .FirstOrDefault(offer => offer is not null);

    Offer? Freshest(List<Offer> offers, Appeal appeal) => Freshest(offers.Where(offer => offer.Appeal == appeal));

    Offer? Freshest(IEnumerable<Offer> offers) => offers.MinBy(offer => lastTried.GetValueOrDefault(offer.Subject));
}
