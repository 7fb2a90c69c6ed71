namespace Hollowmark.Game;

/// <summary>The short texts that float up over the game, handed out in turn from a fixed pool.</summary>
public sealed class PopupTextManager : Component
{
    public const string TemplateName = "_PopupDamage";

    const int PoolSize = 85;
    const float Jitter = 0.65f;
    const float WorldDelay = 0.2f;

    /// <summary>How long each hand-out of a text stays up, in game time.</summary>
    const float Shown = 2;

    readonly List<FloatingText> popupPool = [];
    int poolIndex;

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

    public void CreatePopupText(Vec2 screenPosition, string text, Color color, float size = 1)
    {
        if (!showPopup)
            return;
        var jitter = new Vec2(Rng.Cosmetic.Range(-Jitter, Jitter), Rng.Cosmetic.Range(-Jitter, Jitter));
        FloatingText popup = popupPool[poolIndex];
        popup.Show(screenPosition + jitter, text, color, size);
        // Each hand-out puts its text away after its own time: a text handed out again while still up is put away by the
        // earlier one's.
        After(Shown, () => popup.Object.Active = false);
        poolIndex = (poolIndex + 1) % popupPool.Count;
    }

    /// <summary>Shows it a moment of game time later, so that it does not cover the blow that caused it.</summary>
    public void CreatePopupText_WorldPosition(Vec2 worldPosition, string text, Color color, float size = 1)
    {
        if (showPopup)
            After(WorldDelay, () => CreatePopupText(ScreenPoint(worldPosition), text, color, size));
    }

    /// <summary>An opaque text of the normal size at a point of the world, seen through the follow camera.</summary>
    public void CreatePopupRPC(float x, float y, string text, float r, float g, float b)
    {
        Camera? view = CameraController.Instance?.cam.OrNull();
        CreatePopupText(view?.WorldToScreen((x, y)) ?? Screen.Size / 2, text, new Color(r, g, b, 1), 1);
    }

    static Vec2 ScreenPoint(Vec2 worldPosition) => Camera.Main?.WorldToScreen(worldPosition) ?? Screen.Size / 2;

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

    protected override void OnLateFrame()
    {
        // A plain loop: in a crowd this runs for every frame, and should leave nothing to collect.
        foreach (FloatingText popup in popupPool)
            if (popup.Object.Active)
                popup.Place();
    }
}
