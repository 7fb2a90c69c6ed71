/*
 * Tests the plain item records (ItemBody, ItemWeapon, ItemShield and their kin), which keep their
 * own quality, price and damage rules apart from the SO_ definitions. The tests cover how a chance
 * picks a grade, how a grade and the shop raise figures, how drop lists sort, and how a record is
 * turned into an SO_ item. Building levels set through Build feed the price getters, so they must
 * be set before a price is read.
 */
using static Hollowmark.Game.Qualities;
using static Hollowmark.Game.Tests.Outfitting;

namespace Hollowmark.Game.Tests;

public sealed class OlderItemRecordTests : IDisposable
{
    readonly Scenario game = Scenario.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A lower bound belongs to the higher grade: 64.9 is still COMMON1 and 65 is UNCOMMON2. The
    /// further steps are at 94, 97 and 99.
    /// </summary>
    [Theory]
    [InlineData(0, COMMON1)]
    [InlineData(64.9f, COMMON1)]
    [InlineData(65, UNCOMMON2)]
    [InlineData(93.9f, UNCOMMON2)]
    [InlineData(94, RARE3)]
    [InlineData(97, EPIC4)]
    [InlineData(98.9f, EPIC4)]
    [InlineData(99, LEGENDARY5)]
    [InlineData(100, LEGENDARY5)]
    public void A_chance_reaches_the_grade_of_its_band(float chance, Qualities quality)
    {
        var item = new ItemBody { _price = 100, _armor = 10 };
        item.UpChance(chance);
        Assert.Equal(quality, item.Quality);
    }

    /// <summary>
    /// The raise is random within a band, so 20 rounds are run. For UNCOMMON2 the price lands
    /// between 132 and 154, from 110 times 1.2 and 1.4, and armor 50 between 60 and 70. Critical
    /// chance rises by a fixed amount instead.
    /// </summary>
    [Theory]
    [InlineData(COMMON1, 0, 0, 0)]
    [InlineData(UNCOMMON2, 0.2f, 0.4f, 0)]
    [InlineData(RARE3, 0.6f, 0.8f, 1)]
    [InlineData(EPIC4, 1, 1.5f, 2)]
    [InlineData(LEGENDARY5, 2, 3, 3)]
    public void A_quality_raises_price_and_stats_within_its_band(Qualities quality, float least, float most, int crit)
    {
        Build(("shop", 2));
        for (int i = 0; i < 20; i++)
        {
            var body = new ItemBody { _price = 100, _armor = 50 };
            var weapon = new ItemWeapon
            {
                _price = 100,
                _damageMin = 10,
                _damageMax = 20,
                _criticalChance = 4,
            };
            body.ChangeQuality(quality);
            weapon.ChangeQuality(quality);

            Assert.Equal((quality, 4 + crit), (weapon.Quality, weapon.CriticalChance));
            if (quality == COMMON1)
            {
                // COMMON1 changes nothing: the price stays at 100 without the shop's bonus, and no
                // damage is rolled.
                Assert.Equal((100, 50, 0), (body.PriceNormal, body.Armor, weapon._damage));
                continue;
            }
            // The price rises from the shop's price, bonus included.
            Assert.InRange(body.PriceNormal, (int)(110 * (1 + least)), (int)(110 * (1 + most)));
            Assert.InRange(body.Armor, (int)(50 * (1 + least)), (int)(50 * (1 + most)));
            // The roll may start anywhere from the least to the most damage, so the range pairs
            // the low bound with 10 and the high one with 20: for UNCOMMON2, 12 to 28.
            Assert.InRange(weapon._damage, (int)(10 * (1 + least)), (int)(20 * (1 + most)));
        }
    }

    /// <summary>
    /// Price includes the shop's bonus while PriceNormal is the bare figure. Reading Damage rolls
    /// anew, so ten reads must give at least two different values.
    /// </summary>
    [Fact]
    public void Prices_rise_with_the_shop_but_a_usables_does_not_and_a_weapon_rolls_each_blow()
    {
        Build(("shop", 2));
        var weapon = new ItemWeapon
        {
            _price = 100,
            _damageMin = 10,
            _damageMax = 20,
        };
        Assert.Equal((110, 100, 100), (weapon.Price, weapon.PriceNormal, new ItemUsable { _price = 100 }.Price));
        Assert.True(Enumerable.Range(0, 10).Select(_ => weapon.Damage).Distinct().Count() > 1);
        weapon.Damage = 14.8f;
        weapon.SpeedAttack = 0.4f;
        // Setting damage cuts 14.8 to 14, and a speed of 0.4 is stored as 2.
        Assert.Equal((14, 2f), (weapon._damage, weapon._speedAttack));
        // The weapon's text shows a fifth of its 110, the trash item's the whole.
        Assert.Equal("Price: 22 coins", weapon.ItemPrice);
        Assert.Equal("Price: 110 coins", new ItemTrash { _price = 100 }.ItemPrice);

        ItemWeapon copy = ItemCopy.Copy(weapon);
        // A copy takes the price with the bonus as its normal price, so the 100 has become 110.
        Assert.Equal((110, true), (copy.PriceNormal, copy._damage is >= 10 and <= 20));
        Assert.Equal(110, ItemCopy.CopyBase(new ItemHead { _price = 100 }).PriceNormal);
    }

