/*
 * Times frames of a crowded fight and how their cost grows with the crowd. Run calls Measure for
 * 200 and 400 monsters; each call builds a fresh scene, fills it through Populate, warms it up and
 * then times a minute of game time. Only the reporting call goes on to BarePhysics, for a
 * baseline, and to Draw, for the cost of the picture. Populate puts the fighters first in the
 * list, and BarePhysics relies on that order.
 */
using Hollowmark.Desktop;
using static Hollowmark.Tools.BenchCommand;
using Aether = nkast.Aether.Physics2D;

namespace Hollowmark.Tools;

/// <summary>A crowded floor: a hall where forty monsters set on the hero, and the rest about their business in the rooms round it.</summary>
static class FightBench
{
    const int Side = 55;
    /// <summary>
    /// Five rooms of 9 cells fit along a side of 55, with two cells of wall between neighbours.
    /// </summary>
    const int Pitch = 11;
    const int Fighting = 40;
    const int WarmUpFrames = 1200;
    const int MeasuredFrames = 60 * Clock.FramesPerSecond;

    /// <summary>
    /// The division is of whole numbers, so this is (27, 27), inside the middle room, which spans
    /// 23 to 31 both ways.
    /// </summary>
    static readonly Vec2 Middle = Vec2.One * (Side / 2);
    static readonly string[] Breeds = ["Skeleton", "Rat", "GoblinSwordsman", "Zombie", "SkeletonArcher"];

    static readonly Rect[] Rooms =
    [
        .. from x in Enumerable.Range(0, Side / Pitch)
        from y in Enumerable.Range(0, Side / Pitch)
        select new Rect(x * Pitch + 1, y * Pitch + 1, 9, 9),
    ];

    /// <summary>
    /// One-cell lanes along the second row and column of each line of rooms, cut through the walls
    /// so that all the rooms connect.
    /// </summary>
    static IEnumerable<Rect> Corridors =>
        Enumerable
            .Range(0, Side / Pitch)
            .SelectMany(line => new Rect[] { new(1, line * Pitch + 2, Side - 2, 1), new(line * Pitch + 2, 1, 1, Side - 2) });

    public static void Run()
    {
        // This result is dropped: the run takes one-time costs, such as JIT compilation, off the
        // reported one.
        Measure(monsters: 200, report: false);
        Measure(monsters: 200, report: true);

        // A machine's pace drifts, so the two sizes take turns and the middle ratio is kept.
        var ratios = Enumerable
            .Range(0, 3)
            .Select(_ => Measure(monsters: 400, report: false) / Measure(monsters: 200, report: false));
        // The query is lazy, so the six runs happen here, and reading it again would repeat them.
        // Twice the monsters at twice the cost gives 2.
        Print("fight_400_times_200", ratios.Percentile(50));
    }

    static double Measure(int monsters, bool report)
    {
        using var game = Scenario.Empty(() => BareFloor.Build(new(Side, Side), Rooms.Concat(Corridors), Middle));
        game.Until(() => GameManager.LocalHero is { initialed: true } && Clock.Scale > 0);
        var (hero, crowd) = (game.Hero, Populate(monsters));
        hero.hpMax = 1e6f;
        VirtualDevices.Set(MouseButton.Left, true);
        for (var frame = 0; frame < WarmUpFrames; frame++)
            Frame();

        var frames = new double[MeasuredFrames];
        // The delegate is made once, before the counters are read; converting Frame inside the
        // loop would allocate each time and spoil the allocation figure.
        Action step = Frame;
        GC.Collect();
        var (allocated, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(GC.MaxGeneration));
        // These frames bypass Scenario.Step, so its waiting and error checks are not timed. An
        // error logged here surfaces later, at the latest when the scenario is disposed of.
        for (var frame = 0; frame < frames.Length; frame++)
            frames[frame] = Milliseconds(step);
        // Both counters are read before the percentiles, whose sorting allocates too.
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;
        if (!report)
            return frames.Percentile(50);

        Print("fight_monsters_fighting", crowd.Count(mob => mob.Mind.HasTarget()));
        Print("fight_median_ms", frames.Percentile(50));
        Print("fight_99th_ms", frames.Percentile(99));
        Print("fight_times_bare_physics", frames.Percentile(50) / BarePhysics(crowd));
        Print("fight_allocated_kb_a_frame", allocated / 1024.0 / frames.Length);
        Print("fight_full_collections", collections);
        Draw(Frame);
        game.Picture("bench");
        return frames.Percentile(50);

        void Frame()
        {
            // Healed before each frame, so damage does not add up and the hero lasts through the
            // run.
            hero.HP = hero.HP_max;
            GameLoop.Frame();
        }
    }

