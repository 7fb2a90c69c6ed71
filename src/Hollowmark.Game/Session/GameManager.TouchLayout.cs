namespace Hollowmark.Game;

public sealed partial class GameManager
{
    const int TouchButtonsGroup = 2;

    /// <summary>The stick, the arrows, the touch buttons, and the skill panels of the keyboard and of the gamepad.</summary>
    public SceneObject[] inputGO = [];
    public SceneObject sensChangeTargetButton = null!;
    public TouchLayout touchLayout = null!;

    /// <summary>Shows the controls that belong to the chosen kind of input.</summary>
    public void ShowInputGroups()
    {
        bool panel = Device.SkillPanel.Value;
        bool[] shown =
        [
            inputType == InputTypes.STICK,
            inputType == InputTypes.ARROWS,
            SettingsManager.IsTouch,
            panel && inputType == InputTypes.PC,
            panel && inputType == InputTypes.GAMEPAD,
        ];
        foreach (var (index, group) in inputGO.Index())
            group.Active = shown[index];
        sensChangeTargetButton.Active = SettingsManager.IsTouch && !Device.AutoTarget.Value;
    }

    /// <summary>Enters or leaves the mode in which the touch controls are dragged into place.</summary>
    public void StickSettings(bool active)
    {
        PauseGO.Active = !active;
        ChangeState(active ? ScreenStates.INPUT_SETTINGS : ScreenStates.PAUSE);
        touchLayout.Edit(active);
        if (!active)
            ShowInputGroups();
    }
}
