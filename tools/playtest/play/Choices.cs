using System.IO.Enumeration;

namespace LittleLadle.Playtest;

/// <summary>What a journey wants beyond doing whatever the game offers. Names are those of objects; "*" is any text.</summary>
public sealed record Choices
{
    /// <summary>What she takes before anything else, once each, the earliest that is in reach first.</summary>
    public string[] Picks { get; init; } = [];

    /// <summary>Buttons that she presses whenever there is nothing else to do, the earliest that is in reach first.</summary>
    public string[] Presses { get; init; } = [];

    /// <summary>Buttons that lie on the way to the scene, the last door first.</summary>
    public string[] Via { get; init; } = [];

    /// <summary>What she leaves alone for now, such as a cake that is not yet done.</summary>
    public Func<Offer, bool> HoldsBack { get; init; } = _ => false;

    /// <summary>What runs against a clock: even a hesitant child does it as soon as she has been shown.</summary>
    public Func<Offer, bool> Hurries { get; init; } = _ => false;

    /// <summary>Seconds without anything to do after which she counts as stuck.</summary>
    public float Patience { get; init; } = 45;

    /// <summary>Seconds after which she counts as stuck, however busy she is.</summary>
    public float TimeLimit { get; init; } = 600;

    public static bool Matches(string pattern, Offer offer) =>
        FileSystemName.MatchesSimpleExpression(pattern, ButtonOffer.NameOf(offer.Subject), ignoreCase: false);
}