    /// <summary>
    /// The figures fit a quarter of least and most added together: 10 and 30 give 10. The result is
    /// kept from 1 to 100, so 1 and 2 (0.75) give 1, and 300 and 500 (200) give 100.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(10, 30, 10)]
    [InlineData(300, 500, 100)]
    public void A_shield_that_stands_for_a_weapon_guards_by_a_quarter_of_its_damage(float least, float most, float armor)
    {
        var weapon = new ItemWeapon
        {
            _name = "axe",
            _price = 100,
            _damageMin = least,
            _damageMax = most,
            _quality = RARE3,
        };
        var shield = new ItemShield();
        shield.Init(weapon);
        Assert.Equal((armor, "axe", RARE3, ItemsClasses.Arrow), (shield.Armor, shield.Name, shield.Quality, shield.itemClass));
    }

    /// <summary>
    /// Each sort starts from the order the previous one left, so the sequence of calls matters. By
    /// chance, a and the empty row tie at 1, and c and b at 5, and both pairs keep their order. By
    /// index, price and name the row without an item comes first.
    /// </summary>
    [Fact]
    public void The_lists_sort_by_each_key_and_keep_the_order_of_equals()
    {
        SO_ItemTrash Goods(string name, int index, int price) =>
            new()
            {
                Name = name,
                sortIndex = index,
                PriceNormal = price,
            };
        var list = new DropList
        {
            trash =
            [
                new(Goods("c", 2, 10)) { chance = 5 },
                new(Goods("a", 1, 30)) { chance = 1 },
                new(Goods("b", 1, 20)) { chance = 5 },
                new(null) { chance = 1 },
            ],
        };
        string Order() => string.Concat(list.trash.Select(row => row.item?.Name ?? "-"));

        list.SortTrashChance();
        Assert.Equal("a-cb", Order());
        list.SortTrashIndex();
        Assert.Equal("-abc", Order());
        list.SortTrashPrice();
        Assert.Equal("-cba", Order());
        list.SortTrashName();
        Assert.Equal("-abc", Order());
        Assert.Equal((5, (Sprite?)null), (new ItemChanceUsable(null).chance, new ItemChanceArmor(null).Icon()));
    }

    /// <summary>
    /// Gives the figures distinct values so that a swapped or forgotten one shows.
    /// </summary>
    [Fact]
    public void A_record_becomes_a_definition_with_its_figures()
    {
        var record = new ItemWeapon
        {
            id = 4,
            _name = "old_blade",
            TitleEN = "Old blade",
            _price = 90,
            _quality = EPIC4,
            _stats = "notched",
            _damage = 12,
            _damageMin = 8,
            _damageMax = 16,
            _criticalChance = 3,
            weaponType = WeaponTypes.meleeLunge,
        };
        SO_ItemWeapon weapon = SO_ItemWeapon.Copy(record, null);
        SO_ItemUsable usable = SO_ItemUsable.Copy(new ItemUsable { _name = "tonic", count = 3 }, null);

        Assert.Equal(
            (4, "old_blade", "Old blade", 90, EPIC4, "notched", 12f, 8f, 16f, 3, WeaponTypes.meleeLunge),
            (
                weapon.id,
                weapon.Name,
                weapon.TitleEN,
                weapon.PriceNormal,
                weapon.Quality,
                weapon.Stats,
                weapon._damage,
                weapon._damageMin,
                weapon._damageMax,
                weapon.CriticalChance,
                weapon.weaponType
            )
        );
        // The second argument to Copy was null, yet the definition still gets the standard drop
        // template.
        Assert.Equal(SO_Item.DropTemplate, weapon.dropObj!.Name);
        Assert.Equal(("tonic", 3), (usable.Name, usable.count));
    }
}
