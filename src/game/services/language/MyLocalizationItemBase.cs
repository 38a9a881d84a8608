namespace LittleLadle.Game.Services;

/// <summary>Something that looks different in each language, and is right whenever it is shown.</summary>
public class MyLocalizationItemBase : BusListener<MyLanguageEvent>
{
    public virtual void UpdateValue() => UpdateValue(MyAppLanguage.Get());

    public virtual void UpdateValue(MyAppLanguageType language) { }

    protected override void OnEvent(MyLanguageEvent announcement)
    {
        if (announcement.EventName == MyLanguageEvent.Changed)
            UpdateValue();
        LogReceived(announcement.EventName);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateValue();
    }

    protected override void OnStart() => UpdateValue();
}
