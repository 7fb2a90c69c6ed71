/*
 * Plays a long run of random item moves against the real inventory, shop and chest, and compares
 * the result with a simple model after each move. Books is that model: its methods work out what
 * should change in Owned and Coins, then carry out the move through the game's own windows.
 * Everything collects what really exists from bag, worn slots, floor and chest, and Units turns it
 * into strings that can be compared. At the end the hero is stripped, and his numbers must match
 * those taken at the start.
 */
using static Hollowmark.Game.Tests.Outfitting;

namespace Hollowmark.Game.Tests;

/// <summary>Handles items at random, keeping its own books of what the hero should own.</summary>
public sealed class BookkeepingTests
{
    const int Moves = 400;
    /// <summary>
    /// Shared by the chest move and by Everything: an item put in a cell beyond this count would
    /// look as if it had vanished.
    /// </summary>
    const int ChestCells = 5;

    static InventoryManager Window => Session.Inventory;

    [Theory]
    [InlineData(CharacterClasses.WARRIOR, 1)]
    [InlineData(CharacterClasses.BERSERKER, 2)]
    [InlineData(CharacterClasses.BERSERKER, 3)]
    [InlineData(CharacterClasses.NECROM, 4)]
    public void Nothing_appears_or_vanishes_and_a_stripped_hero_is_what_he_was(CharacterClasses heroClass, int seed)
    {
        // The seed feeds both the game and the dice, so a failing row can be played again with the
        // same moves.
        using var game = Begin(heroClass, seed: seed);
        Build(("jeweler", 2), ("arts", 2), ("trader", 4));
        // Must come before Books is made, because Books copies the purse as its opening balance.
        Session.AddMoney(20000);
        var books = new Books(game, new Dice(seed));
        var before = game.Hero.Numbers();
        // PickUp and Wear are entered twice to give them double weight in the draw.
        Action[] moves =
        [
            books.PickUp,
            books.PickUp,
            books.Wear,
            books.Wear,
            books.Use,
            books.Drop,
            books.Sell,
            books.Buy,
            books.Chest,
        ];

        for (int i = 0; i < Moves; i++)
        {
            books.Dice.Pick(moves)();
            // Sorting both sides makes this a comparison of counts: order is ignored, but a
            // doubled or lost unit fails.
            Assert.Equal(books.Owned.Order(), Units(Everything(game.Hero)).Order());
            Assert.Equal(books.Coins, Coins);
            Assert.True(game.Hero.inventory.Count <= game.Hero.Capacity());
            // A quick slot must point at an item still in the bag, not at one that was sold,
            // dropped or used up.
            Assert.All(game.Hero.usables.OfType<SO_Item>(), slot => Assert.Contains(slot, game.Hero.inventory));
        }

        Session.ShowInventory(true);
        foreach (WornSlot slot in Enum.GetValues<WornSlot>())
            Window.OnSlotDown_RightClick((int)slot);
        // Dropping the first item moves the next one to index 0, so the loop ends only if each
        // click really removes something.
        while (game.Hero.inventory.Count > 0)
            Window.OnSlotDown_MiddleClick(0);
        Assert.Empty(game.Hero.equiped);
        Assert.Empty(game.Hero.Numbers().Except(before));
    }

    /// <summary>
    /// Empty worn slots and cells without an item come out as null, and OfType drops them.
    /// </summary>
    static IEnumerable<SO_Item> Everything(Character hero) =>
        [
            .. hero.inventory,
            .. Enum.GetValues<WornSlot>().Select(hero.Worn).OfType<SO_Item>().Select(hero.Behind),
            .. ItemsOnFloor.Select(drop => drop.item!),
            .. Enumerable
                .Range(0, ChestCells)
                .Select(cell => ChestCellText.Read(Progress.ChestCell("", cell).Value))
                .OfType<SO_Item>(),
        ];

    /// <summary>
    /// A stack of three breads gives "bread" three times, so splitting or merging stacks does not
    /// change the result.
    /// </summary>
    static IEnumerable<string> Units(IEnumerable<SO_Item> items) =>
        items.SelectMany(item => Enumerable.Repeat(Identity(item), item.Units));

    /// <summary>
    /// Equipment differs by quality, effects and upgrades, so its chest text and price identify it;
    /// other items are alike by name.
    /// </summary>
    static string Identity(SO_Item item) => item is SO_ItemEquip ? $"{ChestCellText.Write(item)} {item.PriceNormal}" : item.Name;

