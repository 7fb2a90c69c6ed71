/*
 * Tests pets, summons and hired fighters beside the hero of an Arena, which is new for each test.
 * Progress and depth are written before a mercenary is spawned, because it reads them as it starts
 * to decide whether to stay and at what level.
 */
namespace Hollowmark.Game.Tests;

public sealed class CompanionTests : IDisposable
{
    readonly Arena arena = new();

    Scenario Game => arena.Game;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_dog_fetches_a_coin_though_the_first_ten_are_out_of_reach()
    {
        // These twelve come first in the session's coin list but lie far outside the hall, so the
        // dog has to look past them to find the near one.
        for (var i = 0; i < 12; i++)
            Drop(Arena.Middle + (30, i));
        var near = Drop(Arena.Middle + (5, 3));
        arena.AddCompanion("Pet_Dog");
        Game.Until(() => near == null || !near.Active);
    }

    [Fact]
    public void A_pet_is_knocked_out_and_gets_up_but_a_summons_dies_on_time()
    {
        var (dog, summons) = (arena.AddCompanion("Pet_Dog"), arena.AddCompanion("Pet_Lynx"));
        summons.InitializeSpawnedMob(time: 3);
        Game.Step(2);
        dog.SetDamage(1000);
        // Just beyond the 3 seconds the summons was given, so it must be gone, while the dog, hit
        // for 1000, has to recover.
        Game.Wait(3.2f);
        Assert.True(summons == null);
        Game.Until(() => dog.alive && dog.HP > 1 && dog.ctrl.controlled, seconds: 90);
    }

    [Fact]
    public void A_mercenary_stays_away_until_the_garden_is_open()
    {
        var mercenary = Mercenary(x: 4);
        Game.Wait(0.3f);
        Assert.True(mercenary == null);
        Assert.Equal(1, Progress.MercenaryAbsences("Mercenary_Warrior").Value);
    }

    [Fact]
    public void A_mercenary_has_the_floors_level_and_once_paid_fights_for_the_hero()
    {
        (Progress.LocationOpened(Locations.waterDung).Value, Device.CurrentDepth.Value) = (1, 4);
        Progress.MercenaryAbsences("Mercenary_Warrior").Value = 4;
        arena.Session.curMoney = 5000;
        // Close enough for the use button to reach him, unlike the 4 cells of the test above.
        var mercenary = Mercenary(x: 0.8f);
        Game.Wait(0.5f);
        Assert.Equal(10, mercenary.lvl);
        Assert.Equal(0, mercenary.mobPrice % 250);

        Game.Press(Key.E);
        Game.Until(() => Game.Reads("Sellsword"));
        Game.Picture("hiring");
        Game.Wait(0.5f);
        Game.Click(Scenes.Find<HiringController>()!.txt_PriceGold.Object);
        Assert.Contains(mercenary.Object, arena.Hero.ctrl.Pets);
        var rat = arena.Add("Rat");
        Game.Until(() => !rat.alive);
    }

    static Mob Mercenary(float x) => Catalogue.Template("Mercenary_Warrior").Spawn(Arena.Middle + (x, 0)).Require<Mob>();

    SceneObject Drop(Vec2 at)
    {
        var coin = Loot.Coins.Spawn(at);
        coin.Require<ItemDrop>().DefInit();
        // Adds the coin unless DefInit has already listed it, so it is not entered twice.
        if (!arena.Session.dropCoins.Contains(coin))
            arena.Session.dropCoins.Add(coin);
        return coin;
    }
}
