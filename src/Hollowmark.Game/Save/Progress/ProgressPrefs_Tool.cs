namespace Hollowmark.Game;

/// <summary>Hides its object until a progress key has reached a value.</summary>
public sealed class ProgressPrefs_Tool : Component
{
    public string IntPrefs = "";
    public int IntValue;

    protected override void OnEnable() => Object.Active = Progress.Store.GetInt(IntPrefs) >= IntValue;
}