    sealed class Books(Scenario game, Dice dice)
    {
        // Timed effects would still be running at the end.
        readonly List<SO_Item> finds =
        [
            .. Loot.Everything.Where(item => item is not SO_ItemUsable),
            .. Loot.Passives,
            .. Enumerable.Repeat(Items.Get("apple"), 30),
        ];

        public Dice Dice => dice;
        public List<string> Owned { get; } = [];
        public int Coins { get; private set; } = Outfitting.Coins;

        List<SO_Item> Bag => game.Hero.inventory;

        /// <summary>
        /// The item is booked even when the bag is full, since it must then turn up on the floor,
        /// which Everything also counts.
        /// </summary>
        public void PickUp()
        {
            SO_Item item = AnyItem();
            Owned.Add(Identity(item));
            game.Hero.AddItem(item);
        }

        /// <summary>
        /// Wearing and taking off only move an item, so the books stay as they are. Usable items
        /// are skipped because a right click would consume them; an index outside the bag gives
        /// null and is still clicked.
        /// </summary>
        public void Wear()
        {
            int index = AnyPlace();
            Session.ShowInventory(true);
            if (Bag.ElementAtOrDefault(index) is not SO_ItemUsable)
                Window.OnSlotDown_RightClick(index);
            Session.ShowInventory(false);
        }

        public void Use()
        {
            // FindIndex gives -1 when there is no apple, which fails the pattern and ends the
            // move.
            if (Bag.FindIndex(item => item.Name == "apple") is not (>= 0 and var index))
                return;
            Owned.Remove("apple");
            Session.ShowInventory(true);
            Window.OnSlotDown_RightClick(index);
            Session.ShowInventory(false);
        }

        public void Drop()
        {
            Session.ShowInventory(true);
            Window.OnSlotDown_MiddleClick(AnyPlace());
            Session.ShowInventory(false);
        }

        public void Sell()
        {
            if (Bag.Count == 0)
                return;
            // Identity and price are read before the sale, after which this index may hold another
            // item. One unit is sold, so one entry leaves Owned.
            int index = dice.Range(0, Bag.Count);
            Owned.Remove(Identity(Bag[index]));
            Coins += Bag[index].PriceSell;
            Session.DisplaySell(null);
            Window.SellThis(index);
            Session.ShowInventory(false);
        }

        public void Buy()
        {
            SO_Item goods = AnyItem();
            int price = InventoryManager.BuyingPrice(goods);
            // The purchase is tried below in either case; when coins or room are lacking, the
            // books stay unchanged and so must the game.
            if (price <= Coins && game.Hero.RoomFor(goods) > 0)
            {
                Owned.Add(Identity(goods));
                Coins -= price;
            }
            Session.DisplaySell(new SceneObject { Active = false }.Add(new UO_Shop { _itemsForTrade_current = [goods] }));
            Window.Require<InventoryTabs>().ChangeTab(InventoryTabs.Tabs.TRADE);
            Window.OnSlotDown(0);
            // On the trade tab this same button buys the chosen goods.
            Window.SellThisButton();
            Session.ShowInventory(false);
        }

        public void Chest()
        {
            Session.ShowChestScreen("");
            ChestContainer.Instance!.waitDelay = 0;
            ChestContainer.Instance.BtnSlot_PutItem(dice.Range(0, ChestCells));
            // The window waits for a choice only if the press on the cell asked for an item to
            // store; otherwise there is nothing to confirm.
            if (Window.chest)
                Window.SellThis(dice.Range(0, Bag.Count));
            Session.ChestScreen.Active = false;
            Session.ShowInventory(false);
        }

        SO_Item AnyItem()
        {
            SO_Item kind = dice.Pick(finds);
            // A copy is handed out because the entries of finds are drawn again and again, and a
            // shared object would link separate stacks.
            return kind is SO_ItemEquip ? Rolled(kind.Name, (Qualities)dice.Range(0, 5)) : SO_Item.Copy(kind);
        }

        /// <summary>
        /// Worn slots have negative numbers from Art3 up to -1 and bag cells count from 0, so one
        /// index can address both. About three draws in ten hit a worn slot.
        /// </summary>
        int AnyPlace() => dice.Chance(0.3f) ? dice.Range((int)WornSlot.Art3, 0) : dice.Range(0, Bag.Count);
    }
}
