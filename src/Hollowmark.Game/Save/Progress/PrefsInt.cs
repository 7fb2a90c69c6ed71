namespace Hollowmark.Game;

/// <summary>A stored key with a whole number for it.</summary>
public sealed class PrefsInt
{
    public string ID = "";
    public int Value;
}
