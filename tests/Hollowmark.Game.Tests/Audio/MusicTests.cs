using static Hollowmark.Game.Tests.Raids;

namespace Hollowmark.Game.Tests;

public class MusicTests
{
    const float Volume = 0.5f;

    /// <summary>The camp's music at its full volume, once the greeting's fanfare has let it be.</summary>
    static Scenario InCamp(out MusicController music)
    {
        Scenario game = Start(() => Device.MusicVolume.Value = Volume, scene: SceneNames.Camp);
        MusicController playing = music = MusicController.Instance!;
        game.Wait(2);
        game.Until(() => playing.AS.Volume == Volume, seconds: 3);
        return game;
    }

    /// <summary>The menu's later clips wait for their lands, and no clip of a longer list follows itself.</summary>
    [Theory]
    [InlineData(null, new[] { 0 })]
    [InlineData("prison", new[] { 0, 1 })]
    [InlineData("waterDung", new[] { 0, 1, 2 })]
    [InlineData("ruins", new[] { 0, 1, 2 })]
    public void The_menu_plays_the_clips_of_the_lands_opened_and_never_one_clip_twice_running(string? opened, int[] heard)
    {
        using var game = new Scenario(arrange: () =>
        {
            if (opened != null)
                Progress.Flag(opened).Value = true;
        });
        game.Wait(0.2f);
        MusicController music = MusicController.Instance!;
        Assert.Equal(3, music.musicList_MENU.Length);

        List<int> played = [];
        for (int i = 0; i < 40; i++)
        {
            music.NextSample();
            played.Add(Array.IndexOf(music.musicList_MENU, music.AS.Clip));
        }

        Assert.Equal(heard, played.Distinct().Order());
        if (heard.Length > 1)
            Assert.DoesNotContain(played.Zip(played.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void The_same_state_asked_again_fades_out_and_starts_afresh_after_a_second_and_another_state_switches_at_once()
    {
        using var game = InCamp(out MusicController music);
        Assert.Equal(MusicController.MUSIC_STATE.CAMP, music.MusicState);

        music.ChangeState(MusicController.MUSIC_STATE.CAMP);
        game.Wait(0.7f);
        Assert.Equal((-1, 0f), (music.curClip, MathF.Max(0, music.AS.Volume)));
        game.Wait(0.7f);
        Assert.Equal(0, music.curClip);
        game.Wait(2);
        Assert.Equal((true, Volume), (music.AS.IsPlaying, music.AS.Volume));

        music.ChangeState(MusicController.MUSIC_STATE.BOSS);
        Assert.Contains(music.AS.Clip, music.musicList_BOSS.Concat(music.musicList_BOSS_CATACOMBS));
        Assert.False(music.AS.IsPlaying);
        game.Wait(0.4f);
        Assert.True(music.AS.IsPlaying);
        Assert.InRange(music.AS.Volume, 0.2f, 0.5f);

        // A fade-out ends the fade-in that was still under way, rather than being undone by it.
        music.ChangeState(MusicController.MUSIC_STATE.BOSS);
        game.Wait(0.9f);
        Assert.Equal((-1, 0f), (music.curClip, MathF.Max(0, music.AS.Volume)));
    }

    /// <summary>
    /// The sound panel's slider turns the playing music up and stores nothing. The next state's clip fades in to the stored
    /// setting, from below it or down from the louder music alike.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.2f)]
    [InlineData(0.1f)]
    public void A_new_state_s_clip_ends_at_the_stored_setting_when_the_music_played_louder(float setting)
    {
        using var game = Start(() => Device.MusicVolume.Value = setting, scene: SceneNames.Camp);
        MusicController music = MusicController.Instance!;
        game.Wait(4);
        music.ChangeVolumeMusic(0.9f);

        music.ChangeState(MusicController.MUSIC_STATE.DUNGEON);
        game.Wait(3);
        Assert.Equal((true, setting), (music.AS.IsPlaying, music.AS.Volume));
    }

    /// <summary>Without the pauses, as in an ambush, a clip plays at once at the volume there is, and is not faded out.</summary>
    [Fact]
    public void Music_without_pauses_starts_at_once_and_is_never_faded()
    {
        using var game = InCamp(out MusicController music);

        music.enableMute = false;
        music.ChangeState(MusicController.MUSIC_STATE.AMBUSH);
        Assert.Equal((true, Volume), (music.AS.IsPlaying, music.AS.Volume));
        music.ChangeState(MusicController.MUSIC_STATE.AMBUSH);
        game.Wait(1.5f);
        Assert.Equal((true, Volume, music.musicList_DUNGEON_AMBUSH[0]), (music.AS.IsPlaying, music.AS.Volume, music.AS.Clip));
    }

    [Fact]
    public void Music_set_to_silence_stays_silent_when_turned_up_until_the_next_clip_fades_in()
    {
        using var game = Start(() => Device.MusicVolume.Value = 0, scene: SceneNames.Camp);
        MusicController music = MusicController.Instance!;
        game.Wait(2);
        Assert.False(music.AS.IsPlaying);

        music.ChangeVolumeMusic(Volume);
        game.Wait(1);
        Assert.False(music.AS.IsPlaying);

        Device.MusicVolume.Value = Volume;
        music.ChangeState(MusicController.MUSIC_STATE.CAMP);
        game.Wait(1.5f);
        Assert.True(music.AS.IsPlaying);
    }

    // Before anything stores a volume each reader keeps its own: the settings' slider shows 0.8, a message heard over the
    // music brings it back to 0.65, and the next fade-in takes it up to 0.75. None of them stores anything.
    [Fact]
    public void Without_a_stored_volume_the_music_its_slider_and_a_message_over_it_each_keep_their_own_level()
    {
        using var game = Start(() => Device.MusicVolume.Delete(), scene: SceneNames.Camp);
        MusicController music = MusicController.Instance!;
        game.Wait(5);
        Slider slider = Session.settings.Object.GetInChildren<SoundManager>(includeInactive: true)!.musicSlider;

        SFXController.Instance!.PlaySFX_Override(Sfx.Get("unequip"));
        game.Wait(3);
        float afterMessage = music.AS.Volume;
        music.ChangeState(MusicController.MUSIC_STATE.DUNGEON);
        game.Wait(3);

        Assert.Equal((0.8f, 0.65f, 0.75f), (slider.Value, afterMessage, music.AS.Volume));
        Assert.False(Device.MusicVolume.Exists);
    }
}
