namespace Hollowmark.Game;

/// <summary>The short texts that float up over the game, handed out in turn from a fixed pool.</summary>
public sealed class PopupTextManager : Component
{
    public const string TemplateName = "_PopupDamage";

    const int PoolSize = 85;
    const float Jitter = 0.65f;
    const float WorldDelay = 0.2f;

    /// <summary>How many texts a newcomer climbs over at most; in a greater crowd it takes its chance.</summary>
    const int MostClimbs = 6;

    /// <summary>Within this distance texts drift sideways together, at the reference size of the screen.</summary>
    const float Neighbourhood = 200;

    /// <summary>The space left between two texts, at the reference size of the screen.</summary>
    const float Gap = 2;

    readonly List<FloatingText> popupPool = [];
    int poolIndex;

    /// <summary>A true null when there is none, so <c>?.</c> is safe.</summary>
    public static PopupTextManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    protected override int WakeOrder => WakeOrders.Services;

    public void CreatePopupText(Vec2 screenPosition, string text, Color color, float size = 1)
    {
        if (!Device.Popups.Value)
            return;
        var jitter = new Vec2(Rng.Cosmetic.Range(-Jitter, Jitter), Rng.Cosmetic.Range(-Jitter, Jitter));
        FloatingText popup = popupPool[poolIndex];
        popup.Show(screenPosition + jitter, text, color, size);
        ClimbOverOthers(popup);
        poolIndex = (poolIndex + 1) % PoolSize;
    }

    /// <summary>Shows it a moment of game time later, so that it does not cover the blow that caused it.</summary>
    public void CreatePopupText_WorldPosition(Vec2 worldPosition, string text, Color color, float size = 1) =>
        After(WorldDelay, () => CreatePopupText(Camera.Main?.WorldToScreen(worldPosition) ?? Screen.Size / 2, text, color, size));

    protected override void OnCreate()
    {
        Instance = this;
        FloatingText template = Catalogue.Require<FloatingText>(TemplateName);
        while (popupPool.Count < PoolSize)
            popupPool.Add(template.Spawn(parent: Object));
        popupPool.ForEach(static popup => popup.Object.Active = false);
    }

    /// <summary>
    /// In a crowd, numbers come up many at a time and close together, and none could be read if they lay on each other:
    /// a newcomer climbs above each fresh text that it would cover.
    /// </summary>
    void ClimbOverOthers(FloatingText popup)
    {
        if (Neighbour(popup) is { } neighbour)
            popup.DriftWith(neighbour);
        for (int climb = 0; climb < MostClimbs && InTheWayOf(popup) is { } other; climb++)
            popup.Raise(other.Footprint.Max.y - popup.Footprint.Min.y + Gap * Canvas.Scale);
    }

    /// <summary>The nearest fresh text close enough to cross the newcomer's way as both drift.</summary>
    FloatingText? Neighbour(FloatingText popup)
    {
        // Plain loops: in a crowd this runs for every number, and should leave nothing to collect.
        (FloatingText? nearest, float least) = (null, Neighbourhood * Canvas.Scale);
        foreach (FloatingText other in popupPool)
        {
            if (other == popup || !other.IsFresh)
                continue;
            float distance = Vec2.Distance(other.Position, popup.Position);
            if (distance < least)
                (nearest, least) = (other, distance);
        }
        return nearest;
    }

    FloatingText? InTheWayOf(FloatingText popup)
    {
        Rect footprint = popup.Footprint;
        foreach (FloatingText other in popupPool)
            if (other != popup && other.IsFresh && other.Wake.Overlaps(footprint))
                return other;
        return null;
    }
}
