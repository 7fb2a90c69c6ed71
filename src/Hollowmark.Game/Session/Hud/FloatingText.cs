namespace Hollowmark.Game;

/// <summary>A text that springs up from a point of the world, stays with that point as the camera moves, and fades.</summary>
public sealed class FloatingText : Component
{
    const float Seconds = 2;
    const float WidestDrift = 70;
    const float NormalFontSize = 20;

    /// <summary>Of a text's life, the share in which it is read; later it fades, and may be covered.</summary>
    const float ShareKeptClear = 0.7f;

    /// <summary>The size of a text once its first swell has passed, which is most of its life.</summary>
    const float SettledScale = 1.3f;

    /// <summary>What the hero himself loses stands out from the numbers of the fight round him.</summary>
    const float OwnSettledScale = 1.75f;

    /// <summary>The room kept between two texts side by side, at the reference size of the screen.</summary>
    const float Space = 12;

    static readonly Curve rise = new((0, 24), (0.15f, 64), (0.5f, 104), (1, 136));
    static readonly Curve swell = new((0, 0.9f), (0.06f, 1.75f), (0.18f, 1.3f), (1, 1.05f));
    static readonly Curve opacity = new((0.65f, 1), (1, 0));
    static readonly Color candlelight = new(1, 0.95f, 0.75f, 1);

    /// <summary>How much broader the dark edge of the hero's own numbers is, so that his stand out in a crowd.</summary>
    const float OwnEdgeBreadth = 1.3f;

    public Label label = null!;

    Vec2 origin;
    Vec2 lift;
    float drift;
    float born;
    SceneObject? over;
    float? worldEdge;

    float Age => (Clock.Time - born) / Seconds;

    /// <summary>Whether the text is on screen and still fresh enough to be read.</summary>
    public bool IsFresh => Object.Active && Age < ShareKeptClear;

    /// <summary>Whether it rides over the player's own hero.</summary>
    public bool IsOwn => over != null;

    /// <summary>When it was shown; the youngest of a stack stands lowest.</summary>
    public float Born => born;

    float Settled => IsOwn ? OwnSettledScale : SettledScale;

    /// <summary>
    /// The part of the screen that the text covers, in its first swell as well as once it has settled, with a space on
    /// either side so that two numbers side by side never read as one.
    /// </summary>
    public Rect Footprint =>
        Rect.Around(
            Position,
            (new Vec2(label.ContentWidth(), label.FontSize) * MathF.Max(Settled, Object.LocalScale.x) + new Vec2(Space, 0))
                * Canvas.Scale
        );

    static Camera? View => GameManager.Instance != null ? Camera.Main : null;

    /// <param name="over">The hero whose own loss or gain it tells: it rises over him straight, wherever he goes.</param>
    public void Show(Vec2 screenPosition, string text, Color color, float size, SceneObject? over = null)
    {
        this.over = over;
        // The hero's own losses are lit a little, so that they stand out from the fight's; the others keep their colour.
        label.Color = over != null ? Color.Lerp(color, candlelight, 0.2f) : color;
        worldEdge ??= label.OutlineReach;
        label.OutlineReach = worldEdge.Value * (over != null ? OwnEdgeBreadth : 1);
        (label.Text, label.FontSize) = (text, (int)(NormalFontSize * size));
        origin = View?.ScreenToWorld(screenPosition) ?? screenPosition;
        drift = over != null ? 0 : Rng.Cosmetic.Range(-WidestDrift, WidestDrift);
        lift = Vec2.Zero;
        born = Clock.Time;
        Object.Active = true;
        Place();
    }

    /// <summary>Takes the sideways drift of a neighbour, so that texts that come up together keep their distances.</summary>
    public void DriftWith(FloatingText neighbour)
    {
        if (!IsOwn && !neighbour.IsOwn)
            drift = neighbour.drift;
    }

    /// <summary>Moves the text up the screen by so much, for the rest of its life.</summary>
    public void Raise(float height)
    {
        lift += Vec2.Up * height;
        Position += Vec2.Up * height;
    }

    /// <summary>Puts the text where its age and its point of the world have it, before the crowd is sorted out.</summary>
    public void Place()
    {
        if (over.OrNull() is { } hero && hero.Active)
            origin = hero.Position;
        float age = Age;
        float risen = rise.Evaluate(age);
        Position = (View?.WorldToScreen(origin) ?? origin) + lift + new Vec2(drift * age, risen) * Canvas.Scale;
        Object.LocalScale = Vec2.One * swell.Evaluate(age) * Settled / SettledScale;
        label.Color.a = opacity.Evaluate(age);
        Object.Active = age < 1;
    }
}
