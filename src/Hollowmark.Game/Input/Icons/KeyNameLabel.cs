namespace Hollowmark.Game;

/// <summary>Makes a label name the key that an action is bound to, while keyboard and mouse are in use.</summary>
public sealed class KeyNameLabel : Component, IKeyHint
{
    public Func<InputActions.DungeonActions, InputAction> action = null!;

    public void Refresh() =>
        Require<Label>().Text =
            SettingsManager.InputType == GameManager.InputTypes.PC ? KeyBinding.KeyName(action(KeyBinding.Dungeon)) : "";

    protected override void OnEnable() => Refresh();
}
