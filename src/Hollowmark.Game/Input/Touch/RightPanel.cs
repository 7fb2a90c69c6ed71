namespace Hollowmark.Game;

/// <summary>Holds the hero's wish to run: a finger on the right of the screen, the stick pushed far, or the run key.</summary>
public sealed class RightPanel : Component, IPressTarget
{
    public bool panelPress;

    /// <summary>Stamina ran out, so running waits until its control has been let go.</summary>
    public bool disableOnNoMana;
    public TouchStick moveStick = null!;
    public MovementArrows arrows = null!;

    bool touched;

    /// <summary>A true null outside playable scenes, so <c>?.</c> is safe.</summary>
    public static RightPanel? Instance
    {
        get => field.OrNull();
        private set;
    }

    protected override int WakeOrder => WakeOrders.Services;

    public void OnPointerDown(PointerEvent pointer) => touched = true;

    public void OnPointerUp(PointerEvent pointer) => touched = false;

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        bool stickRuns = SettingsManager.InputType == GameManager.InputTypes.STICK && Device.StickRun.Value;
        Require<Image>().CatchesPointer = SettingsManager.IsTouch && !stickRuns;
        bool asked =
            stickRuns ? moveStick.run
            : SettingsManager.IsTouch ? touched
            : KeyBinding.Instance.runButtonPressed;
        disableOnNoMana &= asked;
        panelPress = asked && !disableOnNoMana && GameManager.Instance is { screenState: GameManager.ScreenStates.GAME };
    }
}
