namespace LittleLadle.Game.Services;

/// <summary>A button that opens the privacy page, which in this build is the same for every brand.</summary>
public sealed class PrivacyPolicyBtn : Behaviour
{
    public static void Click() => PrivacyPage.Open();

    protected override void OnStart() => Owner.Get<UiButton>()?.Clicked.AddListener(Click);
}
