namespace Hollowmark.Game;

/// <summary>
/// Keeps the clicks of the fight that ended a run off the results. A newcomer who mashes the attack as he falls goes on
/// clicking for a moment: those clicks skip nothing until the pointer has rested, and the buttons, which come up under the
/// pointer, take only a press that began once they had stood a moment.
/// </summary>
public sealed class ClickGuard
{
    /// <summary>How long the pointer rests before a click is read as the player's own.</summary>
    public const float Rest = 0.6f;

    /// <summary>How long the buttons stand before they take a press.</summary>
    public const float ButtonsSettle = 0.5f;

    float lastTouched;
    float buttonsAt = float.PositiveInfinity;
    bool earlyPress;

    /// <summary>The clicks that came with the fight are over.</summary>
    public bool FightIsOver { get; private set; }

    /// <summary>The buttons are up, have stood a moment, and no press from before is still on its way.</summary>
    public bool ButtonsTakeClicks { get; private set; }

    public void Open(float now)
    {
        (lastTouched, buttonsAt, earlyPress) = (now, float.PositiveInfinity, false);
        (FightIsOver, ButtonsTakeClicks) = (false, false);
    }

    public void ShowButtons(float now) => buttonsAt = now;

    /// <summary>Takes one frame of the pointer: a press that went down, one that came up, one that is held.</summary>
    public void Follow(float now, bool pressed, bool released, bool held)
    {
        if (pressed || released || held)
            lastTouched = now;
        if (now - lastTouched >= Rest)
            FightIsOver = true;
        bool settled = now >= buttonsAt + ButtonsSettle;
        if (pressed)
            earlyPress = !settled;
        // The frame of the release still counts the press as early, whichever of the window and this sees it first.
        bool pressFromBefore = earlyPress && (held || released);
        ButtonsTakeClicks = settled && !pressFromBefore;
    }
}
