/*
 * Decides whether a piece of loot may appear, by asking first whether it suits the living heroes
 * and then whether its price fits the level. Both answers depend partly on dice, so asking twice
 * about the same item can give different results.
 */
namespace Hollowmark.Game;

/// <summary>Keeps loot useful to the heroes present, and dear items off the early floors.</summary>
public static class LootGate
{
    const float PassiveRefusal = 0.75f;
    const float ForeignWeaponChance = 0.035f;
    const int PriceOfWeaponsForAnyone = 850;
    const float DepthCapChance = 0.987f;
    const float ArenaCapChance = 0.96f;

    /// <summary>
    /// On level 2 a price of 1000 is refused, as it is above 700. On level 4 it passes, because
    /// only the caps of 1150 and 1400 still apply. From level 12 on, this table refuses nothing.
    /// </summary>
    static readonly PriceCaps DepthCaps = new((3, 700), (6, 1150), (12, 1400));
    static readonly PriceCaps HardCaps = new((20, 2000), (30, 3000));
    static readonly PriceCaps ArenaCaps = new((3, 950), (5, 1400), (10, 2000));

    public static bool Admits(SO_Item item, GameManager session) =>
        Suits(item, session.Players_Alived()) && Affordable(item.PriceNormal, session);

    static bool Suits(SO_Item item, List<Character> heroes) =>
        item switch
        {
            SO_ItemUsable { passive: true } => !Rng.Chance(PassiveRefusal),
            SO_ItemRing => Progress.Building("jeweler").Value != 0,
            SO_ItemWeapon weapon => weapon.PriceNormal >= PriceOfWeaponsForAnyone
                || heroes.Exists(hero => hero.weaponType == weapon.weaponType)
                || Rng.Chance(ForeignWeaponChance),
            SO_ItemShield shield => heroes.Exists(hero => hero.charClass == shield.characterClass),
            _ => true,
        };

    static bool Affordable(int price, GameManager session)
    {
        // The roll lets about 1.3% of items past this table, but HardCaps below has no roll and
        // still applies.
        if (Rng.Chance(DepthCapChance) && !session.BossArena && DepthCaps.Refuse(price, session.curDungLvl))
            return false;
        if (HardCaps.Refuse(price, session.curDungLvl))
            return false;
        return !(Rng.Chance(ArenaCapChance) && session.BossArena && ArenaCaps.Refuse(price, session.curBossLvl));
    }
}

/// <summary>The highest price allowed below each of some levels.</summary>
public sealed class PriceCaps(params (int BelowLevel, int Price)[] caps)
{
    public bool Refuse(int price, int level) => caps.Any(cap => level < cap.BelowLevel && price > cap.Price);
}
