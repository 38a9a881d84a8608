/*
 * Checks which sounds are played, when they are held back and how the music is switched. The tests
 * read SoundsPlayed, which keeps the names in order, or the state of MusicPlayer, which the music
 * button and the music components share.
 */
namespace LittleLadle.Tests;

public class SoundHelperTests : HostTest
{
    [Fact]
    public void Each_sound_name_plays_a_group_that_the_game_ships_and_other_numbers_play_nothing()
    {
        Sounds.Install();
        // Nine numbers are tried and seven sounds expected, so two must pass silently.
        // UnknownNames stays empty only if each name has a group.
        for (int number = -1; number <= 7; number++)
            MyPlaySound.PlayDef((SoundName)number);
        Assert.Equal(["click_btn", "dianji", "小成功", "hecai", "换装小件", "错误音", "失败"], SoundsPlayed);
        Assert.Empty(SoundGroupPlayer.UnknownNames);
    }

    [Fact]
    public void Each_owner_repeats_a_sound_in_its_own_rhythm()
    {
        Component[] owners = [Thing().Add<BGSoundPlay>(), Thing().Add<BGSoundPlay>()];
        for (int frame = 0; frame < 30; frame++)
        {
            Array.ForEach(owners, owner => MyPlaySound.PlayWithInterval("21刮", 0.2f, owner));
            Frames();
        }
        // That is three for each owner. With one rhythm for both, the second would be refused
        // whenever the first had just played.
        Assert.Equal(6, TimesPlayed("21刮"));
    }

    [Fact]
    public void A_button_sounds_on_press_and_on_click_but_not_in_its_first_moment()
    {
        var button = Picture("Button");
        button.Add<UiButton>();
        button.Add<PointerDown>();
        button.Add<MyButtonSound>();
        Tap(button);
        // The button has only just been made, so this tap is silent. After 0.1 seconds a tap gives
        // two sounds, one for the press and one for the click.
        Assert.Empty(SoundsPlayed);

        Wait(0.1f);
        Tap(button);
        Assert.Equal(["click_btn", "click_btn"], SoundsPlayed);
    }

    [Fact]
    public void The_music_button_silences_everything_even_after_a_restart_until_it_is_pressed_again()
    {
        var music = MusicButton();
        Wait(0.6f);
        Tap(music.Owner);
        MyPlaySound.SmallSuccess();
        // The button's own sound is still heard, but the one asked for after it is not.
        Assert.Equal(["dianji"], SoundsPlayed);

        // The restart takes the scene away, so a new button is needed, and it has to show the
        // stored state by its closed sprite.
        Restart();
        music = MusicButton();
        Frames();
        MyPlaySound.SmallSuccess();
        Assert.False(MusicPlayer.MusicOn);
        Assert.Same(music.closeSprite, music.Owner.Require<UiImage>().Sprite);

        Wait(0.6f);
        Tap(music.Owner);
        MyPlaySound.Success();
        Assert.Equal(["dianji", "hecai"], SoundsPlayed);
        Assert.Same(music.openSprite, music.Owner.Require<UiImage>().Sprite);
    }

    [Fact]
    public void A_scene_starts_its_tune_and_one_without_leaves_the_music_alone()
    {
        Thing().Add<PlayBGMusic>(play => play.BGMusic = Tunes.Town);
        var controls = Thing().Add<BGSoundPlay>();
        Frames();
        Assert.Same(Tunes.Town, MusicPlayer.Clip);

        // Pausing keeps the clip so that Resume can go on with it, while Stop lets it go.
        controls.Pause();
        Assert.False(MusicPlayer.IsPlaying);
        controls.Resume();
        Assert.True(MusicPlayer.IsPlaying);
        controls.Stop();
        Assert.Null(MusicPlayer.Clip);
    }

    /// <summary>
    /// The two sprites are separate objects, so that Assert.Same can tell which one is shown.
    /// </summary>
    MusicBtnScript MusicButton()
    {
        var button = Picture("Music").Add<UiButton>();
        var music = button.Owner.Add<MusicBtnScript>();
        (music.btn, music.openSprite, music.closeSprite) = (button, new(new Texture(1, 1)), new(new Texture(1, 1)));
        return music;
    }
}
