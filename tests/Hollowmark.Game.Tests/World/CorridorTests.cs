/*
 * Steers a hero, and once a fireball, through narrow corridors, staircases, bends, doorways and
 * room mouths, and checks that he slides through where he aims and is not led where he does not;
 * the last tests check what may stand in such spots. A test opens a Scenario, on generated floors
 * seeded through Rng or on a BareFloor drawn for the case, and helpers such as SteppedStretches
 * and Outlets pick the places to try. The walks share one pattern: place the hero, step the game,
 * hold virtual keys or the stick, watch his position over game time, let go. Cases that share a
 * Scenario also share its input devices, so a key left down would steer the next case.
 */
namespace Hollowmark.Game.Tests;

public class CorridorTests
{
    /// <summary>The stretches of the floor's corridors that are one cell wide and step sideways at least three times.</summary>
    static IEnumerable<List<Vec2Int>> SteppedStretches(Generation floor) =>
        floor
            .corridors.SelectMany(corridor => Stretches(floor, corridor))
            .Where(stretch => stretch.Count >= 6 && Turns(stretch) >= 3);

    /// <summary>
    /// Cuts a corridor into runs of neighbouring cells that have two open sides and lie clear of
    /// the rooms. The cell that ends a run is dropped, not put into the next: (1,1), (2,1), (4,1),
    /// (5,1) gives one run of the first two, and the next starts at (5,1). Empty runs are yielded
    /// too, as when two cells in a row fail, so a caller has to filter by length.
    /// </summary>
    static IEnumerable<List<Vec2Int>> Stretches(Generation floor, List<Vec2Int> corridor)
    {
        List<Vec2Int> stretch = [];
        foreach (var cell in corridor)
        {
            // The first cell of a run has nothing to join on to; testing the count first also
            // keeps stretch[^1] from being read on an empty list.
            bool goesOn = stretch.Count == 0 || Neighbours.Sides.Contains(cell - stretch[^1]);
            // Exactly two open sides rules out a blind end, which has one, and a fork or crossing,
            // which has three or four.
            bool isCorridor = floor.IsPassage(cell) && Neighbours.Sides.Count(side => floor.floor!.IsFloor(cell + side)) == 2;
            if (isCorridor && floor.rooms.TrueForAll(room => !room.Surroundings.Contains(cell)) && goesOn)
            {
                stretch.Add(cell);
                continue;
            }
            yield return stretch;
            // A new list, not a cleared one, because the caller still holds the run just yielded.
            stretch = [];
        }
        // The last run has no failing cell after it to end it, so it is handed out here.
        yield return stretch;
    }

    /// <summary>
    /// Counts the changes of direction between successive steps. Cells (0,0), (1,0), (1,1), (2,1)
    /// make the steps right, up, right, which is two turns. A run of n cells has n - 1 steps and so
    /// at most n - 2 turns; with fewer than three cells the answer is zero.
    /// </summary>
    static int Turns(List<Vec2Int> cells)
    {
        var steps = cells.Zip(cells.Skip(1), (from, to) => to - from).ToList();
        return steps.Zip(steps.Skip(1)).Count(pair => pair.First != pair.Second);
    }

    /// <summary>
    /// Presses or releases the input that leads along the given way. To let go, call it again with
    /// the same how and way and down false, since these choose which keys or stick are touched.
    /// </summary>
    static void Hold(string how, Vec2Int way, bool down)
    {
        // Null when the way has no part along this axis, so that a straight way does not press a
        // key for it.
        Key? across =
            way.x > 0 ? Key.D
            : way.x < 0 ? Key.A
            : null;
        Key? along =
            way.y > 0 ? Key.W
            : way.y < 0 ? Key.S
            : null;
        // A tie counts as across: for a way of (4,4) the stick below is tilted 20 degrees from the
        // horizontal, not 70.
        bool acrossIsLonger = Math.Abs(way.x) >= Math.Abs(way.y);
        switch (how)
        {
            case "both keys":
                // OfType skips the null of an axis that is not used and unwraps the other values,
                // so a straight way presses one key here.
                foreach (var key in new[] { across, along }.OfType<Key>())
                    VirtualDevices.Set(key, down);
                break;
            case "the key of its longer way":
                VirtualDevices.Set((acrossIsLonger ? across : along)!.Value, down);
                break;
            default:
                // Tilted well off the corridor's own slant, towards its longer way.
                float slant = (acrossIsLonger ? 20 : 70) * MathF.PI / 180;
                // The signs put the tilt in the quarter the way points to. For a way of (5,3),
                // whose own slant is about 31 degrees, the stick goes to 20 degrees, about (0.94,
                // 0.34); for (3,5) the two numbers change places.
                var tilt = new Vec2(MathF.Sign(way.x) * MathF.Cos(slant), MathF.Sign(way.y) * MathF.Sin(slant));
                VirtualDevices.TiltLeftStick(down ? tilt : Vec2.Zero);
                break;
        }
    }

