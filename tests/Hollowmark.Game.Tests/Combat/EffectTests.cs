/*
 * Puts buffs, debuffs and gear effects on a hero or a sandbag foe in an open yard and checks what
 * remains on the creature once they end. Many tests share one path: take a snapshot with Numbers,
 * add effects, remove them or let their time run out, and expect ChangesSince to answer with an
 * empty string, meaning that no compared number moved. The order matters, since a snapshot taken
 * after an effect is on counts that effect as part of the normal state. The rest check single
 * rules, such as how entries are matched, copied or unlisted.
 */
namespace Hollowmark.Game.Tests;

public class EffectTests
{
    /// <summary>What an effect may spend, grant or wind up for good.</summary>
    static readonly string[] Lasting =
    [
        "xp_cur",
        "xp_mod",
        "lvl",
        "xp_max",
        "pois",
        "pert",
        "inv_mod",
        "bonusChestActive",
        "GetGoldNow",
    ];

    [Fact]
    public void Every_buff_and_debuff_is_described_and_leaves_the_hero_as_it_found_him()
    {
        // Faults are gathered and asserted once after the loop, so that one run names each kind
        // that leaves something behind instead of stopping at the first.
        List<string> faults = [];
        // Both enums are cast to Enum so that one loop can walk them. The boxed value keeps its
        // own type, which is how a buff and a debuff with the same number still reach different
        // factories.
        foreach (var kind in Enum.GetValues<BuffTypes>().Cast<Enum>().Concat(Enum.GetValues<DebuffTypes>().Cast<Enum>()))
        {
            // A fresh yard for each kind keeps what one effect leaves behind from being blamed on
            // the next.
            using var game = Yard.Open();
            Effect effect = kind is BuffTypes buff ? Effects.Buff(buff) : Effects.Debuff((DebuffTypes)kind);
            Assert.DoesNotContain(
                "",
                new[] { effect.Custom_TitleEN, effect.Custom_TitleRU, effect.Custom_DescrEN, effect.Custom_DescrRU }
            );
            var before = game.Hero.Numbers();

            game.Hero.AddEffect(effect);
            game.Wait(0.3f);
            game.Hero.RemoveEffect(effect);
            // Gives whatever the effect started time to wind down before the numbers are compared.
            game.Wait(2);

            // The pattern both tests for a change and names it. The fields in Lasting are passed
            // along because an effect may rightly alter them for good.
            if (game.Hero.ChangesSince(before, Lasting) is not "" and var changes)
                faults.Add($"{kind}: {changes}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_artifact_and_ring_effect_comes_off_as_it_went_on()
    {
        using var game = Yard.Open();
        // Taken once, before the loop, so each effect is measured against the bare hero and a
        // leftover fails at the effect that caused it.
        var before = game.Hero.Numbers();
        foreach (var effect in Catalogue.All<ItemEffectArtifact>())
        {
            // On twice and off twice, as with two copies worn: an effect that adds its share each
            // time must also give it back each time.
            game.Hero.EquipArtifact([effect]);
            game.Hero.EquipArtifact([effect]);
            game.Wait(0.1f);
            game.Hero.UnequipArtifact([effect]);
            game.Hero.UnequipArtifact([effect]);
            game.Step(2);
            // The name stands on both sides only so that a failure says which effect left the
            // change.
            Assert.Equal($"{effect.Name}: ", $"{effect.Name}: {game.Hero.ChangesSince(before)}");
        }
    }

    [Fact]
    public void What_two_worn_things_give_outlasts_either_of_them()
    {
        using var game = Yard.Open();
        var hero = game.Hero;
        ItemEffect[] kept =
        [
            ItemEffects.Mastery(WeaponTypesAdditional.dagger),
            ItemEffects.Armor(BuffTypes.ItemEff_Stench),
            ItemEffects.Weapon(BuffTypes.ItemEff_Terror),
            ItemEffects.Armor(BuffTypes.CustomSkill_Spec),
        ];
        // Two of these are the very objects listed in kept, and the last shares its buff type with
        // kept[3]. Taking this set off must therefore remove one share of each and not the whole
        // kind.
        ItemEffect[] shed =
        [
            ItemEffects.Mastery(WeaponTypesAdditional.sword),
            kept[1],
            kept[2],
            ItemEffects.Weapon(BuffTypes.CustomSkill_Spec),
        ];
        ItemEffectArtifact[] charms =
        [
            ItemEffects.Ring(ArtifactEffects._Minimap),
            ItemEffects.Ring(ArtifactEffects._CompassShowHidden),
            ItemEffects.Ring(ArtifactEffects.RingEff_ignoreMechanisms),
            ItemEffects.Ring(ArtifactEffects.RingEff_DisableMinAndMaxWeaponDamage),
        ];
        foreach (var effect in shed.Concat(kept))
            hero.AddEffect(effect.effectBuff);
        // Each charm goes on twice and comes off once below, so its flag must survive the first
        // removal.
        hero.EquipArtifact([.. charms, .. charms]);

        Array.ForEach(shed, effect => hero.RemoveEffect(effect.effectBuff));
        hero.UnequipArtifact(charms);

        // The sword mastery was shed and falls to 0, while the dagger mastery keeps its 15:
        // removing one mastery must not touch the other.
        Assert.Equal((0, 15), (hero.eff_weaponTypeDmg_sword, hero.eff_weaponTypeDmg_dagger));
        Assert.Equal((true, 10), (hero.zombieStench, hero.terrorValue));
        // Two effects wrote this one slot. It must hold the object of the one still on, not null
        // or that of the weapon taken off.
        Assert.Same(kept[3].effectBuff!._customSO, hero.Player.customSkill_Spec);
        Assert.True(
            hero
                is { art_Minimap: true, art_compass: true, ringEff_ignoreMechanisms: true, ringEff_disableMinMaxWeapDamage: true }
        );
    }

    [Fact]
    public void Every_weapon_effect_can_wound_and_kill()
    {
        using var game = Yard.Open();
        // Keeps the hero standing through effects that might turn on the striker, so that the loop
        // reaches the end of the catalogue.
        game.Hero.Immortal = true;
        foreach (var effect in Catalogue.All<ItemEffectWeapon>())
        {
            var foe = game.AddSandbag(distance: 2, health: 60);
            // At 6 a blow against 60 health a foe takes about ten blows, fewer with criticals,
            // which gives effects that work by chance several tries.
            game.Until(() =>
            {
                foe.SetDamage(6, critical: 30, source: game.Hero.ctrl, effects: [effect]);
                return !foe.alive;
            });
            // The sum is not finite if either part is NaN or infinite, so one check covers both.
            Assert.True(float.IsFinite(game.Hero.HP + game.Hero.ST), effect.Name);
        }
        game.Wait(1);
        // One foe was added for each effect, so a kill that is missed or counted twice shows up
        // here.
        Assert.Equal(Catalogue.All<ItemEffectWeapon>().Count, game.Hero.GetKilledMobsSum());
    }

    // A timed buff of a kind that passive entries hold counts alone while it lasts, as the stronger of itself and them;
    // when it ends the worn ones come back whole, whichever of the two was larger.
    [Theory]
    [InlineData(BuffTypes.HP_reg, 2, 5, 5)]
    [InlineData(BuffTypes.HP_reg, 5, 2, 10)]
    [InlineData(BuffTypes.HP_mod, 10, 50, 50)]
    [InlineData(BuffTypes.damageMod, 10, 50, 50)]
    [InlineData(BuffTypes.ItemEff_SpeedMod_InBattle, 10, 50, 50)]
    [InlineData(BuffTypes.XP_Mod_Temp, 30, 50, 60)]
    public void A_timed_buff_stands_in_for_the_worn_ones_of_its_kind_and_gives_them_back_when_it_ends(
        BuffTypes kind,
        float passive,
        float timed,
        float meanwhile
    )
    {
        using var game = Yard.Open();
        var (hero, bare) = (game.Hero, game.Hero.Numbers());
        // The same object is added twice and makes two entries, so the worn share is twice the
        // passive value.
        var worn = new Buff(Effects.Buff(kind)) { Passive = true, value = passive };
        hero.AddEffect(worn);
        hero.AddEffect(worn);
        var dressed = hero.Numbers();
        List<Buff> Listed() => [.. hero.buffsList.OfType<Buff>().Where(buff => buff.buffType == kind)];
        Assert.Equal(2, Listed().Count);

        hero.AddEffect(
            new Buff(Effects.Buff(kind))
            {
                value = timed,
                time = 1,
                timeReal = 1,
            }
        );
        // The worn pair is weighed by its sum: 5 and 5 make 10 and beat a timed 2, while 10 and 10
        // make 20 and lose to a timed 50. Either way a single entry stands for the kind meanwhile.
        Assert.Equal(meanwhile, Assert.Single(Listed()).value);
        if (kind == BuffTypes.HP_reg)
            Assert.Equal(meanwhile, hero.hpReg_mod);
        game.Wait(2.5f);

        Assert.Equal(2, Listed().Count);
        // Current health is left out, because regeneration may move it while the shares themselves
        // are back in place.
        Assert.Equal("", hero.ChangesSince(dressed, "HP_cur"));
        // The entries that came back must still be removable one by one, down to the bare hero.
        hero.RemoveEffect(worn);
        hero.RemoveEffect(worn);
        Assert.Equal("", hero.ChangesSince(bare, "HP_cur"));
    }

    [Fact]
    public void Gear_taken_off_while_a_timed_buff_stands_in_for_it_does_not_come_back()
    {
        using var game = Yard.Open();
        var hero = game.Hero;
        var bare = hero.Numbers();
        var worn = new Buff(Effects.Buff(BuffTypes.HP_reg)) { Passive = true, value = 4 };
        hero.AddEffect(worn);
        hero.AddEffect(worn);

        hero.AddEffect(
            new Buff(Effects.Buff(BuffTypes.HP_reg))
            {
                value = 6,
                time = 1,
                timeReal = 1,
            }
        );
        // Worn 4 and 4 make 8, more than the timed 6, so 8 counts.
        Assert.Equal(8, hero.hpReg_mod);
        // One ring's worth goes while the timed buff still runs: the remaining 4 is now less than
        // 6, so the timed value takes over at once.
        hero.RemoveEffect(worn);
        Assert.Equal(6, hero.hpReg_mod);
        game.Wait(2.5f);

        // Only the share still worn returns, 4 and not the 8 that was set aside when the timed
        // buff began.
        Assert.Equal(4, hero.hpReg_mod);
        hero.RemoveEffect(worn);
        Assert.Equal("", hero.ChangesSince(bare));
    }

    /// <summary>
    /// The antidote lifts a hunter's mark, listed or not; that takes back only the mark's own share, so the regeneration a
    /// ring gives and the vulnerability of a running battle madness are what they were once the madness ends.
    /// </summary>
    [Fact]
    public void Rage_and_an_antidote_spare_what_the_gear_gives()
    {
        using var game = Yard.Open();
        var hero = game.Hero;
        hero.AddEffect(new Buff(Effects.Buff(BuffTypes.damageMod)) { Passive = true, value = 30 });
        hero.AddEffect(new Buff(Effects.Buff(BuffTypes.HP_reg)) { Passive = true, value = 4 });
        var dressed = hero.Numbers();

        hero.AddEffect(new Buff(Effects.Buff(BuffTypes.Rage)) { time = 1, timeReal = 1 });
        // The blow lands while Rage is on, so anything Rage changes in answer to a hit must also
        // be gone after the wait.
        game.Harm(hero, () => hero.SetDamage(3));
        game.Wait(2);
        hero.AddEffect(new Buff(Effects.Buff(BuffTypes.BattleMad)) { time = 1, timeReal = 1 });
        hero.AddEffect(Effects.Debuff(DebuffTypes.Stun));
        // Shows that the stun has taken hold before the antidote is used; after the wait the value
        // must be 1 again.
        Assert.Equal(0, hero.ctrl.staing);
        // No mark was put on in this test, so this is the unlisted case: the antidote must not
        // take back a share that was never given.
        hero.UseAnitdote();
        game.Wait(2);

        Assert.Equal(1, hero.ctrl.staing);
        Assert.Equal("", hero.ChangesSince(dressed));
    }

    /// <summary>A fire of no hits is lit and put out at once: the colours come back and no flames stay. Fire still takes after it.</summary>
    [Fact]
    public void A_fire_of_no_hits_flares_and_goes_out_at_once_and_leaves_room_for_the_next()
    {
        using var game = Yard.Open();
        var foe = game.AddSandbag(2);
        SpriteRenderer body = foe.customBodySprites.First(part => part != null && part.SortingLayer != 0);
        Color plain = body.Color;
        // The poison tints the body first, so the fire must restore the plain colour and not
        // merely the one it found.
        foe.AddEffect(Effects.Debuff(DebuffTypes.Poison));
        Assert.NotEqual(plain, body.Color);

        foe.AddFireEffect(1, 0);
        Assert.Equal((plain, false), (body.Color, foe.IsBurning));
        Assert.True(foe.tempParticleChild == null);

        // Two hits of 3 make the expected 6, and 1.2 seconds is long enough for both.
        float harm = game.Harm(
            foe,
            () =>
            {
                foe.AddFireEffect(3, 2);
                game.Wait(1.2f);
            }
        );
        Assert.Equal(6, harm, tolerance: 0.5);
        Assert.False(foe.IsBurning);
    }

    [Fact]
    public void An_announced_effect_is_a_copy_and_an_unknown_one_is_skipped()
    {
        using var game = Yard.Open();
        var stock = Effects.Buff(BuffTypes.HP_reg);
        var time = stock.time;

        game.Hero.AddAnnouncedEffect(buff: true, stock.Name, time: 777);
        game.Hero.AddAnnouncedEffect(buff: true, "../nothing", time: 5);

        // The stock effect keeps its own time while the listed one has 777, which proves the copy.
        // Single also proves that the unknown name added no entry.
        Assert.Equal((time, 777), (stock.time, Assert.Single(game.Hero.buffsList).time));
        Assert.Contains(game.Logged, line => line.Contains("nothing"));
    }

    [Theory]
    [InlineData(10.9f, true)]
    [InlineData(11f, false)]
    public void A_buff_within_a_point_of_a_listed_one_counts_as_held_and_each_comparison_is_logged(float asked, bool held)
    {
        using var game = Yard.Open();
        game.Hero.buffsList.Add(new Buff(Effects.Buff(BuffTypes.ST_reg)) { value = 10 });
        // This entry has exactly the value asked for but another kind, so a match by value alone
        // would wrongly succeed for 11.
        game.Hero.buffsList.Add(new Buff(Effects.Buff(BuffTypes.HP_reg)) { value = asked });

        // Against the listed 10, asking for 10.9 differs by 0.9 and counts as held; 11 differs by
        // a full point and does not.
        Assert.Equal(held, game.Hero.ContainsEffectAndValue(new Buff(Effects.Buff(BuffTypes.ST_reg)) { value = asked }));
        // One line only: the entry of the other kind is passed over without a comparison.
        Assert.Single(game.Logged, line => line.Contains("diff: "));
    }

    [Fact]
    public void Unlisting_a_kind_takes_every_entry_of_it_and_leaves_what_they_wrote()
    {
        using var game = Yard.Open();
        var hero = game.Hero;
        hero.AddEffect(new Buff(Effects.Buff(BuffTypes.ST_reg)) { value = 2, time = 0 });
        hero.AddEffect(new Buff(Effects.Buff(BuffTypes.ST_reg)) { value = 3, time = 0 });
        hero.AddEffect(new Buff(Effects.Buff(BuffTypes.HP_reg)) { value = 1, time = 0 });
        // Read while both entries are listed, because unlisting, unlike RemoveEffect, must leave
        // this number as it is.
        var regeneration = hero.stReg_mod;

        hero.RemoveEffectType(Effects.Buff(BuffTypes.ST_reg));

        Assert.Equal([BuffTypes.HP_reg], hero.buffsList.OfType<Buff>().Select(buff => buff.buffType));
        Assert.Equal(regeneration, hero.stReg_mod);
    }
}
