using static Hollowmark.Game.Tests.Raids;

namespace Hollowmark.Game.Tests;

/// <summary>What this assembly does when run as a program: saves everything over and over, until <see cref="KillTests"/> kills it.</summary>
static class EndlessSaver
{
    /// <summary>Each save carries its number in the coins, the hero's kills, the monsters' level and the bag.</summary>
    static void Main(string[] args)
    {
        using var game = new Scenario(Catacombs, CharacterClasses.WARRIOR, dataFolder: args[0], arrange: KnowTheGame);
        game.Hero.inventory.Clear();
        game.Give("potion_health");
        var potions = (SO_ItemUsable)game.Hero.inventory.Single();
        Progress.ResumeScene.Value = Catacombs;

        // Bounded, in case the test that should kill it is gone itself.
        for (int number = 1; number < 900; number++)
        {
            Progress.Money.Value = game.Hero.killedMobs_normal = potions.count = number;
            Scenes.FindAll<Mob>().ForEach(mob => mob.lvl = number);
            Session.Require<DungeonSaving>().SaveFloor(fullSaving: true);
            Progress.NeedLoading.Value = true;
            Stores.FlushAll();
            SavingData.Instance.CreateSave();
            if (number == 2)
                Console.WriteLine("saving");
        }
    }
}