    /// <summary>
    /// Walks the first stepped stretch of a floor from end to end until eight floors have been
    /// walked, passing over floors that have none. Even seeds make crypts and odd ones catacombs,
    /// so both kinds of floor are searched.
    /// </summary>
    [Theory]
    [InlineData("both keys")]
    [InlineData("the stick, tilted off its slant")]
    public void A_hero_who_holds_the_way_along_a_stepped_corridor_walks_it_to_its_end_and_never_stops(string how)
    {
        using var game = new Scenario("floor_crypt");
        int walked = 0;
        for (int seed = 0; walked < 8; seed++)
        {
            // Ends the search with a clear message if generation stops making such corridors;
            // without it the loop would run on for ever.
            Assert.True(seed < 200, "Too few floors have stepped corridors.");
            // Seeded before the floor is entered, so that a seed named in a failure brings the
            // same floor back.
            Rng.MakeRepeatable(seed);
            if (
                SteppedStretches(game.Enter(seed % 2 == 0 ? "floor_crypt" : "floor_catacombs")).FirstOrDefault()
                is not { } stretch
            )
                continue;
            // A monster in a corridor would block the hero and look like a fault of the steering.
            // The copy made by ToList keeps the loop apart from a collection that destroying may
            // change.
            GameManager.Instance!.mobsGo.ToList().ForEach(monster => monster.Destroy());
            (game.Hero.Position, game.Hero.Immortal) = (stretch[0], true);
            game.Step(2);

            Vec2 end = stretch[^1];
            var way = stretch[^1] - stretch[0];
            // Done within half a cell of the end, or once past the line drawn through the end
            // square to the way. The second test is needed because the position is looked at every
            // quarter of a second, in which a quick hero can run past the half cell.
            bool IsThrough() => Vec2.Distance(game.Hero.Position, end) < 0.5f || Vec2.Dot(game.Hero.Position - end, way) > 0;
            Hold(how, way, down: true);
            for (float waited = 0; !IsThrough(); waited += 0.25f)
            {
                Vec2 before = game.Hero.Position;
                game.Wait(0.25f);
                // Compares the two ends of a quarter second, so a hero who slows down at a corner
                // still passes as long as he gets on by more than a tenth of a cell.
                Assert.True(
                    Vec2.Distance(before, game.Hero.Position) > 0.1f,
                    $"Seed {seed}: the hero stopped at {game.Hero.Position} on the way {string.Join(" ", stretch)}."
                );
            }
            Hold(how, way, down: false);
            walked++;
        }
    }

