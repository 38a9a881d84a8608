/*
 * OnStart takes the first microphone and wires the three buttons. A recording becomes the clip of
 * the SoundSource on this object, which the play button plays and GetMaxVolume samples.
 * bGSoundPlay is stopped for playback and played again when the start button is pressed.
 */
namespace LittleLadle.Game.Core;

/// <summary>A recording panel: one button records, one stops, and one plays back what was said.</summary>
public sealed class UseMicrophone : Behaviour
{
    const int ClipSeconds = 10;
    const int VolumeSamples = 128;
    const float Silence = 0.01f;

    public SoundSource? aud;
    public UiText txt = null!;
    public UiButton Startbtn = null!;
    public UiButton Endbtn = null!;
    public UiButton Playbtn = null!;
    public bool isHaveMicrophone;
    public string[] devices = [];
    public string device = "";
    public BGSoundPlay? bGSoundPlay;
    public float maxVolume;
    public UiText? soundPowerTxt;

    public void OnClickStartBtn()
    {
        if (isHaveMicrophone && !Microphone.IsRecording)
            aud?.Clip = Microphone.Start(device, ClipSeconds);
    }

    public void OnClickEndBtn()
    {
        if (isHaveMicrophone && Microphone.IsRecording)
            Microphone.End();
    }

    public void OnClickPlayBtn()
    {
        // Does nothing during a recording or before there is a clip.
        if (isHaveMicrophone && !Microphone.IsRecording && aud?.Clip is not null)
            aud.Play();
    }

    /// <summary>The first sample of the latest stretch that was recorded; 0 until there is a whole one.</summary>
    public float GetMaxVolume()
    {
        // At position 200 this is 73, so samples 73 to 200 are read; below position 127 it is
        // negative and the method returns 0.
        int first = Microphone.Position - (VolumeSamples - 1);
        if (first < 0 || aud?.Clip is not { } clip)
            return 0;
        Span<float> samples = stackalloc float[VolumeSamples];
        clip.Read(samples, first);
        maxVolume = samples[0];
        // Only the text is cut to 0 at or below Silence; the field and the result keep the sample
        // as read.
        soundPowerTxt?.Text = maxVolume > Silence ? $"{maxVolume}" : "0";
        return maxVolume;
    }

    protected override void OnStart()
    {
        // Must come before the listeners, since aud.Stop is bound to this very source.
        aud = Owner.GetOrAdd<SoundSource>();
        Startbtn.Clicked.AddListener(aud.Stop);
        Startbtn.Clicked.AddListener(() => bGSoundPlay?.Play());
        Startbtn.Clicked.AddListener(OnClickStartBtn);
        Endbtn.Clicked.AddListener(OnClickEndBtn);
        Playbtn.Clicked.AddListener(() => bGSoundPlay?.Stop());
        Playbtn.Clicked.AddListener(OnClickPlayBtn);

        // Without a device the name stays empty and isHaveMicrophone is false, which turns all
        // three button handlers into no-ops.
        devices = Microphone.Devices;
        (isHaveMicrophone, device) = (devices is not [], devices.FirstOrDefault(""));
        txt.Text = isHaveMicrophone ? "设备有麦克风:" + device : "设备没有麦克风";
    }

    /// <summary>The microphone must not stay open once the panel has gone.</summary>
    protected override void OnDestroy() => OnClickEndBtn();
}