    static List<Mob> Populate(int count)
    {
        var hall = Array.Find(Rooms, room => room.Contains(Middle));
        // The limit of 16.5 shuts out the hall and its eight neighbours, whose centres lie 11 or
        // about 15.6 away, and leaves 16 rooms. With 200 monsters, the 160 that do not fight come
        // to ten a room.
        Rect[] others = [.. Rooms.Where(room => Vec2.Distance(room.Center, hall.Center) > 1.5f * Pitch)];
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(index => Add(Breeds[index % Breeds.Length], index < Fighting ? hall : others[index % others.Length])),
        ];

        static Mob Add(string breed, Rect room)
        {
            // A radius of 3.5 in a room 9 wide keeps each centre at least one cell from the walls.
            var mob = Catalogue.Template(breed).Spawn(room.Center + Rng.InsideUnitCircle * 3.5f, 0).Require<Mob>();
            mob.upperWasUsed = true;
            mob.InitAt(3);
            // Set after InitAt, so these values stand whatever it does to health. So much health
            // keeps the crowd from thinning while it is timed.
            mob.HP = mob.hpMax = 1e6f;
            mob.Mind.JoinSession();
            return mob;
        }
    }

    static void Draw(Action frame)
    {
        (Device.DynamicLight.Value, Device.OtherLights.Value, Device.OtherEffects.Value) = (true, true, true);
        Screen.Resized(1280, 720);
        List<FrameCost> costs = [];
        for (var drawn = 0; drawn < 600; drawn++)
        {
            frame();
            costs.Add(OffscreenRenderer.Measure());
        }
        // The first 300 frames are dropped as warm-up.
        costs = costs[(costs.Count / 2)..];
        Print("draw_build_ms", costs.Select(cost => cost.BuildMilliseconds).Percentile(50));
        Print("draw_calls", costs.Max(cost => cost.DrawCalls));
        // Frames a second come from the median time: 8 ms gives 125.
        Print("draw_frames_a_second", 1000 / costs.Select(cost => cost.TotalMilliseconds).Percentile(50));
    }

    /// <summary>The median step of the physics library alone, with the same circles walking where the monsters stand.</summary>
    static double BarePhysics(List<Mob> crowd)
    {
        // No gravity, because the floor is seen from above.
        var world = new Aether.Dynamics.World(Aether.Common.Vector2.Zero);
        foreach (var outline in Scenes.FindAll<TilemapCollider>().SelectMany(walls => walls.Outlines))
            world.CreateLoopShape([.. outline.Select(Point)]);
        Aether.Dynamics.Body[] bodies =
        [
            .. crowd.Select(mob =>
                world.CreateCircle(mob.coll!.Radius, 1, Point(mob.Position), Aether.Dynamics.BodyType.Dynamic)
            ),
        ];
        return Enumerable.Range(0, MeasuredFrames).Select(Step).Percentile(50);

        double Step(int number)
        {
            // The velocities are set outside the timed call, so only the library's step counts.
            // The first 40 bodies head for the middle at half their distance a second, 2 from 4
            // cells away; the others change direction with each step.
            foreach (var (index, body) in bodies.Index())
                body.LinearVelocity =
                    index < Fighting ? (Point(Middle) - body.Position) * 0.5f : Point(Vec2.FromAngle(index * 137 + number));
            return Milliseconds(() => world.Step(Clock.PhysicsDelta));
        }

        static Aether.Common.Vector2 Point(Vec2 point) => new(point.x, point.y);
    }
}
