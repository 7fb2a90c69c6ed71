namespace Hollowmark.Game;

/// <summary>A text that springs up from a point of the world, stays with that point as the camera moves, and fades.</summary>
public sealed class FloatingText : Component
{
    const float Seconds = 1.2f;
    const float WidestDrift = 70;
    const float NormalFontSize = 20;

    static readonly Curve rise = new((0, 24), (0.15f, 64), (0.5f, 104), (1, 136));
    static readonly Curve swell = new((0, 0.9f), (0.06f, 1.75f), (0.18f, 1.3f), (1, 1.05f));
    static readonly Curve opacity = new((0.65f, 1), (1, 0));
    static readonly Color candlelight = new(1, 0.95f, 0.75f, 1);

    public Label label = null!;

    Vec2 origin;
    float drift;
    float born;

    static Camera? View => GameManager.Instance != null ? Camera.Main : null;

    public void Show(Vec2 screenPosition, string text, Color color, float size)
    {
        // Pure red and blue are lost against a dark floor.
        label.Color = Color.Lerp(color, candlelight, 0.5f);
        (label.Text, label.FontSize) = (text, Math.Max(1, (int)(NormalFontSize * size)));
        origin = View?.ScreenToWorld(screenPosition) ?? screenPosition;
        drift = Rng.Cosmetic.Range(-WidestDrift, WidestDrift);
        born = Clock.Time;
        Object.Active = true;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        float age = (Clock.Time - born) / Seconds;
        Position = (View?.WorldToScreen(origin) ?? origin) + new Vec2(drift * age, rise.Evaluate(age)) * Canvas.Scale;
        Object.LocalScale = Vec2.One * swell.Evaluate(age);
        label.Color.a = opacity.Evaluate(age);
        Object.Active = age < 1;
    }
}
