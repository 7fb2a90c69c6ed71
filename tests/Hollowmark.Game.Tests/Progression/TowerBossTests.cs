/*
 * Checks the boss fights between the tower's locations: how an arena is drawn, what a boss can
 * drop and how the run goes on after it. SlayTheBoss and Descend do the walking: the first must
 * come before the second in an arena, since the way on is used only after the boss has fallen. The
 * tests then read the scene, the session and the saved tower values.
 */
namespace Hollowmark.Game.Tests;

public class TowerBossTests
{
    public static TheoryData<string> Arenas => [.. WorldManager.AllAwailableBosses];

    static GameManager Session => GameManager.Instance!;

    /// <summary>Strikes it from its side until it is gone, through whatever phases it has.</summary>
    internal static void SlayTheBoss(Scenario game)
    {
        // Inactive objects are searched too, so a boss that has not yet appeared is found as well.
        BossAI boss = Scenes.FindAll<BossAI>(includeInactive: true)[0];
        Character hero = game.Hero;
        hero.Position = boss.Position + Vec2.Down * 1.5f;
        // A round lasts a quarter of a second, so 400 rounds give the fight about 100 s. The hero
        // is healed and made immortal anew in each.
        for (int blows = 0; boss != null && boss.creature.alive; blows++)
        {
            Assert.True(blows < 400, "The boss does not fall.");
            (hero.HP, hero.Immortal) = (hero.HP_max, true);
            game.Wait(0.25f);
            if (Session.CustomTextButton.Object.Active)
                game.Press(Key.E);
            // Checked for null again, because the boss may have been destroyed during the wait
            // above. A blow takes a fifth of its full health, and none is dealt before the fight
            // has started.
            if (boss != null && boss.FightStarted)
                boss.creature.SetDamage(boss.creature.HP_max / 5, source: hero.ctrl, ignoreShield: true);
        }
        game.Wait(6);
    }

    static void Descend(Scenario game)
    {
        // Remembered before the way on is used, as the change of scene is told by comparing with
        // it.
        string left = Scenes.Current;
        // Stairs are preferred, and an arena without them is left through its passage to a
        // location. With neither, OnUse throws on null and the test fails.
        IUO wayOn = (IUO?)Scenes.Find<UO_Stairs>() ?? Scenes.Find<UO_Move_to_Location>()!;
        wayOn.OnUse();
        game.Until(() => Scenes.Current != left && GameManager.LocalHero is { initialed: true }, seconds: 30);
        game.UntilScene(Scenes.Current);
    }

    [Fact]
    public void A_run_goes_from_a_location_through_a_boss_to_the_next_location()
    {
        using var game = Expedition.Begin(
            "obsidianTower endless",
            CharacterClasses.WARRIOR,
            seed: 1,
            built: 0.5f,
            () =>
            {
                Progress.TowerBossMode.Value = true;
                Progress.TowerLocationSize.Value = (int)TowerMapManagerUI.LocationSizes.x1;
            }
        );
        game.UntilScene("floor_catacombs");

        Descend(game);
        Assert.Contains(Scenes.Current, WorldManager.AllAwailableBosses);
        SlayTheBoss(game);
        Descend(game);

        Assert.Equal(("floor_crypt", 2, 1), (Scenes.Current, Session.curDungLvl, Progress.TowerBossFights.Value));
    }

    [Fact]
    public void The_first_boss_fights_of_a_tower_are_drawn_from_every_arena_and_later_ones_avoid_the_last_two()
    {
        using var game = Scenario.Empty();
        // With 300 random draws, it is very unlikely that a possible arena never comes up. The
        // counts below hold only while DrawBoss leaves the two remembered bosses as they are.
        int Draws() => Enumerable.Range(0, 300).Select(_ => TowerRoad.DrawBoss()).Distinct().Count();
        Assert.Equal(WorldManager.AllAwailableBosses.Length, Draws());

        (Progress.TowerLastBoss.Value, Progress.TowerBossBeforeLast.Value) = (0, 1);
        Assert.Equal(WorldManager.AllAwailableBosses.Length - 2, Draws());
        Assert.DoesNotContain(Enumerable.Range(0, 300).Select(_ => TowerRoad.DrawBoss()), boss => boss is 0 or 1);
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void Each_of_the_towers_bosses_can_drop_any_modifier_and_lets_the_run_go_on(string arena)
    {
        using var game = new Scenario(
            arena,
            arrange: () =>
            {
                Progress.TowerMode.Value = Device.Endless.Value = Progress.TowerBossFightDue.Value = true;
                Progress.TowerRecord.Value = Progress.TowerBossFights.Value = 1;
            }
        );
        game.UntilScene(arena);
        // Each findable modifier must be on the boss's list; the list may hold others besides.
        Assert.Empty(TowerModifiers.Findable.Except(Scenes.FindAll<BossAI>(includeInactive: true)[0].dropModsList));

        SlayTheBoss(game);
        Descend(game);
        Assert.Contains(Session.location, WorldManager.AllAwailableLocations);
    }

    [Fact]
    public void A_modifier_that_a_boss_drops_is_found_by_picking_it_up()
    {
        using var game = new Scenario("floor_catacombsBoss", arrange: () => Progress.TowerRecord.Value = 1);
        game.UntilScene("floor_catacombsBoss");
        Mob boss = Scenes.FindAll<BossAI>(includeInactive: true)[0].Require<Mob>();
        game.Hero.Immortal = true;
        // Loot is random, so it is made twenty times over for one boss, which itself stays alive;
        // hence the immortal hero.
        for (int deaths = 0; deaths < 20; deaths++)
            Session.CreateLoot([], boss);
        game.Wait(3);

        ItemDrop drop = Scenes.FindAll<ItemDrop>().First(drop => drop.mod != null);
        game.Hero.Position = drop.Position;
        game.Wait(0.3f);
        game.Press(Key.E);
        // Picking it up opens the modifier but does not buy it.
        Assert.Contains(TowerModifiers.Findable, found => found.IsOpened() && !found.IsBuyed());
    }
}
