/*
 * Plays a seeded floor twice, first without a modifier and then with it, and compares one number
 * taken from each run. Floor builds the scenario and switches the modifiers on, Measure turns the
 * running floor into a number, and the theory sums that number over one or more seeds before
 * asserting that the modified total is strictly greater. Effects that shrink something are
 * negated, so that this one comparison serves them too. Two further tests look at the bag over a
 * running world and at a tower climb with the whole set of modifiers active.
 */
using static Hollowmark.Game.TowerMod.ModTypes;

namespace Hollowmark.Game.Tests;

/// <summary>Each modifier against the same floor without it.</summary>
public class ModifierTests
{
    const int Depth = 15;

    /// <summary>
    /// Looked up again at each use, like the list of monsters below, so it follows whichever
    /// scenario is running; a value kept from one scenario would be stale in the next.
    /// </summary>
    static GameManager Session => GameManager.Instance!;
    static List<Mob> Monsters => Scenes.FindAll<Mob>(includeInactive: true);

    static int Count(int tries, Func<bool> happens) => Enumerable.Range(0, tries).Count(_ => happens());

    static Mob Rat(Scenario game, int level = 1)
    {
        Mob rat = Catalogue.Require<Mob>("Rat").Spawn(game.Hero.Position + Vec2.Right);
        rat.InitAt(level);
        return rat;
    }

    /// <summary>
    /// Modifiers are plain stored progress, written in the arrange callback together with the tower
    /// mode and the depth. An empty array gives the baseline floor. The caller owns the scenario
    /// and has to dispose it.
    /// </summary>
    static Scenario Floor(string scene, int seed, TowerMod.ModTypes[] modifiers)
    {
        var game = new Scenario(
            scene,
            seed: seed,
            arrange: () =>
            {
                Progress.TowerMode.Value = Device.Endless.Value = Progress.Greeted.Value = true;
                (Device.CurrentDepth.Value, Progress.LocationOpened(Locations.prison).Value) = (Depth, 1);
                Array.ForEach(modifiers, modifier => Progress.TowerModState(modifier).Value = (int)TowerMod.ModState.Active);
            }
        );
        game.Wait(2);
        return game;
    }

    /// <summary>Something that the modifier makes larger.</summary>
    static double Measure(TowerMod.ModTypes modifier, Scenario game)
    {
        // Where the modifier lowers a quantity, the result carries a minus sign: 40 camps without
        // it and 10 with it become -40 and -10, and -10 is the greater. A modifier added to the
        // theory needs a case here, or it ends in the exception.
        switch (modifier)
        {
            case DisableInvPause:
                Session.ShowInventory(true);
                game.Wait(0.5f);
                return Clock.Scale;
            case Darkness:
                return -CameraController.Instance!.lighting.Ambient.b;
            case LocationsBig or LocationsGiant or MobsMany:
                return Monsters.Count;
            case MobsLvlsUp:
                // An average of 30 or less counts as 0, so the modifier has to lift the monsters
                // past twice the depth: a rise from 16 to 20 would give 0 against 0 and fail.
                return Monsters.Average(mob => mob.lvl) > 2 * Depth ? Monsters.Average(mob => mob.lvl) : 0;
            case UpgradedMobs:
                // Integer division groups the 150 rats in steps of 30: 20 upgraded ones give 0 and
                // 70 give 2. Differences inside one step vanish, so the strict comparison asks for
                // a clear shift.
                return Count(150, () => Rat(game, level: 30).upper != Mob.MobUppers.normal) / 30;
            case Rush:
                return Session.mobsAI.Average(mind => mind.agrRange);
            case Ambushes:
                // A roll may come back null, and comparing with true counts that as no ambush. The
                // division works in steps of 100 rolls, as with the upgraded rats.
                return Count(1000, () => FloorEvents.Roll(Session, "floor_crypt")?.StartsWith("_ambush") == true) / 100;
            case RareCamp:
                // Places the last shop at floor 8, so that both runs roll from the same distance.
                Progress.LastShopFloor.Value = Depth - 7;
                return -Count(200, () => FloorEvents.Roll(Session, "floor_crypt") == SceneNames.Camp);
            case MobsOnStairs:
                return Scenes
                    .FindAll<UO_Stairs>(includeInactive: true)
                    .Count(stairs => stairs.Get<SpawnerByLocation>() is { Enabled: true });
            case MobsShadows:
                for (int kill = 0; kill < 20; kill++)
                    Rat(game).SetDamage(9999, source: game.Hero.ctrl);
                game.Wait(1);
                return Monsters.Count(mob => mob.hpDamagePerSecond != 0);
            case NoLifeSpheres:
                ItemDrop sphere = Catalogue.Require<ItemDrop>("Drop_EatHP").Spawn(game.Hero.Position + Vec2.Right);
                sphere.Init(0);
                return sphere.Object.Active ? 0 : 1;
            case DisableMonstersPush:
                Mob pushed = Rat(game);
                game.Step(2);
                pushed.ctrl.PushMe();
                game.Step(2);
                // Rounding drops a leftover drift, so 0.3 counts as standing still, and the minus
                // sign makes the unpushed rat the larger result.
                return -Math.Round(pushed.Require<Body>().Velocity.Length);
            case PoisonAttacks or RemoveXpWithDamage:
                game.Hero.xp_cur = 100;
                Mob biter = Rat(game);
                // The shield is bypassed so that it cannot absorb the bites. The same thirty bites
                // serve two modifiers: one is read from what is left of the 100 experience, the
                // other from whether a damaging debuff is on the hero.
                for (int bite = 0; bite < 30; bite++)
                    game.Hero.SetDamage(1, source: biter.ctrl, ignoreShield: true);
                return modifier == RemoveXpWithDamage ? -game.Hero.xp_cur : Convert.ToInt32(game.Hero.HasDebuffDamage);
            case AnyMobs:
                // The check for at least one home matters, because All is true for an empty list
                // and would count homeless monsters as strangers.
                return Monsters.Count(mob =>
                    mob.locations.Count > 0 && mob.locations.All(home => home.location != Session.location)
                );
            case HeroesTwo:
                return Monsters.Count(mob => mob.Mind is BossAI);
            case HeroesCaptains:
                return Monsters.Count(mob => mob.upper == Mob.MobUppers.HERO_CAPTAIN);
            case RareAltars:
                return -Scenes.FindAll<RestingUsable>(includeInactive: true).Count;
            case ContainersExplosion:
                Container jug = Catalogue.Require<Container>("Jug").Spawn(game.Hero.Position + Vec2.Right * 0.7f);
                game.Step(2);
                jug.SetDamage(9999);
                return game.Hero.HP_max - game.Hero.HP;
            case RandomSkillsEachFloor:
                return Enum.GetValues<SO_Skill.SkillType>().Sum(kind => game.Hero.ctrl.Variant(game.Hero.charClass, kind));
            default:
                throw new ArgumentOutOfRangeException(nameof(modifier));
        }
    }

