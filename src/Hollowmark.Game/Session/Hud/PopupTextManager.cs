namespace Hollowmark.Game;

/// <summary>The short texts that float up over the game, handed out in turn from a fixed pool.</summary>
public sealed class PopupTextManager : Component
{
    public const string TemplateName = "_PopupDamage";

    const int PoolSize = 85;
    const float Jitter = 0.65f;
    const float WorldDelay = 0.2f;

    /// <summary>Texts that come up this close together, at the reference size of the screen, drift sideways together.</summary>
    const float Neighbourhood = 40;

    /// <summary>The space left between two texts, at the reference size of the screen.</summary>
    const float Gap = 2;

    readonly List<FloatingText> popupPool = [];
    readonly List<FloatingText> shown = [];
    int poolIndex;

    // What the arranging knows of each text of the stack, by its place there: a text's footprint measures its label, and
    // a stack of many would otherwise measure each text again for every older one that it is tried against.
    Rect[] footprints = [];
    bool[] fresh = [];

    /// <summary>A true null when there is none, so <c>?.</c> is safe.</summary>
    public static PopupTextManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    protected override int WakeOrder => WakeOrders.Services;

    /// <summary>The player's switch for all floating texts: while it is off, every request is let go.</summary>
    public bool showPopup
    {
        get => Device.Popups.Value;
        set => Device.Popups.Value = value;
    }

    public void CreatePopupText(Vec2 screenPosition, string text, Color color, float size = 1) =>
        Show(screenPosition, text, color, size, over: null);

    /// <summary>Shows it a moment of game time later, so that it does not cover the blow that caused it.</summary>
    public void CreatePopupText_WorldPosition(Vec2 worldPosition, string text, Color color, float size = 1) =>
        After(WorldDelay, () => CreatePopupText(ScreenPoint(worldPosition), text, color, size));

    /// <summary>A text of the player's own hero: it rises over him, and the numbers of the fight round him keep off it.</summary>
    public void CreatePopupText_OverHero(SceneObject hero, string text, Color color, float size = 1) =>
        After(WorldDelay, () => Show(ScreenPoint(hero.Position), text, color, size, hero));

    /// <summary>An opaque text of the normal size at a point of the world, seen through the follow camera.</summary>
    public void CreatePopupRPC(float x, float y, string text, float r, float g, float b)
    {
        Camera? view = CameraController.Instance?.cam.OrNull();
        Show(view?.WorldToScreen((x, y)) ?? Screen.Size / 2, text, new Color(r, g, b, 1), 1, over: null);
    }

    static Vec2 ScreenPoint(Vec2 worldPosition) => Camera.Main?.WorldToScreen(worldPosition) ?? Screen.Size / 2;

    void Show(Vec2 screenPosition, string text, Color color, float size, SceneObject? over)
    {
        if (!showPopup)
            return;
        var jitter = new Vec2(Rng.Cosmetic.Range(-Jitter, Jitter), Rng.Cosmetic.Range(-Jitter, Jitter));
        FloatingText popup = popupPool[poolIndex];
        popup.Show(screenPosition + jitter, text, color, size, over.OrNull());
        if (Neighbour(popup) is { } neighbour)
            popup.DriftWith(neighbour);
        Arrange();
        poolIndex = (poolIndex + 1) % popupPool.Count;
    }

    protected override void OnCreate()
    {
        Instance = this;
        CreatePool(PoolSize);
    }

    /// <summary>Makes the texts once, all put away; none is made or thrown away while playing.</summary>
    public void CreatePool(int size)
    {
        popupPool.ForEach(static popup => popup.Object.Destroy());
        popupPool.Clear();
        poolIndex = 0;
        FloatingText template = Catalogue.Require<FloatingText>(TemplateName);
        while (popupPool.Count < size)
            popupPool.Add(template.Spawn(parent: Object));
        popupPool.ForEach(static popup => popup.Object.Active = false);
    }

    protected override void OnLateFrame() => Arrange();

    /// <summary>
    /// In a crowd, numbers come up many at a time and close together, and none could be read if they lay on each other:
    /// the youngest stands nearest its point, and lifts those that it would cover above it, so that a stack grows upwards.
    /// </summary>
    void Arrange()
    {
        // Plain loops: in a crowd this runs for every frame, and should leave nothing to collect.
        shown.Clear();
        foreach (FloatingText popup in popupPool)
        {
            if (!popup.Object.Active)
                continue;
            popup.Place();
            if (popup.Object.Active)
                shown.Add(popup);
        }
        shown.Sort(static (a, b) => b.Born.CompareTo(a.Born));
        if (footprints.Length < shown.Count)
            (footprints, fresh) = (new Rect[popupPool.Count], new bool[popupPool.Count]);
        for (int i = 0; i < shown.Count; i++)
        {
            fresh[i] = shown[i].IsFresh;
            footprints[i] = fresh[i] ? shown[i].Footprint : default;
        }

        float gap = Gap * Canvas.Scale;
        for (int i = 1; i < shown.Count; i++)
        {
            if (!fresh[i])
                continue;
            FloatingText popup = shown[i];
            for (int climbs = 0, younger; climbs < i && (younger = Below(i)) >= 0; climbs++)
            {
                popup.Raise(footprints[younger].Max.y + gap - footprints[i].Min.y);
                footprints[i] = popup.Footprint;
            }
        }
    }

    /// <summary>The place of a younger text that the one at this place of the stack would cover, or -1.</summary>
    int Below(int place)
    {
        Rect footprint = footprints[place];
        for (int i = 0; i < place; i++)
            if (fresh[i] && footprints[i].Overlaps(footprint))
                return i;
        return -1;
    }

    /// <summary>The nearest fresh text close enough to cross the newcomer's way as both drift.</summary>
    FloatingText? Neighbour(FloatingText popup)
    {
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
}
