namespace LittleLadle.Game.Services;

/// <summary>A button that switches every text and picture to its language.</summary>
public sealed class MyChangeLanguageButton : Behaviour
{
    public MyLanguageType languageType;

    public void Play()
    {
        if (!Enum.IsDefined(languageType))
            return;
        MyAppLanguage.Set(
            languageType == MyLanguageType.Chinese ? MyAppLanguageType.Chinese : MyAppLanguageType.English
        );
        MyLanguageEvent.UpdateValue();
    }

    protected override void OnStart() => Owner.Get<UiButton>()?.Clicked.AddListener(Play);
}
