/*
 * Puts single traps into the yard and checks whom they hurt, by how much and when. The one who
 * suffers is either the hero, moved by StandAt, or a dummy that Victim gives a health and a side.
 * Tests that expect something poll for it with Until, while those that expect nothing let a fixed
 * time pass. The tower's trap mod has to be on from the start, so PowerTheTraps is handed to
 * Yard.Open and not called later.
 */
namespace Hollowmark.Game.Tests;

public sealed class TrapTests
{
    /// <summary>
    /// The number is how far to the right of the trap the hero stands, 0 being right on it. Only
    /// the fact of harm is checked here; the amounts are in the next test.
    /// </summary>
    [Theory]
    [InlineData("TrapSpikes", 0)]
    [InlineData("TrapSpikes_Min", 0)]
    [InlineData("TrapSpikes_Bones", 0)]
    [InlineData("TrapSpikes_Bones2", 0.5f)]
    [InlineData("TrapDirtDung_WormHole", 0)]
    [InlineData("Traps_UndeadTrash", 0)]
    [InlineData("TrapSpikesOnWall", 0.2f)]
    [InlineData("BarricadeSpikes", 0.5f)]
    [InlineData("TrapAxe", 1.1f)]
    [InlineData("TrapAxeHalf4", 0.8f)]
    [InlineData("TrapAxe_immortal", 1.1f)]
    [InlineData("TrapBlades", 0.8f)]
    [InlineData("TrapFire", 1.5f)]
    [InlineData("TrapArrowGo", 3)]
    [InlineData("TrapArrowBones", 3)]
    [InlineData("TrapArrowFireball", 3)]
    [InlineData("TrapArch4", 3)]
    [InlineData("Trap_ArchTurrel", 1)]
    [InlineData("Rune_Fire", 0)]
    [InlineData("Rune_TeleportTrap", 0)]
    [InlineData("Fire", 0)]
    [InlineData("PoisonBomb", 0)]
    [InlineData("ChrTreeContainer", 1.1f)]
    public void A_trap_hurts_whoever_stands_before_it(string trap, float distance)
    {
        using Scenario game = Yard.Open();
        game.StandAt(game.Put(trap).Position + (distance, 0));
        // Traps that work in a cycle may have just struck, hence the long limit.
        game.Until(() => game.Hero.HP < game.Hero.HP_max, seconds: 20);
    }

    /// <summary>
    /// The two Fire rows give the split: 900 more health costs 4.5 more, a share of 0.5%, which
    /// leaves a flat 5. So 100 health loses 5 + 0.5 and 1000 loses 5 + 5. The powered rune does
    /// three times its plain 19.
    /// </summary>
    [Theory]
    [InlineData("TrapSpikes", 100, false, 18)]
    [InlineData("Fire", 100, false, 5.5f)]
    [InlineData("Fire", 1000, false, 10)]
    [InlineData("Rune_Fire", 100, false, 19)]
    [InlineData("Rune_Fire", 100, true, 57)]
    public void A_hit_is_a_flat_part_and_a_share_of_health(string trap, float health, bool powered, float expected)
    {
        using Scenario game = Yard.Open(powered ? PowerTheTraps : null);
        // The victim is human because powered traps spare monsters, and the last row would then
        // wait in vain.
        Mob victim = Victim(game, health, c.Factions.Human);
        game.Put(trap);
        game.Until(() => victim.HP < health);
        Assert.Equal(expected, health - victim.HP, tolerance: 0.6f);
    }

    [Fact]
    public void Powered_traps_leave_monsters_alone()
    {
        using Scenario game = Yard.Open(PowerTheTraps);
        Mob monster = Victim(game, 100, c.Factions.Monster);
        foreach (string trap in (string[])["TrapSpikes", "Rune_Fire"])
            game.Put(trap);
        // Nothing is expected to happen, so there is no condition to wait for, only time to give
        // both traps.
        game.Wait(8);
        Assert.Equal(100, monster.HP);
    }

