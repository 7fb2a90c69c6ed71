namespace Hollowmark.Game;

/// <summary>The short texts that float up over the game, handed out in turn from a fixed pool.</summary>
public sealed class PopupTextManager : Component
{
    public const string TemplateName = "_PopupDamage";

    const int PoolSize = 85;
    const float Jitter = 0.65f;
    const float WorldDelay = 0.2f;
    const float SecondsCountedAsTogether = 0.15f;
    const float LineHeight = 30;
    const int RowsInAStack = 4;

    readonly List<FloatingText> popupPool = [];
    int poolIndex;
    (float Time, Vec2 Place, int Row) lastShown;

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
        popupPool[poolIndex].Show(ClearOfOthers(screenPosition) + jitter, text, color, size);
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

    /// <summary>Texts that appear together at one place are stacked, or none of them could be read.</summary>
    Vec2 ClearOfOthers(Vec2 place)
    {
        float line = LineHeight * Canvas.Scale;
        bool together =
            Clock.Time - lastShown.Time < SecondsCountedAsTogether && Vec2.Distance(place, lastShown.Place) < 2 * line;
        lastShown = (Clock.Time, place, together ? (lastShown.Row + 1) % RowsInAStack : 0);
        return place + Vec2.Up * (lastShown.Row * line);
    }
}
