/*
 * Opens and closes the language panel, and on a start without a stored language lets MyAppLanguage
 * settle on one and announces it to the texts and pictures.
 */
namespace LittleLadle.Game.Services;

/// <summary>The panel on which a grown-up picks the language.</summary>
public sealed class MyLanguageSelectPack : Behaviour
{
    public SceneObject view = null!;
    public SceneObject? blackBG;
    public UiButton showBtn = null!;
    public UiButton closeBtn = null!;
    public float lastClick = float.MinValue;

    public void ShowView() => (lastClick, view.Active) = (Clock.Time, true);

    public void HideView() => (lastClick, view.Active) = (Clock.Time, false);

    protected override void OnWake() => view.Active = false;

    protected override void OnStart()
    {
        showBtn.Clicked.AddListener(ShowView);
        closeBtn.Clicked.AddListener(HideView);
        Log.Info("MyLanguage start");
        // Must be asked before Get, which stores the system's language itself; afterwards the key
        // would exist and the announcement would be skipped.
        if (MyAppLanguage.HasKey())
            return;
        var language = MyAppLanguage.Get();
        Log.Info($"MyLanguage {language}");
        Log.Info($"MyLanguage set {language}");
        MyLanguageEvent.UpdateValue();
    }
}
