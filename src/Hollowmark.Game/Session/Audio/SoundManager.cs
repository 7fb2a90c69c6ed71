namespace Hollowmark.Game;

/// <summary>Drives a panel's two volume sliders, and plays a short clip after a change, to be heard.</summary>
public sealed class SoundManager : Component
{
    const float PreviewDelay = 0.05f;

    public MusicController? MC;
    public SFXController? SC;
    public Slider soundSlider = null!;
    public Slider musicSlider = null!;

    /// <summary>The clip that lets the player hear the effects' volume he has set.</summary>
    public Sound? sound;

    public void LoadSoundVolume()
    {
        soundSlider.Value = Device.SoundVolume.Or(1);
        musicSlider.Value = Device.MusicVolume.Or(0.65f);
    }

    /// <summary>Every object that keeps its own sound at the effects' volume takes the slider's. Nothing is stored here.</summary>
    public void SaveSoundVolume() => Scenes.FindAll<AudioVolume>().ForEach(each => each.ChangeVolume(soundSlider.Value));

    /// <summary>
    /// The sliders' change: where there is music, both volumes follow them at once. Each change is heard a moment later,
    /// unless the slider is still held then.
    /// </summary>
    public void ChangeVolume()
    {
        Run(SFX_delay());
        MC ??= MusicController.Instance ?? Scenes.Find<MusicController>();
        SC ??= SFXController.Instance ?? Scenes.Find<SFXController>();
        if (MC.OrNull() is not { } music)
            return;
        music.ChangeVolumeMusic(musicSlider.Value);
        SC.OrNull()?.ChangeVolumeSound(soundSlider.Value);
    }

    IEnumerator<Wait> SFX_delay()
    {
        yield return Wait.RealSeconds(PreviewDelay);
        SC ??= SFXController.Instance;
        if (SC.OrNull() is { } player && !Mouse.Held(MouseButton.Left))
            player.PlaySFX(sound, player.Position);
    }
}
