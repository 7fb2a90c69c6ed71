/*
 * Gives the local hero two services on a long press: a full heal, and a pair of portals, one
 * beside the hero and one beside the stairs. ReadLongPresses passes each key to TrackLongPress,
 * which fills a gauge over time and runs the service once it is full. The service hides its own
 * button, which empties the gauge at the next reading. GetPositionAround finds the portals their
 * places.
 */
namespace Hollowmark.Game;

public sealed partial class GameManager
{
    const int PlacementAttempts = 21;

    public SceneObject HealButton = null!;
    public SceneObject PortalButton = null!;
    public SceneObject BluePortal_Template = null!;
    public Sound? sfx_openPortal;

    /// <summary>The gauges of the two long presses.</summary>
    public Image B_Long = null!;
    public Image RS_Long = null!;

    /// <summary>A free point in sight of a position and within a ring around it; the position itself when there is none.</summary>
    public static Vec2 GetPositionAround(Vec2 targetPos, float minRadius, float maxRadius, float veryMinRadius = 0)
    {
        for (int attempt = 0; attempt < PlacementAttempts; attempt++)
        {
            Vec2 spread = Rng.InsideUnitCircle;
            // The direction of the spread reaches the inner radius and its length goes on toward
            // the outer one: radii 1 and 1.5 with a spread of length 0.5 give a distance of 1.25.
            Vec2 candidate = targetPos + minRadius * spread.Normalized + (maxRadius - minRadius) * spread;
            if (!ObstacleToTarget(targetPos, candidate, 0.6f) && !ObstacleAroundPosition_Circle(candidate, 0.4f))
                return candidate;
            // Each failure lets the next try come 0.05 nearer, down to veryMinRadius. Going from 1
            // to 0 takes 20 failures, so the last of the 21 tries has the widest ring.
            minRadius = Maths.Clamp(minRadius - 0.05f, veryMinRadius, maxRadius);
        }
        return targetPos;
    }

    /// <summary>
    /// The line runs past the target by the offset, so a point just in front of a wall counts as
    /// blocked too.
    /// </summary>
    public static bool ObstacleToTarget(Vec2 source, Vec2 target, float offset) =>
        Physics.Blocked(source, target + (target - source).Normalized * offset, Layers.ObstaclesAndDestructibles);

    public static bool ObstacleAroundPosition_Circle(Vec2 position, float radius) =>
        Physics.FirstInCircle(position, radius, Layers.ObstaclesAndDestructibles) != null;

    /// <summary>Heals the local hero and its pets in full.</summary>
    public void HealMe()
    {
        if (Player_Mine() is not { } hero)
            return;
        // The cast drops the fraction, so 40.6 of 100 asks for 60 and the hero is not left short.
        hero.AddHP(hero.HP_max - (int)hero.HP);
        hero.ST_cur = hero.ST_max;
        hero.RemoveEffect(DebuffTypes.Poison);
        hero.ctrl.HealPets();
        HealButton.Active = false;
    }

    public void HealMe(int value) => Player_Mine()?.AddHP(value);

    public void HealMeMana(int value)
    {
        if (Player_Mine() is not { } hero)
            return;
        hero.ST_cur += value;
        PopupTextManager.Instance?.CreatePopupText_WorldPosition(hero.Position, value.ToString("F1"), Color.Blue);
    }

    public void OpenPortalToStairs()
    {
        PortalButton.Active = false;
        if (Stairs is not { } stairs || Player_Mine() is not { } hero)
            return;
        SFXController.Instance?.PlaySFX(sfx_openPortal);
        OpenPortalBeside(hero.Position, nearest: 0);
        OpenPortalBeside(stairs.Position, nearest: 0.5f);
    }

    static void TrackLongPress(bool held, SceneObject button, Image gauge, Action<GameManager> done)
    {
        // Letting go or losing the button starts the count again; a full gauge takes one second of
        // Clock.Delta.
        gauge.Fill = held && button.Active ? gauge.Fill + Clock.Delta : 0;
        if (gauge.Fill >= 1)
            done(Instance!);
    }

    void OpenPortalBeside(Vec2 point, float nearest)
    {
        Vec2 place = GetPositionAround(point, 1, 1.5f, nearest);
        CustomNetNetwork.Instantiate(BluePortal_Template, place, (point - place).Angle);
    }

    void ReadLongPresses()
    {
        KeyBinding keys = KeyBinding.Instance;
        bool free = UiFocus.Selected == null;
        TrackLongPress(free && keys.A_pressed, HealButton, B_Long, static session => session.HealMe());
        if (free)
            TrackLongPress(keys.RS_pressed, PortalButton, RS_Long, static session => session.OpenPortalToStairs());
    }
}
