namespace Hollowmark.Game;

/// <summary>Keeps an object's own sound at the effects' volume, times a share of its own.</summary>
public sealed class AudioVolume : Component
{
    public float volumeMod = 1;

    public void ChangeVolume(float value) => Object.GetInChildren<SoundSource>()?.Volume = volumeMod * value;

    protected override void OnEnable() => ChangeVolume(Device.SoundVolume.Or(1));
}