    /// <summary>
    /// Tries each door from both sides of its wall and from both sides of the doorway, with the
    /// hero pressed to the wall a little off the opening. A try is a failure when he does get
    /// through; these are gathered in a list, so that one run reports them together.
    /// </summary>
    [Theory]
    [InlineData("along the wall past it", 1.5f)]
    [InlineData("into the wall beside it", 1)]
    [InlineData("into the wall and away from it", 0.85f)]
    public void A_hero_who_does_not_aim_for_a_doorway_is_not_drawn_into_it(string how, float off)
    {
        using var game = new Scenario(SceneNames.Tutorial);
        game.Wait(1);
        Scenes.FindAll<Mob>().ForEach(monster => monster.Object.Destroy());
        (game.Hero.ctrl.speed_move, game.Hero.Immortal) = (7.5f, true);
        var grid = Generation.Instance!.floor!;
        List<string> drawnIn = [];
        foreach (UO_Door door in Scenes.FindAll<UO_Door>())
        {
            // A closed door could itself keep the hero out, and the test would then say nothing
            // about the steering.
            door.ThrowOpen();
            // The way through the doorway follows from how the door is turned: about 90 or 270
            // degrees is passed up or down, about 0 or 180 left or right.
            Vec2Int along = door.Object.Angle is > 45 and < 135 or > 225 and < 315 ? Vec2Int.Up : Vec2Int.Right;
            // The inner loop takes the two directions square to the way through, so a door gives
            // up to four tries.
            foreach (Vec2Int way in new[] { along, -along })
            foreach (Vec2Int aside in new[] { new Vec2Int(-along.y, along.x), new Vec2Int(along.y, -along.x) })
            {
                // Pressed against the wall that holds the doorway, on the side of it that the doorway lies towards.
                Vec2Int near = door.Position.Round() - way;
                // Range(-2, 5) is -2 to 2: the five cells along this side of the wall, centred on
                // the doorway, must be open. Otherwise something other than the wall could stop
                // the hero, and the try is left out.
                if (!Enumerable.Range(-2, 5).All(step => grid.IsFloor(near + aside * step)))
                    continue;
                // Puts the hero's edge 0.05 short of the wall, whose face is 0.5 from the cell's
                // middle, and then moves him off to the side. With near (10,5), way up, aside
                // right, a radius of 0.3 and off 1, he starts at (9, 5.15).
                Vec2 start = (Vec2)near + (Vec2)way * (0.45f - game.Hero.coll!.Radius) - (Vec2)aside * off;
                game.Hero.Position = start;
                game.Step(2);
                // Going along the wall takes him across the opening, pressing into it holds him
                // beside the opening, and the two keys of the last case push him into the wall and
                // away from the opening.
                Key[] keys = how switch
                {
                    "along the wall past it" => [KeyOf(aside)],
                    "into the wall beside it" => [KeyOf(way)],
                    _ => [KeyOf(way), KeyOf(-aside)],
                };
                foreach (var key in keys)
                    VirtualDevices.Set(key, true);
                // Measures how far he is along the way through, with the door's middle as zero.
                // With a radius of 0.3 he starts near -0.85, so passing -0.2 means he has entered
                // the opening and not just leaned on the wall.
                bool through = game.Within(1, () => Vec2.Dot(game.Hero.Position - door.Position, (Vec2)way) > -0.2f);
                foreach (var key in keys)
                    VirtualDevices.Set(key, false);
                if (through)
                    drawnIn.Add($"{string.Join("+", keys)} from {start} by the door at {door.Position}: at {game.Hero.Position}");
                game.Step(2);
            }
        }
        Assert.Empty(drawnIn);
    }

    /// <summary>
    /// A staircase one cell wide that climbs to the north-east, between two open halls. Its walls are thin, and in the
    /// catacombs they are cracked walls, which stand on cells of either parity as the staircase is shifted.
    /// </summary>
    static List<Rect> StaircaseBetweenHalls(int shift)
    {
        List<Rect> open = [];
        // The value x - shift - y numbers the diagonals: 0 and 1 are the staircase, -1 and 2 its
        // two walls, and the rest the halls. With shift 0 and y 6, the cells at x 6 and 7 are
        // stairs, 5 and 8 are wall, and up to 4 and from 9 on are hall.
        for (int x = 2; x < 24; x++)
        for (int y = 2; y < 24; y++)
            if (x - shift - y is 0 or 1 or <= -2 or >= 3)
                open.Add(new Rect(x, y, 1, 1));
        return open;
    }

