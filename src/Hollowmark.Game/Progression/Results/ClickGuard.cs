namespace Hollowmark.Game;

/// <summary>
/// Keeps the clicks of the fight that ended a run off the results. A newcomer who mashes the attack as he falls goes on
/// clicking for a moment: those clicks skip nothing until the pointer has rested, and the buttons, which come up under the
/// pointer, take only a press that began once they had stood a moment. The keys that leave or try again are kept the same way:
/// Escape is the pause key too, and a player who pressed it as he fell, when no pause came, may be pressing it still.
/// </summary>
public sealed class ClickGuard
{
    /// <summary>How long the pointer rests before a click is read as the player's own.</summary>
    public const float Rest = 0.6f;

    /// <summary>
    /// How long the leave and restart keys rest before a press is read as an answer to the results. A player who finds that the
    /// pause key brings no pause tries it again, a moment later rather than at a mashing pace, so this is longer than the pointer's.
    /// </summary>
    public const float KeysRest = 1;

    /// <summary>How long the buttons stand before they take a press.</summary>
    public const float ButtonsSettle = 0.5f;

    float lastTouched;
    float buttonsAt = float.PositiveInfinity;
    bool earlyPress;
    float lastKeyPress = float.NegativeInfinity;

    /// <summary>The clicks that came with the fight are over.</summary>
    public bool FightIsOver { get; private set; }

    /// <summary>The buttons are up, have stood a moment, and no press from before is still on its way.</summary>
    public bool ButtonsTakeClicks { get; private set; }

    /// <summary>The buttons have stood a moment, and the keys have rested since the last press before this frame.</summary>
    public bool KeysTakePresses { get; private set; }

    public void Open(float now)
    {
        (lastTouched, buttonsAt, earlyPress, lastKeyPress) = (now, float.PositiveInfinity, false, float.NegativeInfinity);
        (FightIsOver, ButtonsTakeClicks, KeysTakePresses) = (false, false, false);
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

    /// <summary>Takes one frame of the leave and restart keys: whether either went down.</summary>
    public void FollowKeys(float now, bool pressed)
    {
        // Judged before this frame's press is noted, so that it holds whether the session reads the keys before or after.
        KeysTakePresses = now >= buttonsAt + ButtonsSettle && now - lastKeyPress >= KeysRest;
        if (pressed)
            lastKeyPress = now;
    }
}
