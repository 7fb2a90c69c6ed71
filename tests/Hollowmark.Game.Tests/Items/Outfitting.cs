/*
 * Sets up heroes, items, buildings and windows for the item tests. Begin starts a floor and strips
 * it bare; Give, FillBag, OpenBag, Visit and ClickWith then act on that running game, while Build,
 * Rolled and Stack need no hero. Bag and Numbers report state in a form tests can compare; Numbers
 * reads the public primitive fields of Character by reflection, rounds them to three decimals and
 * leaves out HP and ST.
 */
namespace Hollowmark.Game.Tests;

/// <summary>A hero alone on a floor, with nothing on and an empty bag.</summary>
static class Outfitting
{
    /// <summary>
    /// Needs a running game; without an Instance the null shows up at the first member used.
    /// </summary>
    public static GameManager Session => GameManager.Instance!;

    public static int Coins => Session.curMoney + Session.moneyMod;

    public static List<ItemDrop> ItemsOnFloor => Scenes.FindAll<ItemDrop>().FindAll(drop => drop.item != null);

    public static Scenario Begin(CharacterClasses heroClass = CharacterClasses.WARRIOR, bool gamepad = false, int seed = 1)
    {
        var game = new Scenario(
            "floor_catacombs",
            heroClass,
            seed,
            arrange: () =>
            {
                Device.Input.Value = (int)(gamepad ? GameManager.InputTypes.GAMEPAD : GameManager.InputTypes.PC);
                Build(("pockets", 3));
            }
        );
        game.Wait(2);
        Scenes.FindAll<Mob>().ForEach(mob => mob.Object.Active = false);
        Scenes.FindAll<ItemDrop>().ForEach(drop => drop.Object.Active = false);
        // Slots are cleared before the bag, so gear that lands in the bag when taken off is
        // removed by the next step.
        foreach (WornSlot slot in Enum.GetValues<WornSlot>())
            game.Hero.TakeOff(slot);
        // The loop walks a snapshot because TakeAll changes the inventory.
        game.Hero.inventory.ToList().ForEach(entry => game.Hero.TakeAll(entry));
        Session.ChangeState(GameManager.ScreenStates.GAME);
        return game;
    }

    /// <summary>
    /// Changes only the buildings named and leaves the others at their level. If a name is
    /// repeated, the last level counts.
    /// </summary>
    public static void Build(params (string Building, int Level)[] levels)
    {
        foreach (var (building, level) in levels)
            Progress.Building(building).Value = level;
    }

    public static void Give(this Scenario game, params string[] names) => game.Give([.. names.Select(Items.Get)]);

    public static void Give(this Scenario game, params SO_Item[] items) => Array.ForEach(items, item => game.Hero.AddItem(item));

    /// <summary>
    /// Ends only because an old_bone takes up room; an item that stacked without limit would keep
    /// the loop going.
    /// </summary>
    public static void FillBag(this Scenario game)
    {
        while (game.Hero.IsInventoryHasPlace())
            game.Give("old_bone");
    }

    /// <summary>
    /// Copies before rolling, so the quality and random effects never reach the catalogue's
    /// definition.
    /// </summary>
    public static SO_ItemEquip Rolled(string name, Qualities quality)
    {
        SO_ItemEquip item = SO_Item.Copy(Items.Get<SO_ItemEquip>(name));
        item.ChangeQuality(quality, AddEffects: true);
        return item;
    }

    /// <summary>
    /// Lists entries in inventory order, with a count only above one, as in "potion_mana x3".
    /// </summary>
    public static string[] Bag(this Scenario game) =>
        [.. game.Hero.inventory.Select(item => item.Units > 1 ? $"{item.Name} x{item.Units}" : item.Name)];

    public static void OpenBag(this Scenario game)
    {
        Session.ShowInventory(true);
        game.Wait(0.3f);
    }

    public static void ClickWith(this Scenario game, MouseButton button, string control, bool shift = false)
    {
        // Shift is set for both values and released after the click, so it cannot carry over into
        // the next one.
        VirtualDevices.Set(Key.LeftShift, shift);
        game.ClickAt(Scenario.PointOf(game.Find(control)), button);
        VirtualDevices.Set(Key.LeftShift, false);
        game.Step();
    }

    /// <summary>Opens the window at a merchant who has these goods.</summary>
    public static UO_Shop Visit(this Scenario game, params SO_Item[] stock)
    {
        // The goods go into a new list, so trading does not alter the caller's array.
        var merchant = new SceneObject("Merchant") { Active = false }.Add(new UO_Shop { _itemsForTrade_current = [.. stock] });
        Session.DisplaySell(merchant);
        game.Wait(0.3f);
        return merchant;
    }

    public static SO_ItemUsable Stack(string name, int count)
    {
        SO_ItemUsable stack = Items.Get<SO_ItemUsable>(name).OneUnit();
        // The count is set on the unit that OneUnit returns, not directly on the catalogue's
        // entry.
        stack.count = count;
        return stack;
    }

    /// <summary>Every number on the hero that gear may change.</summary>
    public static Dictionary<string, double> Numbers(this Character hero) =>
        typeof(Character)
            .GetFields()
            .Where(field => !field.IsStatic && field.FieldType.IsPrimitive && field.Name is not ("HP" or "ST"))
            .ToDictionary(field => field.Name, field => Math.Round(Convert.ToDouble(field.GetValue(hero)), 3) + 0);
}
