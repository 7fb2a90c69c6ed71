namespace Hollowmark.Game;

/// <summary>A text that springs up from a point of the world, stays with that point as the camera moves, and fades.</summary>
public sealed class FloatingText : Component
{
    const float Seconds = 1.2f;
    const float WidestDrift = 70;
    const float NormalFontSize = 20;

    /// <summary>Of a text's life, the share in which others must keep clear of it; later it fades, and may be covered.</summary>
    const float ShareKeptClear = 0.6f;

    /// <summary>How far a young text gains on an older one in its first and fastest rise.</summary>
    const float CatchUp = 40;

    /// <summary>The size of a text once its first swell has passed, which is most of its life.</summary>
    const float SettledScale = 1.3f;

    static readonly Curve rise = new((0, 24), (0.15f, 64), (0.5f, 104), (1, 136));
    static readonly Curve swell = new((0, 0.9f), (0.06f, 1.75f), (0.18f, 1.3f), (1, 1.05f));
    static readonly Curve opacity = new((0.65f, 1), (1, 0));
    static readonly Color candlelight = new(1, 0.95f, 0.75f, 1);

    public Label label = null!;

    Vec2 origin;
    Vec2 lift;
    float drift;
    float born;

    float Age => (Clock.Time - born) / Seconds;

    /// <summary>Whether the text is on screen and still fresh enough to be read.</summary>
    public bool IsFresh => Object.Active && Age < ShareKeptClear;

    /// <summary>The part of the screen that the text covers.</summary>
    public Rect Footprint => Rect.Around(Position, new Vec2(label.ContentWidth(), label.FontSize) * SettledScale * Canvas.Scale);

    /// <summary>
    /// The footprint and the room below it that a younger text, which starts faster, would cross while catching up.
    /// A newcomer set there climbs above it instead.
    /// </summary>
    public Rect Wake
    {
        get
        {
            Rect footprint = Footprint;
            float below = CatchUp * Canvas.Scale;
            return footprint with { y = footprint.y - below, height = footprint.height + below };
        }
    }

    /// <summary>Takes the sideways drift of a neighbour, so that texts that come up together keep their distances.</summary>
    public void DriftWith(FloatingText neighbour) => drift = neighbour.drift;

    /// <summary>Moves the text up the screen by so much, for the rest of its life.</summary>
    public void Raise(float height)
    {
        lift += Vec2.Up * height;
        OnLateFrame();
    }

    static Camera? View => GameManager.Instance != null ? Camera.Main : null;

    public void Show(Vec2 screenPosition, string text, Color color, float size)
    {
        // Pure red and blue are lost against a dark floor.
        label.Color = Color.Lerp(color, candlelight, 0.5f);
        (label.Text, label.FontSize) = (text, Math.Max(1, (int)(NormalFontSize * size)));
        origin = View?.ScreenToWorld(screenPosition) ?? screenPosition;
        drift = Rng.Cosmetic.Range(-WidestDrift, WidestDrift);
        lift = Vec2.Zero;
        born = Clock.Time;
        Object.Active = true;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        float age = Age;
        Position = (View?.WorldToScreen(origin) ?? origin) + lift + new Vec2(drift * age, rise.Evaluate(age)) * Canvas.Scale;
        Object.LocalScale = Vec2.One * swell.Evaluate(age);
        label.Color.a = opacity.Evaluate(age);
        Object.Active = age < 1;
    }
}
