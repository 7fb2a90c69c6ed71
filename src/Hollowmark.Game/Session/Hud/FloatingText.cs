namespace Hollowmark.Game;

/// <summary>A text that springs up from a point of the world, stays with that point as the camera moves, and fades.</summary>
public sealed class FloatingText : Component
{
    const float Seconds = 2;
    const float WidestDrift = 70;
    const float NormalFontSize = 20;

    /// <summary>Of a text's life, the share in which it is read; later it fades.</summary>
    const float ShareKeptClear = 0.7f;

    static readonly Curve rise = new((0, 24), (0.15f, 64), (0.5f, 104), (1, 136));
    static readonly Curve swell = new((0, 0.9f), (0.06f, 1.75f), (0.18f, 1.3f), (1, 1.05f));
    static readonly Curve opacity = new((0.65f, 1), (1, 0));

    public Label label = null!;

    Vec2 origin;
    float drift;
    float born;

    float Age => (Clock.Time - born) / Seconds;

    /// <summary>Whether the text is on screen and still fresh enough to be read.</summary>
    public bool IsFresh => Object.Active && Age < ShareKeptClear;

    /// <summary>The point of the world that it came up at.</summary>
    public Vec2 Origin => origin;

    /// <summary>When it was last handed out.</summary>
    public float Born => born;

    static Camera? View => GameManager.Instance != null ? Camera.Main : null;

    public void Show(Vec2 screenPosition, string text, Color color, float size)
    {
        label.Color = color;
        (label.Text, label.FontSize) = (text, (int)(NormalFontSize * size));
        origin = View?.ScreenToWorld(screenPosition) ?? screenPosition;
        drift = Rng.Cosmetic.Range(-WidestDrift, WidestDrift);
        born = Clock.Time;
        Object.Active = true;
        Place();
    }

    /// <summary>Puts the text where its age and its point of the world have it.</summary>
    public void Place()
    {
        float age = Age;
        float risen = rise.Evaluate(age);
        Position = (View?.WorldToScreen(origin) ?? origin) + new Vec2(drift * age, risen) * Canvas.Scale;
        Object.LocalScale = Vec2.One * swell.Evaluate(age);
        label.Color.a = opacity.Evaluate(age);
    }
}
