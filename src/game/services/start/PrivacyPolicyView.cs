/*
 * Holds the start objects back until the policy is settled. OnWake puts the panel up in their
 * place, and OnStart calls Next at once if consent is stored or the policy is switched off;
 * otherwise the panel waits for its buttons. Next swaps the two back and only then asks for the
 * splash view and the banner, so neither is requested here before consent.
 */
namespace LittleLadle.Game.Services;

/// <summary>Asks a grown-up to agree, once, before the start screen is shown.</summary>
public sealed class PrivacyPolicyView : Behaviour
{
    public UiButton comitBtn = null!;
    public UiButton cancelBtn = null!;
    public UiButton linkBtn = null!;
    public bool isUsePrivacyPolicy = true;

    /// <summary>Whatever is stored under this key counts as consent.</summary>
    public string PrivacyConsentKey = "Privacy consent";
    public SceneObject privacyPolicyGO = null!;
    public SceneObject[] StartGOArray = [];

    /// <summary>For debugging: forgets everything.</summary>
    public static void ClearSave() => Preferences.DeleteAll();

    public void Next()
    {
        Ask(false);
        MyADManager.Instance?.ShowSplashView();
        MyADManager.StaticShowBanner();
    }

    public void Show() { }

    public void Hide() { }

    protected override void OnWake()
    {
        if (isUsePrivacyPolicy)
            Ask(true);
    }

    protected override void OnStart()
    {
        comitBtn.Clicked.AddListener(Agree);
        cancelBtn.Clicked.AddListener(Host.Quit);
        linkBtn.Clicked.AddListener(PrivacyPage.Open);
        if (Preferences.HasKey(PrivacyConsentKey) || !isUsePrivacyPolicy)
            Next();
    }

    void Agree()
    {
        // Stored before moving on, so that the next OnStart finds the key and skips the question.
        Preferences.SetInt(PrivacyConsentKey, 1);
        Next();
    }

    void Ask(bool isAsking)
    {
        privacyPolicyGO.Active = isAsking;
        foreach (var part in StartGOArray)
            part.Active = !isAsking;
    }
}
