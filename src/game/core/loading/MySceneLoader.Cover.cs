namespace LittleLadle.Game.Core;

// The cover. To fade in is to uncover the scene, and to fade out is to cover it.
public sealed partial class MySceneLoader
{
    /// <summary>The cover; required unless in <see cref="VRMode"/>.</summary>
    public UiImage? FadeImage;

    /// <summary>The cover's colour in <see cref="VRMode"/>, and required there.</summary>
    public FadeMaterial? FadeMaterial;

    /// <summary>Paints the cover straight over the camera's picture instead of on a canvas.</summary>
    public bool VRMode;
    public float FadeSeconds = 1;
    public Rgba FadeColor = Rgba.Black;

    // From 0 to 1 through the running fade, and above 1 once it is over.
    float FadeTime;

    public bool FadingIn { get; private set; } = true;

    public bool FadingOut { get; private set; }

    Rgba FadeClearColor => FadeColor.WithAlpha(0);

    public void BeginFadeIn() => BeginFade(fadeIn: true, reverses: FadingOut, from: FadeColor);

    public void BeginFadeOut() => BeginFade(fadeIn: false, reverses: FadingIn, from: Rgba.Clear);

    public void UpdateFadeIn()
    {
        if (AdvanceFade(FadeColor, FadeClearColor))
            EndFadeIn();
    }

    public void UpdateFadeOut()
    {
        if (AdvanceFade(FadeClearColor, FadeColor))
            EndFadeOut();
    }

    public void EndFadeIn()
    {
        setFadeColor(Rgba.Clear);
        SetFadersEnabled(false);
        FadingIn = false;
    }

    public void EndFadeOut()
    {
        setFadeColor(FadeColor);
        FadingOut = false;
    }

    public void SetFadersEnabled(bool value)
    {
        if (VRMode)
            Owner.Get<ScreenFade>()?.Enabled = value;
        else
            GameObjectTools.SetActive(FadeImage, value);
    }

    public void setFadeColor(Rgba colour)
    {
        if (VRMode)
            FadeMaterial?.Colour = colour;
        else
            FadeImage?.Tint = colour;
    }

    /// <summary>In <see cref="VRMode"/>, makes sure that the host's one camera has its screen fade.</summary>
    public void UpdateCamera()
    {
        if (VRMode && FadeMaterial is not null && Owner.Get<ScreenFade>() is null)
            Owner.Add<ScreenFade>(fade => fade.fadeMaterial = FadeMaterial);
    }

    void BeginFade(bool fadeIn, bool reverses, Rgba from)
    {
        UpdateCamera();
        // A fade that cuts into its opposite starts at or beyond its end, so it takes a single step.
        FadeTime = reverses && FadeTime > 0 ? 1 / FadeTime : 0;
        if (FadeTime == 0)
            setFadeColor(from);
        SetFadersEnabled(true);
        (FadingIn, FadingOut) = (fadeIn, !fadeIn);
    }

    /// <summary>True when the fade is over.</summary>
    bool AdvanceFade(Rgba from, Rgba to)
    {
        FadeTime += FadeSeconds > 0 ? Clock.UnscaledDelta / FadeSeconds : float.PositiveInfinity;
        setFadeColor(Rgba.Lerp(from, to, MathF.Min(FadeTime, 1)));
        return FadeTime > 1;
    }
}
