/*
 * Checks how monsters and drops come out of something else: a timed spawner, a thing that hides
 * its contents until it is destroyed, and a RandomMob placeholder that turns into a monster. A
 * test sets up the source, from the Catalogue or through Place, steps the game and looks at the
 * session's mobsGo, the living monsters or the source's own lists. xUnit makes a new instance for
 * each test case, so the arena field is not shared between them, and Dispose closes it.
 */
namespace Hollowmark.Game.Tests;

public sealed class SpawningTests : IDisposable
{
    readonly Arena arena = new();

    Scenario Game => arena.Game;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_nest_keeps_to_its_limits_and_takes_its_armoured_young_with_it()
    {
        var nest = Place(
            new Spawner
            {
                mobs = [Catalogue.Template("SkeletonKnight")],
                timer = 0.5f,
                spawnChance = 1,
                range = 2,
                maxCreatures_OneTime = 2,
                maxCreatures_All = 3,
                killAllOnDestroy = true,
            }
        );
        Game.Wait(4);
        // Four seconds at one try every 0.5 would allow about eight knights; the limit on those
        // alive at one time holds them at two.
        Assert.Equal(2, arena.Session.mobsGo.Count);

        Arena.Living("SkeletonKnight").ForEach(arena.Kill);

        Game.Wait(4);
        // Two were killed, which makes room for two more, but the overall limit of three lets only
        // one follow.
        Assert.Equal(3, nest.spawnedCount);

        nest.Object.Destroy();
        Game.Step(3);
        Assert.Empty(Arena.Living("SkeletonKnight"));
    }

    [Theory]
    [InlineData("SpawnerCoffin")]
    [InlineData("SpawnerGhosts")]
    [InlineData("SpawnerSpiders")]
    public void A_nest_sends_out_monsters_until_it_is_broken(string template)
    {
        var nest = Catalogue.Template(template).Spawn(Arena.Middle + (4, 0));
        Game.Until(() => arena.HarmDone > 0, seconds: 25);
        nest.Require<Container>().SetDamage(99);
        // Gives whatever was already on its way out time to appear, so that the count below is a
        // settled one.
        Game.Wait(1);

        var known = Scenes.FindAll<Mob>().Count;
        Game.Wait(12);
        Assert.Equal(known, Scenes.FindAll<Mob>().Count);
    }

    [Fact]
    public void A_spawner_of_natives_gives_them_its_elite_modifier()
    {
        arena.Add("Slime", x: -6);
        var spawner = new SpawnerByLocation
        {
            timer = 0.1f,
            spawnChance = 1,
            range = 2,
            mobsAutoLvl = true,
            MobUpper = Mob.MobUppers.big,
            chanceToGenerateFromOtherLocation = 0,
        };
        // Stocked before it joins the scene, so that the natives are there when it first runs.
        Roster.Stock(spawner);
        Place(spawner);
        Game.Until(() => spawner.mobsList.Count > 0);

        var spawn = spawner.mobsList[0].Require<Mob>();
        Assert.Equal(Mob.MobPriority.upper, spawn.mobPriority);
        Assert.Contains(spawn.locations, home => home.location == Locations.catacombs);
    }

    [Theory]
    [InlineData("Rat", 2)]
    [InlineData("Drop_Coins", 0)]
    public void A_broken_thing_lets_out_what_it_hid(string hidden, int monsters)
    {
        arena.Add("Slime", x: -6);
        var urn = Place(
            new SpawnOnDestroy
            {
                obj = [Catalogue.Template(hidden)],
                minMobsCount = 2,
                maxMobsCount = 2,
                range = 1,
            }
        );
        Game.Step(2);
        Assert.Empty(Arena.Living("Rat"));
        // The tries for the last hidden thing are kept, the last of them being where it stands.
        Assert.InRange(urn.poss.Count, 1, 30);
        // poss holds offsets from the urn while Position is absolute, hence the subtraction.
        Assert.True(Vec2.Distance(urn.objects[^1].Position - urn.Position, urn.poss[^1]) < 0.001f);

        urn.Object.Destroy();
        Game.Step(2);
        // The 1 is the slime added at the start. Hidden coins add nothing, since a drop is not
        // counted among the monsters.
        Assert.Equal(1 + monsters, arena.Session.mobsGo.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hidden_monster_is_kept_from_spots_with_a_wall_within_reach_beyond_them(bool walledIn)
    {
        // Screens 1.5 from the urn leave room for a rat inside them, but every ray of the urn's reach runs into one.
        var centre = Arena.Middle + (4, 0);
        // The four screens are 3.2 long and stand 1.5 from the centre, so they reach 0.1 past the
        // corners and leave no gap.
        if (walledIn)
            foreach (var side in new[] { Vec2.Left, Vec2.Right, Vec2.Up, Vec2.Down })
                new SceneObject("Screen") { Position = centre + side * 1.5f, Layer = Layers.Wall }.Add(
                    new BoxCollider { Size = side.x == 0 ? (3.2f, 0.1f) : (0.1f, 3.2f) }
                );
        var urn = Place(
            new SpawnOnDestroy
            {
                obj = [Catalogue.Template("Rat")],
                minMobsCount = 2,
                maxMobsCount = 2,
                range = 3,
            }
        );
        Game.Step(2);

        var offsets = urn.objects.Select(rat => Vec2.Distance(rat.Position, centre)).ToList();
        Assert.Equal(2, offsets.Count);
        // With no acceptable spot, both rats stay exactly at the urn's centre; in the open,
        // neither may.
        if (walledIn)
            Assert.All(offsets, offset => Assert.Equal(0, offset, precision: 3));
        else
            Assert.All(offsets, offset => Assert.True(offset > 0.01f));
    }

    [Fact]
    public void A_placeholder_becomes_a_native_of_the_named_floor_and_hunts_the_hero()
    {
        var placeholder = Catalogue.Template(nameof(RandomMob)).Spawn(Arena.Middle + (8, 5)).Require<RandomMob>();
        (placeholder.next, placeholder.autoFindPlayer) = ("floor_ruins", true);
        placeholder.Init();
        Game.Until(() => arena.HarmDone > 0);

        // The placeholder must be gone, and exactly one monster must stand in its stead.
        Assert.True(placeholder == null);
        Assert.Contains(Assert.Single(arena.Session.mobsGo).Require<Mob>().locations, home => home.location == Locations.ruins);
    }

    [Theory]
    [InlineData("floor_tomb", c.MapTypes.TOMB)]
    [InlineData("floor_waterDungBoss", c.MapTypes.RUINs)]
    [InlineData("Base", c.MapTypes.RUINs)]
    public void A_placeholder_s_floor_name_picks_its_natives_only_for_the_dungeons_it_knows(string next, c.MapTypes expected)
    {
        var placeholder = Catalogue.Template(nameof(RandomMob)).Spawn(Arena.Middle + (8, 5)).Require<RandomMob>();
        (placeholder.location, placeholder.next) = (c.MapTypes.RUINs, next);
        // The location is preset to RUINs, so a floor name that Init does not recognise shows as
        // that value left alone, while floor_tomb replaces it.
        placeholder.Init();

        Assert.Equal(expected, placeholder.location);
    }

    /// <summary>
    /// Hands the component back after adding it to a new object 4 to the right of the middle, so
    /// that a test can go on reading its counters and lists.
    /// </summary>
    static T Place<T>(T component)
        where T : Component => new SceneObject("Nest") { Position = Arena.Middle + (4, 0) }.Add(component);
}
