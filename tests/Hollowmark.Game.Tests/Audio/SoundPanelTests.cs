/*
 * Drives the sound settings with simulated mouse and keys in a paused raid, and compares the
 * sliders with the stored volumes and with what the mixer and the sources play. Moving a slider
 * must reach both the stored value and the sound that is playing, while merely opening or loading
 * the panel must store nothing. Time advances only as the tests step the game, so short listening
 * spans decide whether a sound came too early or not at all.
 */
using static Hollowmark.Game.Tests.Raids;

namespace Hollowmark.Game.Tests;

public class SoundPanelTests
{
    static Scenario OpenSound(Action? arrange = null)
    {
        Scenario game = Start(arrange);
        game.Pause();
        game.Choose("pause_settings", "settings_sound");
        return game;
    }

    /// <summary>
    /// Each change of a slider is heard a moment after it, unless the button is held then: a drag is heard not at all, and
    /// every step of a slider moved by keys is heard once.
    /// </summary>
    [Fact]
    public void Each_change_of_a_slider_is_heard_a_moment_later_unless_the_button_is_held_then()
    {
        using var game = OpenSound();
        SoundManager panel = Session.settings.Object.GetInChildren<SoundManager>(includeInactive: true)!;
        Rect bounds = UiRect.Of(game.Find("setting_soundVolume").GetInChildren<Slider>()!.Object).Bounds;
        // A voice lasts over many frames, and the set counts it once.
        HashSet<Voice> heard = [];
        void Listen(float seconds)
        {
            for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
            {
                game.Step();
                heard.UnionWith(Mixer.Voices.Where(voice => voice.Sound == panel.sound));
            }
        }

        // Pressing near the right end sets the slider high first, so the later move to 30 percent
        // is a true drag.
        VirtualDevices.MoveMouse(new Vec2(bounds.Max.x - 4, bounds.Center.y));
        game.Step();
        VirtualDevices.Set(MouseButton.Left, down: true);
        Listen(0.1f);
        VirtualDevices.MoveMouse(new Vec2(bounds.Min.x + (bounds.Max.x - bounds.Min.x) * 0.3f, bounds.Center.y));
        // Held long enough for the delayed sound to fall due while the button is still down, so
        // nothing is left to play after the release.
        Listen(0.3f);
        VirtualDevices.Set(MouseButton.Left, down: false);
        Listen(0.3f);
        Assert.Empty(heard);
        Assert.InRange(Device.SoundVolume.Value, 0.2f, 0.4f);
        Assert.Equal(Device.SoundVolume.Value, SFXController.Instance!.AS.Volume);

        game.Choose("setting_musicVolume");
        Listen(1);
        // Choosing the slider may itself have made a sound, and only the key steps are to be
        // counted.
        heard.Clear();
        List<int> steps = [];
        for (int step = 0; step < 4; step++)
        {
            // Down for one frame and up again, which makes a single step of the slider.
            VirtualDevices.Set(Key.LeftArrow, down: true);
            game.Step();
            VirtualDevices.Set(Key.LeftArrow, down: false);
            Listen(0.03f);
            // Counted about 0.03 s after the key, before this step's own sound is due. The fourth
            // reading is therefore 3, and the last sound joins during the longer wait.
            steps.Add(heard.Count);
            Listen(0.1f);
        }

        Assert.Equal([0, 1, 2, 3], steps);
        Assert.Equal(4, heard.Count);
        Assert.Equal(panel.musicSlider.Value, MusicController.Instance!.AS.Volume);
        Assert.Equal(panel.musicSlider.Value, Device.MusicVolume.Value);
    }

    [Fact]
    public void An_object_keeps_its_own_sound_at_its_share_of_the_effects_volume()
    {
        using var game = OpenSound(() => Device.SoundVolume.Value = 0.8f);
        var fountain = new SceneObject("Fountain");
        fountain.AddChild("Water").Add<SoundSource>();
        // The water plays at 0.8 * 0.5 = 0.4, and at 0.6 * 0.5 = 0.3 once the slider moves,
        // without being set up again.
        fountain.Add(new AudioVolume { volumeMod = 0.5f });
        SoundSource water = fountain.GetInChildren<SoundSource>()!;
        Assert.Equal(0.4f, water.Volume, precision: 4);

        Session.settings.Object.GetInChildren<SoundManager>(includeInactive: true)!.soundSlider.Value = 0.6f;
        Assert.Equal(0.3f, water.Volume, precision: 4);

        var holder = new SceneObject("Panel");
        var panel = holder.Add(
            new SoundManager
            {
                soundSlider = holder.AddChild("Effects").Add<Slider>(),
                musicSlider = holder.AddChild("Music").Add<Slider>(),
            }
        );
        Device.MusicVolume.Delete();
        panel.LoadSoundVolume();
        // The effects slider loads the 0.6 that the earlier slider change stored, and the music
        // slider falls back to 0.65 because its setting was deleted.
        Assert.Equal((0.6f, 0.65f), (panel.soundSlider.Value, panel.musicSlider.Value));
    }

    // Before anything stores the effects' volume, the slider shows the level the effects and an object's own sound are
    // heard at, and opening the panel stores nothing.
    [Fact]
    public void Without_a_stored_volume_the_effects_slider_shows_what_is_heard()
    {
        using var game = OpenSound(() => Device.SoundVolume.Delete());
        SoundManager panel = Session.settings.Object.GetInChildren<SoundManager>(includeInactive: true)!;
        var fountain = new SceneObject("Fountain");
        fountain.AddChild("Water").Add<SoundSource>();
        // With no share given, the source is expected at the full effects volume.
        fountain.Add(new AudioVolume());

        float heard = SFXController.Instance!.AS.Volume;
        Assert.Equal(heard, panel.soundSlider.Value);
        Assert.Equal(heard, fountain.GetInChildren<SoundSource>()!.Volume);
        // Loading again must neither move the slider nor create the setting.
        panel.LoadSoundVolume();
        Assert.Equal(heard, panel.soundSlider.Value);
        Assert.False(Device.SoundVolume.Exists);
    }
}