    /// <summary>
    /// Holds both keys up the staircase, with plain and with cracked walls. Shifting it by one cell
    /// moves the walls to cells of the other parity, so that a block sitting at either place is
    /// met.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    public void A_hero_who_holds_the_way_up_a_staircase_walled_with_cracked_walls_slides_up_each_step(
        bool crackedWalls,
        int shift
    )
    {
        // Both points lie on the diagonal x - shift - y = 0, so they are cells of the staircase
        // for either shift, eight steps apart.
        Vec2 start = new(6 + shift, 6),
            end = new(14 + shift, 14);
        using var game = Scenario.Empty(() => BareFloor.Build(new(28, 28), StaircaseBetweenHalls(shift), start, crackedWalls));
        // Input held before the hero is set up, or while the clock stands still, would move
        // nobody, and the first check of progress would fail.
        game.Until(() => GameManager.LocalHero is { initialed: true } && Clock.Scale > 0);
        (game.Hero.Position, game.Hero.Immortal) = (start, true);
        game.Step(2);

        VirtualDevices.Set(Key.D, true);
        VirtualDevices.Set(Key.W, true);
        // The product with (1,1) adds the two offsets, so it asks how far up the slope he is,
        // whichever of the two diagonals he is on: for an end of (14,14), both (14,14) and (15,13)
        // count as there.
        for (float waited = 0; Vec2.Dot(game.Hero.Position - end, Vec2.One) < 0; waited += 0.25f)
        {
            Vec2 before = game.Hero.Position;
            game.Wait(0.25f);
            Assert.True(Vec2.Distance(before, game.Hero.Position) > 0.1f, $"The hero stopped at {game.Hero.Position}.");
        }
        VirtualDevices.Set(Key.D, false);
        VirtualDevices.Set(Key.W, false);
    }

    /// <summary>
    /// A hero who holds the way along a wall and into it slides along its whole face, as along one smooth wall: a wall of
    /// tiles or of cracked blocks, each of which is its own solid, with a seam at each block's edge.
    /// </summary>
    [Theory]
    [InlineData(false, Key.S, 11.5f)]
    [InlineData(true, Key.S, 11.5f)]
    [InlineData(true, Key.W, 8.5f)]
    public void A_hero_who_holds_the_way_along_a_wall_and_into_it_slides_along_it_end_to_end(bool crackedWalls, Key into, float y)
    {
        // The halls cover y 3 to 9 and y 11 to 17, which leaves a wall one cell thick at y 10.
        // From 11.5 the key S presses into it from above, and from 8.5 the key W from below.
        Vec2 start = new(3, y);
        using var game = Scenario.Empty(() =>
            BareFloor.Build(new(30, 20), [new(2, 3, 24, 7), new(2, 11, 24, 7)], start, crackedWalls)
        );
        game.Until(() => GameManager.LocalHero is { initialed: true } && Clock.Scale > 0);
        // Makes sure that the wall is of the wanted kind before the walk: at x 3 to 22 there must
        // be a separate solid in 20 places when it is cracked, and in none when it is tiles.
        // Otherwise the cracked cases could pass on a plain wall.
        int blocks = Enumerable
            .Range(3, 20)
            .Count(x => Physics.InCircle(new Vec2(x, 10), 0.3f, Layers.Solids).Exists(solid => solid is not TilemapCollider));
        Assert.Equal(crackedWalls ? 20 : 0, blocks);
        (game.Hero.Position, game.Hero.Immortal) = (start, true);
        game.Step(2);

        VirtualDevices.Set(Key.D, true);
        VirtualDevices.Set(into, true);
        for (float waited = 0; game.Hero.Position.x < 24; waited += 0.25f)
        {
            Vec2 before = game.Hero.Position;
            game.Wait(0.25f);
            // Looks at x alone, since moving towards the wall or bouncing off it is no progress
            // along it.
            Assert.True(game.Hero.Position.x - before.x > 0.1f, $"The hero stopped at {game.Hero.Position}.");
        }
        VirtualDevices.Set(Key.D, false);
        VirtualDevices.Set(into, false);
    }

    /// <summary>
    /// A way one cell wide that runs east along y = 10 and turns north at x = 13; with a second way north at x = 11 it is a
    /// fork instead, where holding north is not a way along.
    /// </summary>
    static List<Rect> Bend(bool fork) =>
        fork ? [new(2, 10, 12, 1), new(13, 10, 1, 10), new(11, 10, 1, 10)] : [new(2, 10, 12, 1), new(13, 10, 1, 10)];

    /// <summary>
    /// The walk goes the way held and no other: one key held into the wall at a bend, or a cell short of it, leaves the hero
    /// against that wall, where the player turns him himself.
    /// </summary>
    [Theory]
    [InlineData(8f, Key.D)]
    [InlineData(11.8f, Key.W)]
    [InlineData(12.2f, Key.W)]
    public void A_hero_who_holds_one_key_into_the_wall_at_a_bend_stays_against_it(float x, Key key)
    {
        using var game = Scenario.Empty(() => BareFloor.Build(new(28, 28), Bend(fork: false), new Vec2(3, 10)));
        game.Until(() => GameManager.LocalHero is { initialed: true } && Clock.Scale > 0);
        (game.Hero.Position, game.Hero.Immortal) = (new Vec2(x, 10), true);
        game.Step(2);

        VirtualDevices.Set(key, true);
        // Long enough to bring him up against the wall; what he does from then on is what is
        // tested.
        game.Wait(3);
        Vec2 held = game.Hero.Position;
        game.Wait(0.5f);
        VirtualDevices.Set(key, false);
        // At rest means less than 0.02 of a cell in a further half second with the key still down.
        // Without this, a hero creeping slowly round the bend could pass the checks that follow.
        Assert.True(Vec2.Distance(held, game.Hero.Position) < 0.02f, $"Holding {key}, the hero went on to {game.Hero.Position}.");
        Assert.True(game.Hero.Position.y < 10.5f, $"Holding {key}, the hero was led round the bend to {game.Hero.Position}.");
        // The drift square to the key held: for D the distance from the middle of the way at y 10,
        // for W the distance from the x he started at.
        float across = key == Key.D ? game.Hero.Position.y - 10 : game.Hero.Position.x - x;
        Assert.True(MathF.Abs(across) < 0.02f, $"Holding {key}, the hero was led aside to {game.Hero.Position}.");
    }

    /// <summary>Gaps one cell wide at a corner of a room, each with the way out through it and the side wall that runs into it.</summary>
    static IEnumerable<(Vec2Int Mouth, Vec2Int Out, Vec2Int Aside)> Mouths(Generation floor) =>
        from room in floor.rooms
        from side in Enum.GetValues<Generation.direction>()
        let through = side.Step()
        let along = new Vec2Int(through.y, through.x)
        from cell in room.Wall(side)
        where floor.floor!.IsFloor(cell) && floor.floor.IsFloor(cell + through) && floor.floor.IsFloor(cell - through)
        from aside in new[] { along, -along }
        where !floor.floor!.IsFloor(cell + aside) && !floor.floor.IsFloor(cell - through + aside)
        select (cell, through, aside);

    /// <summary>
    /// The sideways part wins over the other, so (1,1) gives D, and a way of zero falls through to
    /// S; the callers pass single steps to a neighbouring cell.
    /// </summary>
    static Key KeyOf(Vec2Int way) =>
        way.x > 0 ? Key.D
        : way.x < 0 ? Key.A
        : way.y > 0 ? Key.W
        : Key.S;

    static bool IsClear(Vec2Int cell) =>
        !Physics
            .InCircle(cell, 0.6f, Layers.Solids)
            .Exists(solid => !solid.IsTrigger && solid is not TilemapCollider && solid.GetInParents<Creature>() == null);

    /// <summary>
    /// Shoots down four staircases on a line that passes close to their inner corners, and checks
    /// that the fireball does not burst on one of them.
    /// </summary>
    [Fact]
    public void A_fireball_that_brushes_the_corners_of_a_staircase_flies_down_it()
    {
        using var game = new Scenario("floor_crypt", CharacterClasses.WIZARD);
        int shots = 0;
        for (int seed = 0; shots < 4; seed++)
        {
            Assert.True(seed < 300, "Too few floors have staircases.");
            Rng.MakeRepeatable(seed);
            var floor = game.Enter(seed % 2 == 0 ? "floor_crypt" : "floor_catacombs");
            // Count - 2 is the most turns a stretch can have, so this picks one that turns at each
            // of its inner cells: 4 turns for 6 cells. A longer straight piece would put a wall
            // across the line of flight.
            if (SteppedStretches(floor).FirstOrDefault(stretch => Turns(stretch) == stretch.Count - 2) is not { } stairs)
                continue;
            GameManager.Instance!.mobsGo.ToList().ForEach(monster => monster.Destroy());
            game.Hero.Position = stairs[^1] + (Vec2)(stairs[^1] - stairs[^2]) * 3;

            // The line through the middles of the cells runs through the corners; this one passes them a tenth away.
            Vec2 start = stairs[0];
            Vec2 along = ((Vec2)(stairs[^1] - stairs[0])).Normalized;
            Vec2 towardsMiddle = (Vec2)(stairs[0] + stairs[1]) / 2 - start;
            // Taking away the part that lies along the flight leaves the sideways part, which
            // points to the side where the second cell lies. For stairs (0,0), (1,0), (1,1) and so
            // on to (3,3) it is (0.71, -0.71), and the shot starts from about (0.07, -0.07).
            towardsMiddle = (towardsMiddle - along * Vec2.Dot(towardsMiddle, along)).Normalized;
            start += towardsMiddle * 0.1f;

            var fireball = ArrowController.Create(Catalogue.Template("Projectiles/Fireball"), start)!;
            fireball.Init(along, c.Factions.Human, dmg: 1, source: game.Hero.ctrl.Object);
            float farthest = 0;
            for (int step = 0; step < 200 && fireball != null && fireball.Object.ActiveInScene; step++)
            {
                // Read before the step, because the fireball may be gone after it; its last place
                // while alive is the one that counts.
                farthest = Math.Max(farthest, Vec2.Dot(fireball.Position - start, along));
                game.Step();
            }
            float length = Vec2.Distance(stairs[0], stairs[^1]);
            // Three quarters of a cell are allowed, as the fireball may burst on what lies just
            // past the last cell.
            Assert.True(
                farthest > length - 0.75f,
                $"Seed {seed}: the fireball burst {farthest:0.00} down a staircase {length:0.00} long."
            );
            shots++;
        }
    }

    /// <summary>
    /// Where a way one cell wide, or a blind one, comes out into a plain room or a cave: the cell of the way, and the open
    /// cell beyond.
    /// </summary>
    static IEnumerable<(Vec2Int Way, Vec2Int Mouth)> Outlets(Generation floor) =>
        from cell in floor.floor!.Area
        where floor.floor.IsFloor(cell) && (floor.IsPassage(cell) || IsBlindEnd(floor.floor, cell))
        from side in Neighbours.Sides
        let mouth = cell + side
        where floor.floor.IsFloor(mouth) && !floor.IsPassage(mouth) && !IsDesigned(floor, mouth)
        select (cell, mouth);

    /// <summary>The last cell of a blind way one cell wide: walls on three sides.</summary>
    static bool IsBlindEnd(Floor grid, Vec2Int cell) => Neighbours.Sides.Count(side => grid.IsFloor(cell + side)) == 1;

    /// <summary>A hand-made room lays out its own narrow spots.</summary>
    static bool IsDesigned(Generation floor, Vec2Int cell) =>
        floor.rooms.Exists(room => !room.IsPlain && room.Area.Contains(cell));

    [Theory]
    [InlineData("floor_catacombs", "out of the way")]
    [InlineData("floor_catacombs", "into the way")]
    [InlineData("floor_crypt", "out of the way")]
    [InlineData("floor_crypt", "into the way")]
    public void A_hero_who_holds_the_way_through_the_mouth_of_a_narrow_way_is_not_stopped_at_it(string scene, string how)
    {
        using var game = new Scenario(scene);
        for (int seed = 0; seed < 12; seed++)
        {
            Rng.MakeRepeatable(seed);
            // The depth goes round 1, 2, 3 as the seed rises, so the twelve floors are spread over
            // three depths.
            var floor = game.Enter(scene, depth: 1 + seed % 3);
            GameManager.Instance!.mobsGo.ToList().ForEach(monster => monster.Destroy());
            Scenes.FindAll<UO_Door>().ForEach(door => door.Object.Destroy());
            // A barrel or a trap may stand in a narrow way, and is broken to get by; the steering is what is tried here.
            Scenes
                .FindAll<Container>()
                .Where(thing => !thing.Object.Has<ChangeFloorMap>())
                .ToList()
                .ForEach(thing => thing.Object.Destroy());
            game.Hero.Immortal = true;
            foreach (var (way, mouth) in Outlets(floor).ToList())
            {
                // The two cells are neighbours, so the way from one to the other is a single step
                // and one key covers it in either direction.
                var (from, to) = how == "out of the way" ? (way, mouth) : (mouth, way);
                game.Hero.Position = from;
                game.Step(2);
                var key = KeyOf(to - from);
                VirtualDevices.Set(key, true);
                bool through = game.Within(1.5f, () => Vec2.Distance(game.Hero.Position, to) < 0.4f);
                VirtualDevices.Set(key, false);
                Assert.True(through, $"Seed {seed}: the hero stopped at {game.Hero.Position} on the way from {from} to {to}.");
            }
        }
    }

    /// <summary>
    /// Pairs each dungeon with both kinds of spot. The test that takes them compares the first text
    /// word for word and treats any other as a mouth, so a change of wording here has to be made
    /// there too.
    /// </summary>
    public static TheoryData<string, string> DungeonsAndNarrowSpots()
    {
        var table = new TheoryData<string, string>();
        foreach (var dungeon in Dungeons.All)
        foreach (var spot in (string[])["a way one cell wide", "the mouth of such a way"])
            table.Add(dungeon.Scene, spot);
        return table;
    }

    /// <summary>
    /// The counterpart to the test below, which lets containers pass: it shows that barrels do turn
    /// up in narrow ways, and stops at the first floor that has one.
    /// </summary>
    [Theory]
    [InlineData("floor_tomb")]
    [InlineData("floor_waterDung")]
    public void A_barrel_may_stand_in_a_caves_way_one_cell_wide_where_a_blow_clears_it(string scene)
    {
        using var game = new Scenario(scene);
        int inTheWay = 0;
        for (int seed = 0; seed < 16 && inTheWay == 0; seed++)
        {
            Rng.MakeRepeatable(seed);
            var floor = game.Enter(scene, depth: 1 + 3 * seed);
            // The names of the templates this floor scatters. Matching on them keeps out other
            // containers, such as breakable walls, which would make the count rise without a
            // barrel.
            var barrels = floor
                .destrObjects1.Concat(floor.destrObjects2)
                .Concat(floor.destrObjects3)
                .Concat(floor.destrObjectsOnWall_1)
                .Concat(floor.destrObjectsOnWall_2)
                .Concat(floor.destrObjectsOnWall_3)
                .Concat(floor.destrObjectRandomRotation90)
                .Select(static kind => kind.Name)
                .ToHashSet();
            inTheWay += Scenes
                .FindAll<Container>()
                .Count(thing => barrels.Contains(thing.Object.TemplateName) && floor.IsPassage(thing.Object.Position.Round()));
        }
        Assert.True(inTheWay > 0, "No barrel was ever put in a narrow way.");
    }

    [Theory]
    [MemberData(nameof(DungeonsAndNarrowSpots))]
    public void Nothing_solid_that_a_blow_cannot_break_is_scattered_over_a_way_one_cell_wide_or_its_mouth(
        string scene,
        string spot
    )
    {
        using var game = new Scenario(scene);
        for (int seed = 0; seed < 16; seed++)
        {
            Rng.MakeRepeatable(seed);
            var floor = game.Enter(scene, depth: 1 + 3 * seed);
            game.Step(2);
            // Cells inside a room's area are left out of the narrow ways, since a room may be laid
            // out with narrow spots of its own. An outlet's mouth can be reached from several
            // ways, hence Distinct.
            var cells =
                spot == "a way one cell wide"
                    ? floor.floor!.Area.Where(cell =>
                        floor.floor.IsFloor(cell)
                        && floor.IsPassage(cell)
                        && !floor.rooms.Exists(room => room.Area.Contains(cell))
                    )
                    : Outlets(floor).Select(pair => pair.Mouth).Distinct();
            foreach (var cell in cells)
            {
                // A radius of 0.3 stays inside the cell, whose edge is 0.5 away, so things in the
                // next cell count only if they reach in. Triggers do not block, tiles are the
                // walls themselves, and creatures, doors and containers can move, open or be
                // broken.
                var solid = Physics
                    .InCircle(cell, 0.3f, Layers.Solids.With(Layers.Default))
                    .Find(solid =>
                        !solid.IsTrigger
                        && solid is not TilemapCollider
                        && solid.GetInParents<Creature>() == null
                        && solid.GetInParents<UO_Door>() == null
                        && solid.GetInParents<Container>() == null
                    );
                Assert.True(solid == null, $"Seed {seed}: {solid?.Object.Name} stands in the way at {cell}.");
            }
        }
    }
}
