/*
 * Runs a dialogue from Play to Finish, with index as the shared cursor into texts. Play resets the
 * state, brings the characters in and queues ShowNextText, which taps and the autoplay timer also
 * call. Each advance hides the line on screen and lets ShowItem bring in the next; when none is
 * left, ShowItem calls Stop, which clears the panel and queues Finish.
 */
namespace LittleLadle.Game.Ui;

/// <summary>A dialogue: characters come in, their lines follow one another at a tap or by themselves, and all leave.</summary>
public sealed class PlotDialogueDisplayCreater : Finishing
{
    const string AutoPlayKey = "AutoPlay";
    const string EntranceSound = "daojuchuxian";
    const float EntranceSeconds = 0.4f;
    const float ExitSeconds = 0.5f;
    const float ShortestAdvance = 0.5f;
    const float NoSound = -1;

    public bool peopleStay;

    /// <summary>The backgrounds are there from the start, in place of coming in with <see cref="Play"/>.</summary>
    public bool bgDisplay = true;
    public bool isAutoPlay;
    public float autoPlayWaitTime = 1.5f;
    public MyMessage finMsg = new();
    public List<SceneObject> characters = [];
    public List<SceneObject> texts = [];
    public List<SceneObject> bgs = [];
    public UiButton nextBtn = null!;

    /// <summary>The next line to show.</summary>
    public int index;
    public float lastClickTime = float.MinValue;
    public bool isPlaying;

    /// <summary>
    /// Tries each key as written and in lower case, not in mixed case: "BG" accepts "BG1" and "bg1"
    /// but not "Bg1".
    /// </summary>
    public static bool StartWith(string name, params string[] keys) =>
        keys.Any(key => name.StartsWith(key) || name.StartsWith(key.ToLowerInvariant()));

    public void Play()
    {
        (isPlaying, index, lastClickTime) = (true, 0, float.MinValue);
        if (isAutoPlay)
            LimitExec.IsUsable(AutoPlayKey, autoPlayWaitTime, this);
        MyUGUI.DisplayTran(Owner);
        if (!bgDisplay)
            bgs.ForEach(bg => bg.View().Show());
        characters.ForEach(character => character.View().Show());
        // Without lines only the button appears; the first advance then finds index 0 at the end
        // of the list and stops the dialogue.
        if (texts.Count == 0)
        {
            nextBtn.Owner.View().Show(checkIsShowing: true);
            return;
        }
        MyPlaySound.Play(EntranceSound);
        CallLater(nameof(ShowNextText), characters.Count > 0 ? EntranceSeconds : 0);
    }

    public void ShowNextText()
    {
        // An advance is refused within half a second of the last one, and while a line is still
        // waiting for its predecessor to leave. Otherwise quick taps would skip lines.
        if (!isPlaying || Clock.Time - lastClickTime < ShortestAdvance || IsCallPending(nameof(ShowItem)))
            return;
        MyPlaySound.Play("dianji");
        lastClickTime = Clock.Time;
        // Since index already points past the line on screen, index - 1 is the one to hide. On the
        // first advance that is -1, which finds nothing, so the line comes in without a wait.
        if (HideItem(index - 1))
            CallLater(nameof(ShowItem), ExitSeconds);
        else
            ShowItem();
        // ShowItem may just have stopped the dialogue, and the button must not come back after
        // that.
        if (isPlaying)
            nextBtn.Owner.View().Show(checkIsShowing: true);
    }

    public void ShowItem()
    {
        // With two lines, the third advance arrives here with index 2 and ends the dialogue.
        if (index >= texts.Count)
        {
            Stop();
            return;
        }
        texts[index++].View().Show();
        MyPlaySound.Play("chuxian");
    }

    /// <summary>True when that line was showing, and now leaves.</summary>
    public bool HideItem(int itemIndex)
    {
        if (texts.ElementAtOrDefault(itemIndex)?.View() is not { isShowing: true } line)
            return false;
        line.Hide();
        return true;
    }

    public void Stop()
    {
        isPlaying = false;
        // Must come before Finish is queued below, or it would cancel that too. It also drops a
        // line still waiting to appear.
        CancelCalls();
        nextBtn.Owner.View().Hide();
        texts.ForEach(text => text.View().Hide(checkIsShowing: true));
        if (!peopleStay)
            HideChar();
        bgs.ForEach(bg => bg.View().Hide());
        // Leaves the backgrounds half a second to go before the end is announced; without any,
        // there is no such delay.
        CallLater(nameof(Finish), bgs.Count > 0 ? ExitSeconds : 0);
    }

    public void HideChar()
    {
        characters.ForEach(character => character.View().Hide());
        if (characters.Count > 0)
            MyPlaySound.Play(EntranceSound);
    }

    public override void Finish()
    {
        MyUGUI.SetInput(Owner, false);
        finMsg.SendMessage();
        base.Finish();
    }

    public void ShowBG() { }

    /// <summary>Sorts the panel's children into characters, lines and backgrounds by their names, and gives them views.</summary>
    public void EditorInit()
    {
        Owner.GetOrAdd<OpacityGroup>();
        MyUGUI.ToFullScreen(Owner);
        nextBtn ??= StoryPieces.TapAnywhere(Owner);
        nextBtn.Owner.MoveToFront();

        characters = [.. Owner.Children.Where(child => StartWith(child.Name, "C", "Char"))];
        texts = [.. Owner.Children.Where(child => StartWith(child.Name, "T", "Txt", "Text"))];
        bgs = [.. Owner.Children.Where(child => StartWith(child.Name, "BG"))];
        // Characters that already have a view keep their own animation and sound settings, while
        // lines and backgrounds are silenced again on each run.
        foreach (var character in characters.Where(character => character.Get<ViewItemDisplay>() is null))
            GiveSilentView(character, DisplayAnimType.Move);
        texts.ForEach(text => GiveSilentView(text, preset: null));
        bgs.ForEach(bg => GiveSilentView(bg, DisplayAnimType.Fade));
        GiveSilentView(nextBtn.Owner, DisplayAnimType.FadeFast);
    }

    protected override void OnWake()
    {
        foreach (var view in bgs.Select(bg => bg.View()))
            if (bgDisplay)
                view.ShowImmediately();
            else
                view.HideImmediately();
        // Takes isPlaying rather than false, so that a dialogue already started by Play keeps its
        // input.
        MyUGUI.SetInput(Owner, isPlaying);
        nextBtn.Clicked.AddListener(ShowNextText);
    }

    protected override void OnStart()
    {
        if (isAutoPlay)
            nextBtn.Owner.Active = false;
    }

    protected override void OnUpdate()
    {
        if (isPlaying && isAutoPlay && LimitExec.IsUsable(AutoPlayKey, autoPlayWaitTime, this))
            ShowNextText();
    }

    static void GiveSilentView(SceneObject piece, DisplayAnimType? preset)
    {
        var view = piece.View();
        (view.displayAnimType, view.SoundDelayTime) = (preset ?? view.displayAnimType, NoSound);
    }
}
