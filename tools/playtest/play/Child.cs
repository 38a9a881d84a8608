namespace LittleLadle.Playtest;

/// <summary>
/// The one driver of all journeys. She looks at what is on offer, does it with her hand, and finds her way back when
/// she has strayed into another scene.
/// </summary>
public sealed class Child : IDisposable
{
    const float GlanceSeconds = 0.15f;
    const float ReactionSeconds = 0.25f;

    /// <summary>How much longer than a straight run a hesitant or mischievous one may take.</summary>
    const float Dawdling = 5;

    readonly PlayOptions options;
    readonly Masher? masher;
    readonly Album? album;
    readonly List<string> diary = [];

    public Child(PlayOptions options)
    {
        this.options = options;
        var chance = new Random(options.Seed);
        Run = GameRun.Start(options);
        Hand = new(Run, chance);
        Sight = new(chance);
        masher = options.Mischief == Mischief.None ? null : new(this, options.Mischief);
        album = options.Shots is { } folder ? new(Run, folder) : null;
    }

    public GameRun Run { get; }

    public Hand Hand { get; }

    public Sight Sight { get; }

    /// <summary>True when her own mischief may spoil what a careful child would get right.</summary>
    public bool IsMashing => masher is not null;

    /// <summary>What she has done, a line each.</summary>
    public IReadOnlyList<string> Diary => diary;

    public void GoTo(string scene, params string[] via) =>
        PlayIn(scene, () => IsIn([scene]) && !IsLoading, new() { Via = via, HoldsBack = _ => true });

    /// <summary>Gets to a scene and plays there until the goal holds.</summary>
    public void PlayIn(string scene, Func<bool> until, Choices? choices = null) => PlayIn([scene], until, choices);

    /// <summary>The same for play that moves between several scenes; from outside she goes to the first.</summary>
    public void PlayIn(string[] scenes, Func<bool> until, Choices? choices = null)
    {
        choices ??= new();
        var mind = new Mind(choices);
        double began = Run.Now;
        double lastActed = began;
        double limit = choices.TimeLimit * (options.Hesitant || IsMashing ? Dawdling : 1);
        while (!until())
        {
            Run.Complain();
            Expect(Run.Now - began < limit, $"She is busy in \"{SceneDirector.SceneName}\", and gets nowhere.");
            Expect(
                Run.Now - lastActed < choices.Patience,
                $"She finds nothing to do in \"{SceneDirector.SceneName}\". {Offers.OutOfReach(Sight)}"
            );
            if (Run.Host.WantsToQuit)
                Restart();
            masher?.MaybeBurst();
            bool isThere = IsIn(scenes);
            var offer =
                IsLoading ? null
                : isThere ? mind.Choose(Sight.Look(), idle: Run.Now - lastActed)
                : mind.WayTo(scenes[0], Sight.Look(), sinceArriving: Run.Now - Run.SceneBeganAt);
            if (offer is not null && TryToTake(offer, choices, until, mustBeShown: isThere && !mind.IsOwnIdea(offer)))
            {
                mind.Remember(offer);
                lastActed = Run.Now;
            }
            else
                Run.Wait(GlanceSeconds);
        }
        Run.Complain();
    }

    /// <summary>Watches for a while, and keeps a frame of what she then sees.</summary>
    public void Admire(string caption, float seconds = 1)
    {
        Run.Wait(seconds);
        album?.Take(caption);
    }

    public void Restart()
    {
        Note("restarts the app");
        Run.Restart();
    }

    /// <summary>
    /// Restarts, and checks what the game makes of its save. Asking may bring a model to life before the game would, so
    /// that run is ended too, and she plays on in an untouched one.
    /// </summary>
    public void RestartAndCheck(Action check)
    {
        Restart();
        check();
        Run.Restart();
    }

    public void Expect(bool holds, string otherwise)
    {
        if (holds)
            return;
        album?.Take("failure");
        throw new PlaytestFailure(otherwise);
    }

    public void Note(string deed)
    {
        diary.Add($"{Run.Now, 7:0.0} s  {SceneDirector.SceneName}: {deed}");
        options.Bench?.Longest.Noted(deed);
    }

    public void Dispose()
    {
        album?.Dispose();
        Run.Dispose();
    }

    static bool IsLoading => SceneWide<MySceneLoader>.Existing is { Loading: true } or { FadingIn: true };

    static bool IsIn(string[] scenes) => scenes.Contains(SceneDirector.SceneName);

    bool TryToTake(Offer offer, Choices choices, Func<bool> goal, bool mustBeShown)
    {
        if (options.Hesitant && mustBeShown)
            offer = Hesitation.Sit(this, offer, hurries: offer.IsFleeting || choices.Hurries(offer));
        else if (!offer.IsFleeting)
            Run.Wait(ReactionSeconds);
        if (goal() || !offer.IsOpen || offer.Grip(Sight.Look()) is not { } grip)
            return false;
        if (Sight.Overflowing() is { } text)
            Expect(false, $"\"{text.Text}\" does not fit {text.Owner}.");

        Note(offer.ToString());
        album?.Begin(offer.Caption);
        Hand.SlipsAfter = masher?.MaybeSlip();
        Hand.Press(grip);
        offer.Gesture(Hand);
        Hand.Release();
        album?.End(offer.Caption);
        Run.Wait(offer.Aftermath);
        return true;
    }
}
