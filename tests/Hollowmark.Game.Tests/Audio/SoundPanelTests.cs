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

    [Fact]
    public void The_effects_are_heard_at_the_volume_set_once_their_slider_is_let_go()
    {
        using var game = OpenSound();
        Slider effects = game.Find("setting_soundVolume").GetInChildren<Slider>()!;
        Sound preview = Session.settings.Object.GetInChildren<SoundManager>(includeInactive: true)!.sound!;
        Rect bounds = UiRect.Of(effects.Object).Bounds;
        int Heard() => Mixer.Voices.Count(voice => voice.Sound == preview && !voice.Ended);

        VirtualDevices.MoveMouse(new Vec2(bounds.Max.x - 4, bounds.Center.y));
        game.Step();
        VirtualDevices.Set(MouseButton.Left, down: true);
        game.Step(2);
        VirtualDevices.MoveMouse(new Vec2(bounds.Min.x + (bounds.Max.x - bounds.Min.x) * 0.3f, bounds.Center.y));
        game.Wait(0.3f);
        int whileHeld = Heard();
        VirtualDevices.Set(MouseButton.Left, down: false);
        game.Wait(0.15f);

        Assert.Equal((0, 1), (whileHeld, Heard()));
        Assert.InRange(Device.SoundVolume.Value, 0.2f, 0.4f);
        Voice heard = Mixer.Voices.Single(voice => voice.Sound == preview && !voice.Ended);
        Assert.Equal(Device.SoundVolume.Value, heard.Volume, precision: 3);
        Assert.Equal(Device.SoundVolume.Value, SFXController.Instance!.AS.Volume);
    }

    [Fact]
    public void The_music_follows_its_slider_and_a_slider_moved_by_keys_is_heard_once_it_rests()
    {
        using var game = OpenSound();
        SoundManager panel = Session.settings.Object.GetInChildren<SoundManager>(includeInactive: true)!;
        game.Choose("setting_musicVolume");
        game.Wait(1);
        for (int step = 0; step < 4; step++)
        {
            VirtualDevices.Set(Key.LeftArrow, down: true);
            game.Step();
            VirtualDevices.Set(Key.LeftArrow, down: false);
            game.Step();
        }
        int whileMoving = Mixer.Voices.Count(voice => voice.Sound == panel.sound && !voice.Ended);
        game.Wait(0.2f);

        Assert.Equal(panel.musicSlider.Value, MusicController.Instance!.AS.Volume);
        Assert.Equal(panel.musicSlider.Value, Device.MusicVolume.Value);
        Assert.Equal((0, 1), (whileMoving, Mixer.Voices.Count(voice => voice.Sound == panel.sound && !voice.Ended)));
    }

    [Fact]
    public void An_object_keeps_its_own_sound_at_its_share_of_the_effects_volume()
    {
        using var game = OpenSound(() => Device.SoundVolume.Value = 0.8f);
        var fountain = new SceneObject("Fountain");
        fountain.AddChild("Water").Add<SoundSource>();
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
        fountain.Add(new AudioVolume());

        float heard = SFXController.Instance!.AS.Volume;
        Assert.Equal(heard, panel.soundSlider.Value);
        Assert.Equal(heard, fountain.GetInChildren<SoundSource>()!.Volume);
        panel.LoadSoundVolume();
        Assert.Equal(heard, panel.soundSlider.Value);
        Assert.False(Device.SoundVolume.Exists);
    }
}
