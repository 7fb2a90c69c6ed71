namespace Hollowmark.Game;

/// <summary>A text that springs up from a point of the world, stays with that point as the camera moves, and fades.</summary>
public sealed class FloatingText : Component
{
    const float Seconds = 1.4f;
    const float NormalFontSize = 20;

    static readonly Curve rise = new((0, 20), (0.15f, 48), (1, 84));
    static readonly Curve swell = new((0, 0.7f), (0.06f, 1.5f), (0.18f, 1.15f));
    static readonly Curve opacity = new((0.65f, 1), (1, 0));

    public Label label = null!;

    Vec2 origin;
    float drift;
    float born;

    static Camera? View => GameManager.Instance != null ? Camera.Main : null;

    public void Show(Vec2 screenPosition, string text, Color color, float size)
    {
        // Pure red and blue are lost against a dark floor.
        label.Color = Color.Lerp(color, Color.White, 0.3f);
        (label.Text, label.FontSize) = (text, Math.Max(1, (int)(NormalFontSize * size)));
        origin = View?.ScreenToWorld(screenPosition) ?? screenPosition;
        drift = Rng.Cosmetic.Range(-26f, 26f);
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
