namespace LittleLadle.Game.Core;

/// <summary>Everything that the child hears besides the music, by the name of its sound group.</summary>
public static class MyPlaySound
{
    public static void Play(string musicName, float delay = 0) => SoundGroupPlayer.Play(musicName, delay: delay);

    public static void PlayDef(SoundName soundName, float delay = 0) => Play(GroupOf(soundName), delay);

    public static void SmallSuccess() => PlayDef(SoundName.SmallSuccess);

    public static void Success() => PlayDef(SoundName.Cheer);

    /// <summary>Plays a group at most once in an interval for each owner.</summary>
    public static void PlayWithInterval(string musicName, float intervalTime, Component owner)
    {
        if (LimitExec.IsUsable(musicName, intervalTime, owner))
            Play(musicName);
    }

    public static void Stop(string musicName) => SoundGroupPlayer.Stop(musicName);

    /// <summary>Makes a group ready ahead of the moment that plays it.</summary>
    public static void Prepare(string musicName) => SoundGroupPlayer.Prepare(musicName);

    static string GroupOf(SoundName soundName) =>
        soundName switch
        {
            SoundName.Btn => "click_btn",
            SoundName.MusicBtn => "dianji",
            SoundName.SmallSuccess => "小成功",
            SoundName.Cheer => "hecai",
            SoundName.ChangeItem => "换装小件",
            SoundName.Error => "错误音",
            SoundName.Failure => "失败",
            _ => "",
        };
}
