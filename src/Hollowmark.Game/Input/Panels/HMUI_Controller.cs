namespace Hollowmark.Game;

/// <summary>Shows and hides a panel with its animations, in real time, and on hiding can hand the screen back to the game.</summary>
public sealed class HMUI_Controller : Component
{
    const string ShowTrigger = "OnEnable";
    const string HideTrigger = "OnDisable";

    /// <summary>Hiding returns the session to play and, offline, lets time run again.</summary>
    public bool changeTimeScale_Hide = true;

    /// <summary>False from the moment of hiding, while the closing animation still plays.</summary>
    public bool show;
    public bool saveOnClose;
    public bool changeGameManagerState_Hide;
    public bool hideGoldAndGems = true;
    public SceneObject? UI;

    /// <summary>On the screen and not on its way out.</summary>
    public bool IsOpen => show && Object.ActiveInScene;

    public void Show()
    {
        Object.Active = true;
        OnEnable();
    }

    public void Hide()
    {
        Animate(shown: false);
        GameManager? session = GameManager.Instance;
        if (changeTimeScale_Hide || changeGameManagerState_Hide)
            session?.ChangeState(GameManager.ScreenStates.GAME);
        if (changeTimeScale_Hide && !Net.IsConnected)
            Clock.Scale = 1;
        if (hideGoldAndGems && session is { showGems: true })
            session.ShowGoldAndGems(false);
        if (saveOnClose)
            Progress.Flush();
    }

    /// <summary>For an animation that stops time while it plays: a moment after it asks, time runs again.</summary>
    public IEnumerator<Wait> SetTimeToNormal()
    {
        yield return Wait.RealSeconds(0.1f);
        Clock.Scale = 1;
    }

    protected override void OnCreate()
    {
        UI = Object.Child("UI");
        show = UI != null && UI.Active;
    }

    protected override void OnEnable()
    {
        UI?.Active = true;
        Animate(shown: true);
    }

    void Animate(bool shown)
    {
        show = shown;
        // A panel that is fading out must not take a second click.
        Get<UiGroup>()?.Interactable = shown;
        if (Get<Animator>() is not { } animator)
            return;
        animator.Timing = AnimatorTiming.RealTime;
        animator.ResetTrigger(shown ? HideTrigger : ShowTrigger);
        animator.SetTrigger(shown ? ShowTrigger : HideTrigger);
    }
}