    [Fact]
    public void A_flamethrower_made_late_keeps_its_beat_and_lights_its_pilot_first()
    {
        using Scenario game = Yard.Open();
        // Lets the yard's clock run on, so that the trap is made well after the start.
        game.Wait(30);
        // The order matters: the first timer drives the jet, the second the pilot.
        TrapEnableDisable[] timers = [.. game.Put("TrapFire").GetAll<TrapEnableDisable>()];
        (SceneObject jet, SceneObject pilot) = (timers[0].ActivatedGo, timers[1].ActivatedGo);
        game.Until(() => pilot.Active);
        // Counted from the pilot's lighting, the jet must stay off for 0.6 seconds, come on within
        // the next 0.4, and then burn for at least 1.3 without a break.
        Assert.False(game.Within(0.6f, () => jet.Active));
        game.Until(() => jet.Active, seconds: 0.4f);
        Assert.False(game.Within(1.3f, () => !jet.Active));
    }

    [Fact]
    public void A_teleport_rune_throws_the_hero_onto_another_and_uses_both_up()
    {
        using Scenario game = Yard.Open();
        (SceneObject near, SceneObject far) = (game.Put("Rune_TeleportTrap", 2), game.Put("Rune_TeleportTrap", 8));
        // The exit and the particles' name are noted now, because both runes are gone by the time
        // they are compared.
        Vec2 exit = far.Position;
        string arrival = near.Require<TrapTeleport>().UseParticles!.TemplateName;
        game.StandAt(near.Position);
        // A destroyed object compares equal to null although the variable still holds it.
        game.Until(() => near == null);
        game.Wait(0.5f);
        Assert.True(far == null && Vec2.Distance(game.Hero.Position, exit) < 0.1f);
        // With a second rune to go to, the throw costs no health; the blow of a lone one is tested
        // below.
        Assert.Equal(game.Hero.HP_max, game.Hero.HP);
        Assert.Contains(Scenes.Roots, shown => shown.TemplateName == arrival);
    }

    // A lone teleport's blow comes from no one, and such a kill is the hero's, as the corner's tip says; a rune's is the rune's.
    [Theory]
    [InlineData("Rune_TeleportTrap", 1)]
    [InlineData("Rune_Fire", 0)]
    public void A_lone_teleport_kills_to_the_heros_credit_and_a_rune_to_nobodys(string trap, int credited)
    {
        using Scenario game = Yard.Open();
        // Without the trap mod a monster is hurt like anyone else, and 5 health is little enough
        // to die of it.
        Mob monster = Victim(game, 5, c.Factions.Monster);
        game.StandAt(game.Put(trap).Position - (0.4f, 0));
        game.Until(() => !monster.alive, seconds: 20);
        Assert.Equal(credited, game.Hero.GetKilledMobsSum());
    }

    [Fact]
    public void A_web_slows_until_it_is_cut()
    {
        using Scenario game = Yard.Open();
        SceneObject web = game.Put("SpiderWebObject");
        game.StandAt(web.Position);
        Assert.Equal(0.4f, game.Hero.ctrl.speed_modFloor);
        // One point of damage cuts the web; the steps after it give the floor's slowing time to
        // lift from 0.4 back to 1.
        web.Require<Container>().SetDamage(1);
        game.Step(2);
        Assert.Equal(1, game.Hero.ctrl.speed_modFloor);
    }

    static void PowerTheTraps() => Yard.SwitchOn(TowerMod.ModTypes.TrapsPower);

    /// <summary>
    /// Maximum and current health get the same figure, so the victim starts unhurt and its loss is
    /// simply that figure less its HP.
    /// </summary>
    static Mob Victim(Scenario game, float health, c.Factions side)
    {
        Mob dummy = game.Put("Dummy").Require<Mob>();
        (dummy.hpMax, dummy.HP, dummy.faction) = (health, health, side);
        return dummy;
    }
}
