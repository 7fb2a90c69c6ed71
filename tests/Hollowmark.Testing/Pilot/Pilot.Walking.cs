namespace Hollowmark.Testing;

// Getting from here to there on four keys.
public sealed partial class Pilot
{
    /// <summary>The share of a direction that must lie along an axis for its key to be held.</summary>
    const float KeyThreshold = 0.38f;

    Vec2 lastPlace;
    float lastMoved;
    Vec2 detour;
    float detourEnds;
    Container? barricade;
    float nextSiege;

    void WalkTo(Vec2 goal)
    {
        if (barricade != null && barricade.Object.ActiveInScene && Clock.Time < detourEnds)
        {
            ShootDown(barricade);
            return;
        }
        if (barricade != null)
            (barricade, lastMoved, nextSiege) = (null, Clock.Time, Clock.Time + 8);
        var way = map.NextPoint(Hero.Position, goal) - Hero.Position;
        Aim(Hero.Position + way.Normalized * 1.5f);
        // Only going the way counts: pressed against a wall, the hero slides to and fro along it and gets nowhere.
        if (Vec2.Dot(Hero.Position - lastPlace, way.Normalized) > 0.4f)
            (lastPlace, lastMoved) = (Hero.Position, Clock.Time);
        else if (Clock.Time - lastMoved > 0.5f)
            ForceWay();
        Steer(
            Clock.Time < detourEnds ? detour
            : way.Length < 0.1f ? Vec2.Zero
            : way
        );
    }

    /// <summary>Something is in the way: a door is opened, a crate is smashed, and anything else is stepped round.</summary>
    void ForceWay()
    {
        if (Clock.Frame % 45 == 0 && Session.usableObjectTarget.OrNull()?._IUO is UO_Door)
            VirtualDevices.Tap(Key.E);
        if (
            Physics
                .InCircle(Hero.Position, 1.1f, Layers.Destructibles)
                .MinBy(near => Vec2.Distance(near.Center, Hero.Position + Hero.Object.Right)) is
            { } crate
        )
        {
            if (Shoots && Clock.Time > nextSiege && crate.Get<Container>() is { canBarricadeArch: true } low)
                (barricade, detourEnds) = (low, Clock.Time + 5);
            Aim(crate.Center);
            VirtualDevices.Set(MouseButton.Left, Clock.Frame % 8 < 4);
        }
        if (Clock.Time - lastMoved < 3 || barricade != null)
            return;
        (detour, detourEnds, lastMoved) = (Vec2.FromAngle(Clock.Frame * 137.5f), Clock.Time + 0.6f, Clock.Time);
    }

    /// <summary>From close by, shots pass over a barricade.</summary>
    void ShootDown(Container low)
    {
        Vec2 away = Hero.Position - low.Position;
        Vec2 open = map.Retreat(Hero.Position, low.Position);
        // In a narrow passage no way looks open, but the walls guide a hero who backs straight off.
        Vec2 back = open == Vec2.Zero ? away : open;
        Steer(away.Length < 1.2f ? back : Vec2.Zero);
        Aim(low.Position);
        VirtualDevices.Set(MouseButton.Left, Clock.Frame % 8 < 4);
    }

    static void Steer(Vec2 way)
    {
        var (x, y) = way.Normalized;
        VirtualDevices.Set(Key.D, x > KeyThreshold);
        VirtualDevices.Set(Key.A, x < -KeyThreshold);
        VirtualDevices.Set(Key.W, y > KeyThreshold);
        VirtualDevices.Set(Key.S, y < -KeyThreshold);
    }

    /// <summary>The pointer stays near the hero, clear of the buttons round the edge of the screen.</summary>
    void Aim(Vec2 point)
    {
        if (Camera.Main is { } camera)
            VirtualDevices.MoveMouse(camera.WorldToScreen(Hero.Position + (Unsteady(point) - Hero.Position).ClampLength(2)));
    }
}
