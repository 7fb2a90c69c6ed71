namespace Hollowmark.Game;

/// <summary>A switch of the tool bar, with its button and the key that remembers it.</summary>
public sealed class EditorSwitch(IntKey key)
{
    public Button button = null!;

    public bool IsOn { get; private set; }

    public void Load() => IsOn = key.Value == 1;

    public void Save() => key.Value = IsOn ? 1 : 0;

    public void Flip() => IsOn = !IsOn;
}
