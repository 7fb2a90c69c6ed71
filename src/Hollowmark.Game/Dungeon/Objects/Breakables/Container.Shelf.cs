namespace Hollowmark.Game;

// A shelf or a rack that shows its goods: they are not lying loose, and it says so to the hero who comes up to it.
public sealed partial class Container
{
    /// <summary>Near enough to reach for what it shows.</summary>
    const float ShelfReach = 1.6f;

    static readonly Color ShelfHintColor = Color.Hex("#f0bc50");

    /// <summary>Said once: after that the player knows the way.</summary>
    bool shelfExplained;

    protected override void OnPhysicsStep()
    {
        if (shelfExplained || ShowItemsSRs.Length == 0 || EDITOR_OBJECT)
            return;
        if (GameManager.LocalHero is not { alive: true } hero || !ShowsSomething)
            return;
        if (Vec2.DistanceSquared(hero.Position, Position) > ShelfReach * ShelfReach)
            return;
        shelfExplained = true;
        Cues.Text(Position + (0, 0.6f), Texts.Get("obj_breakToTake"), ShelfHintColor);
    }

    bool ShowsSomething => Array.Exists(ShowItemsSRs, slot => slot != null && slot.Sprite != null);
}
