/*
 * Counts the starts of its scene in the preferences and fades its panel in when the count is a
 * multiple of four. Committing stores RatedKey, after which OnStart hides the panel and returns
 * before it wires a button or counts. Cancelling only hides the panel, so the counting goes on.
 */
namespace LittleLadle.Game.Services;

/// <summary>Asks for a rating at every fourth start of its scene, until one has been given.</summary>
public sealed class RateUsCtrl : Behaviour
{
    const string RatedKey = "RateUs1Time";
    const string StartsKey = "MapLoadTime";
    const int StartsBetweenAsking = 4;
    const float HidesAfter = 1;

    public UiButton comitBtn = null!;
    public UiButton cancelBtn1 = null!;
    public UiButton cancelBtn2 = null!;

    /// <summary>
    /// Leaves the count of starts alone, so asking resumes from where it stood.
    /// </summary>
    public static void ClearSave() => Preferences.DeleteKey(RatedKey);

    public void Show() => MyUGUI.FadeWithRay(Owner, 1);

    public void Hide() => MyUGUI.FadeWithRay(Owner, 0);

    public void CommitClick()
    {
        Preferences.SetInt(RatedKey, 1);
        LikeBtn.Click2();
        CallLater(nameof(Hide), HidesAfter);
    }

    protected override void OnStart()
    {
        MyUGUI.DisplayTran(Owner, false);
        if (Preferences.HasKey(RatedKey))
            return;
        Wire(comitBtn, CommitClick);
        Wire(cancelBtn1, Hide);
        Wire(cancelBtn2, Hide);
        int starts = Preferences.GetInt(StartsKey) + 1;
        Preferences.SetInt(StartsKey, starts);
        // A stored 3 becomes 4 and asks; 5, 6 and 7 leave a remainder and do not.
        if (starts % StartsBetweenAsking == 0)
            Show();
    }

    static void Wire(UiButton button, Action action)
    {
        button.Clicked.AddListener(() => MyPlaySound.PlayDef(SoundName.Btn));
        button.Clicked.AddListener(action);
    }
}
