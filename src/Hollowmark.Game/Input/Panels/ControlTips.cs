/*
 * Switches two sets of HUD hints by input type and the ShowInputTips setting, at start and on each
 * UpdateWithSettings call. At most one set shows, and an input type that is neither PC nor gamepad
 * hides both.
 */
namespace Hollowmark.Game;

/// <summary>The reminders of the controls on the HUD, shown for the chosen input when the player wants them.</summary>
public sealed class ControlTips : Component
{
    public SceneObject[] tipsPC = [];
    public SceneObject[] tipsGamepad = [];

    public static ControlTips? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void UpdateWithSettings()
    {
        Show(tipsPC, SettingsManager.InputType == GameManager.InputTypes.PC && Device.ShowInputTips.Value);
        Show(tipsGamepad, SettingsManager.InputType == GameManager.InputTypes.GAMEPAD && Device.ShowInputTips.Value);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => UpdateWithSettings();

    static void Show(SceneObject[] tips, bool wanted)
    {
        foreach (SceneObject tip in tips)
        {
            // Without a session the location compares as null, which is not the tutorial, so
            // wanted alone decides.
            tip.Active = wanted && GameManager.Instance?.location != Locations.tutorial;
            if (tip.Active)
                tip.Get<KeyIconObject>()?.Refresh();
        }
    }
}