    [Theory]
    [InlineData(DisableInvPause)]
    [InlineData(Darkness)]
    [InlineData(LocationsBig)]
    [InlineData(LocationsGiant)]
    [InlineData(MobsMany)]
    [InlineData(MobsLvlsUp)]
    [InlineData(UpgradedMobs)]
    [InlineData(Rush)]
    [InlineData(Ambushes)]
    [InlineData(RareCamp)]
    [InlineData(MobsOnStairs)]
    [InlineData(MobsShadows)]
    [InlineData(NoLifeSpheres)]
    [InlineData(DisableMonstersPush)]
    [InlineData(PoisonAttacks)]
    [InlineData(RemoveXpWithDamage)]
    [InlineData(AnyMobs)]
    [InlineData(HeroesTwo)]
    [InlineData(HeroesCaptains)]
    [InlineData(RareAltars)]
    [InlineData(ContainersExplosion)]
    [InlineData(RandomSkillsEachFloor)]
    public void A_modifier_makes_the_floor_harder(TowerMod.ModTypes modifier)
    {
        // One floor's monsters vary as much as these modifiers add, and the small rooms of the catacombs cap them.
        (string scene, int floors) = modifier switch
        {
            LocationsBig or LocationsGiant or MobsMany => ("floor_tomb", 8),
            RareAltars or HeroesTwo => ("floor_catacombs", 10),
            // A captain needs a mini-boss and then a roll of its own, so it takes more floors to show.
            HeroesCaptains => ("floor_catacombs", 20),
            AnyMobs or RandomSkillsEachFloor => ("floor_catacombs", 3),
            _ => ("floor_catacombs", 1),
        };
        // Called without arguments it gets an empty array, which is the baseline. Both calls use
        // seeds 1 up to the number of floors, and each scenario is disposed before the next seed
        // starts.
        double Measured(params TowerMod.ModTypes[] active) =>
            Enumerable
                .Range(1, floors)
                .Sum(seed =>
                {
                    using Scenario game = Floor(scene, seed, active);
                    return Measure(modifier, game);
                });

        (double without, double with) = (Measured(), Measured(modifier));
        Assert.True(with > without, $"{without} without it, {with} with it.");
    }

    /// <summary>Over a world that keeps running, the bag's two backgrounds are thin black, and the floor shows through them.</summary>
    [Fact]
    public void The_bag_over_a_running_world_lets_it_show_through()
    {
        using Scenario game = Floor("floor_catacombs", 1, [DisableInvPause]);
        Session.ShowInventory(true);
        game.Wait(0.5f);
        InventoryManager bag = Session.Inventory;
        Assert.Equal((Color.Black.WithAlpha(0.25f), Color.Black.WithAlpha(0.2f)), (bag.bg_all.Color, bag.bg_itemDetails.Color));
    }

    [Fact]
    public void A_run_with_every_modifier_goes_through_the_whole_queue()
    {
        using Scenario game = WorldMapTests.OpenMap(() =>
        {
            Progress.CurrentLocation(0).Value = WorldManager.TowerRow;
            Progress.TowerLocationSize.Value = (int)TowerMapManagerUI.LocationSizes.x1;
            TowerModifiers.All.ForEach(mod => Progress.TowerModState(mod.modType).Value = (int)TowerMod.ModState.Active);
        });
        game.Click("Start");
        game.Wait(0.3f);
        game.Picture("tower-all");
        game.Click("Ascend");

        // Index counts from 0 and the dungeon level from 1, so the first location expects level 1.
        // The score bonus has to stay at 155 on each floor of the climb.
        foreach ((int floor, Locations location) in WorldManager.AllAwailableLocations.Index())
        {
            game.UntilScene("floor_" + location);
            Assert.Equal((floor + 1, 155), (Session.curDungLvl, Tower.ScoreBonus));
            game.Hero.Immortal = true;
            game.Wait(1);
            UO_Stairs stairs = Scenes.FindAll<UO_Stairs>(includeInactive: true)[0];
            // Dropping the kill condition and standing the hero on the stairs skips the fighting;
            // the key press then leads to the scene that the next pass waits for.
            stairs.mustBeKilled = null;
            game.Hero.Object.Position = stairs.Position;
            game.Wait(0.2f);
            game.Press(Key.E);
        }
    }
}
