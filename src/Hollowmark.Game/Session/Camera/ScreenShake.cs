namespace Hollowmark.Game;

/// <summary>The jolt of the forge's window at a hammer blow, and the flash of the piece being made. It runs in real time.</summary>
public sealed class ScreenShake : Component
{
    const float SecondsPerJolt = 0.03f;
    const float PreviewReach = 1.7f;

    public UiRect ScreenUI = null!;
    public Image preview = null!;
    public Image img_pushEffect = null!;

    /// <summary>The ring of a blow, one of them at each.</summary>
    public Sound[] punchSFX = [];

    Vec2 defPos;
    Vec2 previewPos;
    Routine? shaking;
    Routine? punching;

    public void StartShake() => Strike(shakeTime: 0.1f, power: 1.5f, punchTime: 0.2f, brightest: 0.15f);

    public void StartShake_2() => Strike(shakeTime: 0.15f, power: 2.5f, punchTime: 0.3f, brightest: 0.3f);

    protected override void OnCreate() => (defPos, previewPos) = (ScreenUI.Offset, preview.Rect.Offset);

    protected override void OnDisable()
    {
        (ScreenUI.Offset, preview.Rect.Offset) = (defPos, previewPos);
        (preview.Object.LocalScale, preview.Color, img_pushEffect.Color) = (Vec2.One, Color.White, Color.Clear);
    }

    void Strike(float shakeTime, float power, float punchTime, float brightest)
    {
        // The window's place is taken afresh at each blow, so that one moved meanwhile shakes where it now stands.
        defPos = ScreenUI.Offset;
        StartShakeFunction(shakeTime, power, SecondsPerJolt);
        StartPunchFunction(punchTime, brightest);
        SFXController.Instance?.PlaySFX(punchSFX);
    }

    /// <summary>Jolts the window about its place, one jolt a time step, in place of any jolting still going on.</summary>
    public void StartShakeFunction(float shakeTime, float shakePower, float timestep)
    {
        ScreenUI.Offset = defPos;
        shaking?.Stop();
        shaking = Run(Shake(shakeTime, shakePower, timestep));
    }

    /// <summary>Swells and lights the piece up to its brightest in the given time, then lets it fade, in place of an earlier flash.</summary>
    public void StartPunchFunction(float effectTime, float effectMax)
    {
        ScreenUI.Offset = defPos;
        punching?.Stop();
        punching = Run(Punch(effectTime, effectMax));
    }

    IEnumerator<Wait> Shake(float seconds, float power, float timestep)
    {
        for (; seconds > 0; seconds -= timestep)
        {
            preview.Rect.Offset = previewPos + Rng.Cosmetic.Direction * PreviewReach;
            ScreenUI.Offset = defPos + Rng.Cosmetic.Direction * power;
            yield return Wait.RealSeconds(timestep);
        }
        (ScreenUI.Offset, preview.Rect.Offset) = (defPos, previewPos);
    }

    IEnumerator<Wait> Punch(float riseTime, float brightest)
    {
        float level = 0;
        for (; level < brightest; level += Clock.RealDelta / riseTime)
            yield return Glow(level);
        yield return Wait.RealSeconds(0.2f);
        for (; level > 0; level -= 0.5f * Clock.RealDelta)
            yield return Glow(level);
    }

    Wait Glow(float level)
    {
        preview.Object.LocalScale = Vec2.One * (1 + level);
        preview.Color = new Color(0.75f + level, 0.75f + level, 0.75f + level);
        img_pushEffect.Color = Color.White.WithAlpha(level);
        return Wait.Frame;
    }
}
