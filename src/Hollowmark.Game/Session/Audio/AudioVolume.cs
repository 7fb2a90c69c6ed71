namespace Hollowmark.Game;

/// <summary>Keeps an object's own sound source at the volume chosen for effects.</summary>
public sealed class AudioVolume : Component
{
    public float volumeMod = 1;

    public void ChangeVolume(float value) => GetInChildren<SoundSource>()?.Volume = volumeMod * value;

    protected override void OnEnable() => ChangeVolume(Device.SoundVolume.Value);
}
