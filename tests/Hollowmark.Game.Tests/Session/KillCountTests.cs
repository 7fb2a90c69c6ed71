namespace Hollowmark.Game.Tests;

/// <summary>The corner's count of monsters left against the monsters that the results say the hero slew.</summary>
public sealed class KillCountTests : IDisposable
{
    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    (int Left, int Slain) Tally => (arena.Session.mobsGo.Count, arena.Hero.GetKilledMobsSum());

    [Fact]
    public void The_dead_that_fall_with_their_summoner_count_among_the_heros_kills_though_the_corner_never_held_them()
    {
        var lich = arena.Add("SkeletonLich_Elite", level: 12, prepare: mob => mob.Mind.spawnTimeOffset = 0.5f);
        arena.Game.Until(() => Arena.Living("SkeletonWarrior").Count == 3, seconds: 20);

        // One blow for the lich, and its three raised dead drop with it: the corner, which never held them, falls by one, and the
        // tally takes all four, as the corner's tip tells the player.
        arena.Kill(lich);
        arena.Game.Until(() => Arena.Living("SkeletonWarrior").Count == 0, seconds: 0.2f);
        Assert.Equal((0, 4), Tally);
    }

    [Fact]
    public void The_ghosts_that_scatter_as_the_hero_breaks_their_urn_are_his_kills_as_the_corner_counts_them()
    {
        var urn = Catalogue.Template("SpawnerGhosts").Spawn(Arena.Middle + (3, 0)).Require<Container>();
        arena.Game.Until(() => arena.Session.mobsGo.Count == 2, seconds: 30);

        arena.Game.Until(() =>
        {
            urn.SetDamage(10);
            return urn == null || !urn.Object.ActiveInScene;
        });
        arena.Game.Wait(0.2f);
        Assert.Equal((0, 2), Tally);
    }

    // XP goes to the hero for any death, so poison or bleeding that finishes what his arrow began must count as his kill too; a
    // monster that poisons itself in a cloud, never touched by him, is still nobody's.
    [Theory]
    [InlineData(DebuffTypes.Poison, true, 1)]
    [InlineData(DebuffTypes.Bleeding, true, 1)]
    [InlineData(DebuffTypes.Poison, false, 0)]
    public void A_monster_that_dies_of_an_ailment_after_the_heros_blow_is_his_kill(DebuffTypes ailment, bool struck, int slain)
    {
        var rat = arena.Add("Rat", level: 4);
        if (struck)
            rat.SetDamage(1, source: arena.Hero.ctrl, ignoreShield: true);
        rat.HP = 0.5f;
        rat.AddEffect(Effects.Debuff(ailment));
        arena.Game.Until(() => !rat.alive, seconds: 5);
        arena.Game.Wait(0.2f);
        Assert.Equal((0, slain), Tally);
    }
}

/// <summary>
/// The count of an archer who fights with arrows alone, quick shots or strong ones: every rat his arrows kill is his, as the
/// corner's count of those left falls. (Arrows that leave a bleeding or poison to finish the work are the ailment's case above.)
/// </summary>
public sealed class ArrowKillCountTests
{
    [Theory]
    [InlineData(MouseButton.Left)]
    [InlineData(MouseButton.Right)]
    public void Two_rats_shot_dead_with_arrows_are_two_kills_as_the_corner_falls_by_two(MouseButton shot)
    {
        using var game = new Scenario("floor_catacombs", CharacterClasses.ARCHER);
        game.Wait(1);
        GameManager session = GameManager.Instance!;
        (int left, int slain) = (session.mobsGo.Count, game.Hero.GetKilledMobsSum());
        Mob[] rats =
        [
            .. new Vec2[] { (-2.5f, 0.6f), (-2.5f, -0.6f) }.Select(offset =>
            {
                Mob rat = Catalogue.Template("Rat").Spawn(game.Hero.Position + offset, 0).Require<Mob>();
                rat.upperWasUsed = true;
                rat.InitAt(4);
                rat.Mind.JoinSession();
                return rat;
            }),
        ];
        game.Step();
        Assert.Equal(left + 2, session.mobsGo.Count);

        foreach (Mob rat in rats)
            game.Until(
                () =>
                {
                    if (rat.alive)
                        game.ClickAt(Camera.Main!.WorldToScreen(rat.Position), shot);
                    return !rat.alive;
                },
                seconds: 20
            );
        game.Wait(0.5f);
        Assert.Equal((left, slain + 2), (session.mobsGo.Count, game.Hero.GetKilledMobsSum()));
    }
}
