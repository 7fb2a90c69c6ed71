/*
 * Plays two-player raids on a host and a guest to their end and checks what each one's results,
 * purse, score and stored progress say. A test starts a party, places heroes, gold or monsters
 * through one peer, and waits for the other to see the change before it compares. Raids mostly end
 * by both heroes falling or one giving up, and the results are read only once their leave button
 * is usable. Gather brings gold in, Coins and Purse read the running totals, and Lines and Slain
 * read the finished results. Gold, kills and wounds have to be made before the falls, since the
 * results sum up what came before them.
 */
using static Hollowmark.Online.Tests.Steps;

namespace Hollowmark.Online.Tests;

public class ResultsTests
{
    [Fact]
    public void Both_results_give_the_raids_score_and_gold_and_name_the_guests_killer_though_it_is_gone()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);

        // Each picks up a pile, one too big for a single share, while the other stands aside, and kills one of the host's monsters.
        foreach ((Peer picker, Peer other, int value) in new[] { (host, guest, 200), (guest, host, 21) })
        {
            // The other hero is moved off before the pile drops, so that the picker alone can step
            // onto it.
            other.Do(game => game.Hero.Position = Aside);
            Gather(party, picker, value);
            picker.Do(game => game.Slay(Session.mobsGo[0]));
        }
        // Agree hands back the lines that both screens gave, so one array stands for host and
        // guest from here on.
        string[] tally = party.Agree(_ => [$"{Coins()}", $"{GameManager.LocalHero!.Player.GetScore()}"]);
        // The two piles make 200 + 21 = 221. The test asks for at least that, and for any score
        // above zero from the two kills.
        Assert.True(int.Parse(tally[0]) >= 221 && int.Parse(tally[1]) > 0, string.Join(' ', tally));

        // The guest falls to a monster that the host kills before the raid ends.
        int killer = host.Get(_ => (int)Session.mobsGo[0].Require<NetEntity>().Id);
        // Until now the guest could not die; without this the blows below would never make the
        // wait for its death end.
        guest.Do(game => game.Hero.Immortal = false);
        host.Do(game =>
        {
            // The monster's own ctrl is the source of the blow, which is what makes it the killer
            // that the guest's results have to name.
            var monster = Entity(killer)!.Require<Mob>();
            game.Await(
                () => Partner is { alive: false },
                trying: () =>
                {
                    Partner!.SetDamage(100_000, source: monster.ctrl);
                    // The pause gives the guest's death time to show on the host before another
                    // blow is tried.
                    game.Wait(0.2f);
                }
            );
            game.Slay(monster.Object);
        });
        // The guest must have lost the monster before the raid ends, or its results could take the
        // killer's name from an object still standing there.
        guest.Until(_ => Entity(killer) == null);
        host.Do(game => game.Fall());

        party.Both(game => game.Await(() => Session.ButLeave.Usable));
        var (hosts, guests) = (host.Get(_ => Lines()), guest.Get(_ => Lines()));
        Assert.Equal((hosts["Score"], hosts["CollectedCoins"]), (guests["Score"], guests["CollectedCoins"]));
        guest.Do(game =>
        {
            game.Snap("results");
            Assert.True(game.Reads("Killed by: "), "The guest's results do not name its killer.");
        });
    }

    [Fact]
    public void Each_results_count_the_gold_that_came_into_that_heros_purse()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        // Purses are read before any gold moves, because the results are checked against the
        // difference and not against a fixed sum.
        int[] start = [host.Get(_ => Purse()), guest.Get(_ => Purse())];

        // The host finds a pile with a gold bonus of one half, and the guest breaks a piece of silver from its bag for scrap.
        host.Do(game => game.Hero.getGoldModEffect = 50);
        guest.Do(game => game.Hero.Position = Aside);
        // Gather waits for at least 40 more coins, so the larger sum that the bonus gives
        // satisfies it too.
        Gather(party, host, 40);
        guest.Do(game =>
        {
            // With the warning off, the click on Destroy takes effect with no question in between,
            // and the silver can be looked for in the bag straight after.
            Device.DestroyWithoutWarning.Value = true;
            game.Hero.AddItem(Items.Get("silver"));
            game.Press(Key.Tab);
            game.Wait(0.3f);
            // The cell's number is the item's index in the inventory, so it is looked up after the
            // silver has been added. A missing item would give -1 and a cell that does not exist.
            game.Click($"Cell{game.Hero.inventory.FindIndex(item => item.Name == "silver")}");
            game.Click("Destroy");
            Assert.DoesNotContain(game.Hero.inventory, item => item.Name == "silver");
            game.Press(Key.Escape);
        });
        party.Both(game => game.Wait(1));
        guest.Do(game => game.Fall());
        host.Do(game => game.Fall());
        party.Both(game => game.Await(() => Session.ButLeave.Usable));

        party.Both(game => game.Snap("gold_gathered"));
        foreach ((Peer peer, int had) in new[] { (host, start[0]), (guest, start[1]) })
        {
            var (line, banked) = peer.Get(_ => (Lines()["CollectedCoins"], Purse() - had));
            // Only the digits of the results' line count, whatever text stands about them. A purse
            // that went from 100 to 165 needs a line whose digits read 65.
            Assert.Equal($"{banked}", new string([.. line.Where(char.IsDigit)]));
        }
    }

    [Fact]
    public void A_monster_that_flees_up_the_stairs_scores_on_neither_screen_and_one_that_dies_on_both()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        int runner = host.Get(_ =>
        {
            var mob = Session.mobsGo[0].Require<Mob>();
            mob.Position = Scenes.Find<UO_Stairs>()!.Position;
            mob.Mind.escapeFromFloor = true;
            // The mind joins mobsAI last, when the monster already stands on the stairs with its
            // wish to escape set.
            Session.mobsAI.Add(mob.Mind);
            return (int)mob.Require<NetEntity>().Id;
        });
        party.Both(game => game.Await(() => Entity(runner) == null));
        // The monster has to be gone from both screens before this, or a score of zero would only
        // show that nothing had happened yet.
        Assert.Equal(["0"], party.Agree(_ => [$"{GameManager.LocalHero!.Player.GetScore()}"]));

        // A real kill follows as the counterpart: without it the zero above would also pass if
        // scores never moved at all.
        host.Do(game => game.Slay(Session.mobsGo[0]));
        string[] score = party.Agree(_ => [$"{GameManager.LocalHero!.Player.GetScore()}"]);
        Assert.NotEqual("0", score[0]);
    }

    [Fact]
    public void Each_results_count_the_monsters_that_that_heros_own_blows_slew()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        int monsters = host.Get(_ => Session.mobsGo.Count);

        // The guest slays one of the host's monsters, then the host slays two, and a third dies of poison, which is nobody's kill.
        guest.Do(game => game.Slay(Session.mobsGo[0]));
        host.Do(game =>
        {
            game.Slay(Session.mobsGo[0]);
            game.Slay(Session.mobsGo[0]);
            var poisoned = Session.mobsGo[0].Require<Mob>();
            var poison = PrefabsContainerManager.Instance!.eff_d_damagePoison;
            // The variable is never assigned again, so the wait ends when the destroyed monster
            // compares equal to null. Blows of 100 repeat until then, each marked as not a
            // player's.
            game.Await(() => poisoned == null, trying: () => poisoned.SetDamage(100, notPlayerDamage: true, source: poison));
        });
        string[] corners = party.Agree(_ => [$"{Session.mobsGo.Count}/{Session.mobsCount}"]);
        // Four are gone: one by the guest, two by the host, one by poison. With ten at the start
        // both corners read 6/10.
        Assert.Equal($"{monsters - 4}/{monsters}", corners[0]);

        guest.Do(game => game.Fall());
        host.Do(game => game.Fall());
        party.Both(game => game.Await(() => Session.ButLeave.Usable));
        // The kills add up to three of the four deaths, as the poisoned monster is on neither
        // list.
        Assert.Equal(("2", "1"), (host.Get(_ => Slain()), guest.Get(_ => Slain())));
    }

    [Fact]
    public void A_lone_teleport_that_the_guest_sets_off_kills_the_hosts_monster_once_to_the_hosts_credit()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        // The network id is what finds the same monster on either device, where object references
        // could not be passed across.
        int monster = host.Get(_ => (int)Session.mobsGo[0].Require<NetEntity>().Id);
        var spot = host.Get(_ => Session.mobsGo[0].Position + (0.3f, 0));
        party.Both(game =>
        {
            game.Hero.Position = new Vec2(-20, -20);
            // Other teleport traps are removed on both screens first, so that the one spawned next
            // is the only one, and a count of zero later means that it has gone off.
            Scenes.FindAll<TrapTeleport>().ForEach(other => other.Object.Destroy());
            game.Wait(0.2f);
            Catalogue.Template("Rune_TeleportTrap").Spawn(spot);
            game.Wait(0.2f);
        });
        // One point of health is left so that a single blow is enough, however weak.
        host.Do(_ => Entity(monster)!.Require<Mob>().HP = 1);

        // Its blow comes from no one, and the host's device, which runs the monster, credits its own hero.
        guest.Do(game => game.Hero.Position = spot);
        party.Both(game => game.Await(() => Entity(monster) == null && Scenes.FindAll<TrapTeleport>().Count == 0));
        Assert.Equal((1, 0), (host.Get(game => game.Hero.GetKilledMobsSum()), guest.Get(game => game.Hero.GetKilledMobsSum())));
    }

    /// <summary>The guest's arrow wounds the host's monster, and the poison that finishes it off on the host is the guest's kill.</summary>
    [Fact]
    public void Poison_that_finishes_off_what_the_guests_blow_began_is_the_guests_kill()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        int monster = host.Get(_ => (int)Session.mobsGo[0].Require<NetEntity>().Id);
        host.Do(_ => Entity(monster)!.Require<Mob>().HP = 50);
        guest.Do(game =>
        {
            // The wound is a single point out of 50: enough to mark the guest as the one who
            // struck, far too little to kill.
            Entity(monster)!.Require<Mob>().SetDamage(1, source: game.Hero.ctrl);
            game.Wait(0.5f);
        });
        host.Do(game =>
        {
            var poisoned = Entity(monster)!.Require<Mob>();
            // This proves that the guest's blow has reached the host. Without it the poison would
            // fall on an unhurt monster, and the credit would show nothing about who began.
            Assert.True(poisoned.HP < 50);
            var poison = PrefabsContainerManager.Instance!.eff_d_damagePoison;
            game.Await(() => poisoned == null, trying: () => poisoned.SetDamage(100, notPlayerDamage: true, source: poison));
        });
        guest.Do(game => game.Await(() => Entity(monster) == null));
        Assert.Equal((0, 1), (host.Get(game => game.Hero.GetKilledMobsSum()), guest.Get(game => game.Hero.GetKilledMobsSum())));
    }

    [Fact]
    public void Gold_that_a_raid_brought_in_is_kept_by_a_game_killed_on_its_results()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        int before = guest.Get(_ => Progress.Money.Value);
        host.Do(game => game.Hero.Position = Aside);
        Gather(party, guest, 27);
        guest.Do(game => game.Fall());
        host.Do(game => game.Fall());
        // The wait is for the results to show, not for their leave button, so the game is killed
        // with the results still open.
        guest.Until(_ => DeathScreenNew.Instance is { IsShowed: true });

        guest.Kill();
        party.RestartGuest();
        // The restarted guest is reached through party.Guest, not the local taken before the kill.
        // The gain must be at least the pile's 27, with no upper limit.
        Assert.InRange(party.Guest.Get(_ => Progress.Money.Value) - before, 27, int.MaxValue);
    }

    [Fact]
    public void A_guest_whose_last_raid_the_host_cut_short_sets_out_afresh_and_both_count_the_floors_they_went_down()
    {
        // The party is made without a floor here, because the leftovers below have to be in the
        // guest's stores before the raid sets out.
        using var party = new Party();
        var (host, guest) = (party.Host, party.Guest);

        // What a raid that ended with the host's leaving keeps for the guest: its hero as it stood, the raid's gold, floors and score.
        guest.Do(_ =>
        {
            int hero = RunRecord.Hero;
            Progress.RaidHero(hero).Value = Json.Write(new Dung { hp_cur = 50, xp_cur = 31 });
            // Each row of the world map gets one cleared floor and a score of 41, so a leftover
            // from any of them would show in the check of the fresh hero.
            for (int row = 0; row < Device.WorldMapLocations.Value; row++)
                (Progress.RaidCleared(hero, row).Value, Progress.RaidScore(hero, row).Value) = (1, 41);
            CharacterStatisticDatabase.UpdateValue_CurrentRaid(StatisticTypes.coins, hero, 106);
        });
        party.OnFloor().WithMonstersAsleep();
        guest.Do(game =>
        {
            var hero = game.Hero;
            // In order: full health, then no experience, score, cleared floors or coins. The
            // leftovers 50, 31, 41, 1 and 106 would each break the match.
            string fresh = $"{hero.HP_max} 0 0 0 0";
            Assert.Equal(fresh, $"{hero.HP} {hero.xp_cur} {hero.Player.GetScore()} {hero.Player.clearedFloors} {Coins()}");
        });

        // They clear the first floor and go down together, and the second is their last.
        host.Do(game => game.SlayAll([.. Session.mobsGo.Select(mob => mob.Require<Mob>())]));
        party.Both(game => game.Await(() => Session.floorWasCleared));
        guest.Do(game => game.TakeStairs());
        host.Do(game => game.TakeStairs());
        // The depth alone is not enough: the cleared flag must also read false again, which tells
        // the new floor's session from the old one.
        party.Both(game => game.Await(() => Device.CurrentDepth.Value == 2 && Session is { floorWasCleared: false }));
        party.Both(AwaitFloor);
        guest.Do(game => game.Fall());
        host.Until(_ => Partner is { alive: false });
        host.Do(game => game.Fall());

        party.Both(game => game.Await(() => Session.ButLeave.Usable));
        party.Both(game => game.Snap("second_floor_results"));
        host.Do(_ => Assert.Equal(0, Session.shortMessagePen.Object.Require<UiGroup>().Opacity));
        var (hosts, guests) = (host.Get(_ => Lines()), guest.Get(_ => Lines()));
        // The first floor was cleared and the second was reached but not cleared, hence one of
        // two.
        Assert.Equal("1 of 2", hosts["FloorsCleared"]);
        Assert.Equal((hosts["FloorsCleared"], hosts["Score"]), (guests["FloorsCleared"], guests["Score"]));
    }

    [Fact]
    public void A_trip_through_a_gate_counts_no_floor_on_either_screen()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        int before = host.Get(_ => Progress.RealDepth.Value);
        host.Do(game =>
        {
            Catalogue.Require<UO_Move_to_Location>("Camp_Gates").Spawn(game.Hero.Position);
            // The key is pressed again and again until the scene changes, as a single press might
            // come before the gates can be used.
            game.Await(() => Scenes.Current == SceneNames.Camp, trying: () => game.Press(Key.E));
        });
        party.Both(game => game.Await(() => Scenes.Current == SceneNames.Camp));
        party.Both(AwaitFloor);
        party.Both(_ => Assert.Equal(before, Progress.RealDepth.Value));
    }

    [Fact]
    public void A_guest_who_dozed_off_has_clear_results_when_it_leaves_after_the_host_gave_up()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        // Nothing is pressed on the guest, and the wait lasts until its own message says that it
        // sleeps. That message is what must not linger on the results.
        guest.Do(game => game.Await(() => Session.messageText.Text.Contains("SLEEPING")));
        host.Do(game =>
        {
            game.Press(Key.Escape);
            game.Tap("pause_giveUp", "LeaveWarning/Yes");
            game.Await(() => Session.ButLeave.Usable);
            game.Snap("given_up");
            game.Click(Session.ButLeave.Object);
        });
        guest.Do(game =>
        {
            game.Await(() => game.Reads("The host has left the game"));
            game.Tap("ConnectionLost/Yes");
            game.Await(() => Session.ButLeave.Usable);
            game.Snap("host_gave_up");
            Assert.DoesNotContain("SLEEPING", Session.messageText.Text);
        });
    }

    /// <summary>
    /// Whoever gives the raid up goes from the partner's floor as the results open, and the partner is told then, while the
    /// one who gave up still reads his results: not once he has left them.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_who_gives_up_goes_from_the_partners_floor_at_once_and_the_partner_is_told(bool hostGivesUp)
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (leaver, stayer) = hostGivesUp ? (party.Host, party.Guest) : (party.Guest, party.Host);
        leaver.Do(game =>
        {
            game.Press(Key.Escape);
            game.Tap("pause_giveUp", "LeaveWarning/Yes");
        });
        stayer.Do(game =>
        {
            game.Await(() => game.Reads(hostGivesUp ? "The host has left the game" : "Your ally has left the game"));
            // The partner has to be gone both from the session's list and from the scene itself,
            // leaving the player's own hero as the only character.
            Assert.Equal([game.Hero], Session.playerList);
            Assert.Equal([game.Hero], Scenes.FindAll<Character>());
            game.Snap("partner_gave_up");
        });
        leaver.Do(game =>
        {
            // The leaver has done nothing since confirming, and the partner has already been told,
            // so results still open here prove that the news did not wait for them to be left.
            Assert.True(DeathScreenNew.Instance!.IsShowed, "The partner was told only once the results were left.");
            game.Await(() => Session.ButLeave.Usable);
            Assert.Equal("Raid destroyed", DeathScreenNew.Instance.title_headerClass.Text);
            Assert.True(game.Reads("Try again") && Session.ButRes.Interactable, "A raid given up cannot be tried again.");
            game.Snap("gave_up");
            // The results stay in front of a window that loses its focus, with no pause menu that would save the run again.
            GameLoop.SetFocus(false);
            game.Wait(0.5f);
            Assert.Equal((GameManager.ScreenStates.DEATHSCREEN, false), (Session.screenState, Session.PauseGO.Active));
            // Neither the autosave flag nor a saved dungeon may be there after the focus is lost,
            // or a raid given up could be taken up again.
            Assert.False(Progress.NeedLoadingAutosave.Value || DungeonSaving.HaveSave);
        });
    }

    /// <summary>Off the floor, out of reach of any coin.</summary>
    static readonly Vec2 Aside = new(-20, -20);

    /// <summary>The host drops a pile at the picker's feet, which the picker takes as it lands or steps onto.</summary>
    static void Gather(Party party, Peer picker, int value)
    {
        var spot = picker.Get(game => game.Hero.Position);
        // The count is taken before the drop, since a pile at the picker's feet may be picked up
        // as soon as it lands.
        int had = picker.Get(_ => Coins());
        party.Host.Do(_ =>
        {
            var pile = Catalogue.Require<ItemDrop>("Drop_Coins").Spawn(spot);
            // The value is set before the loot is thrown, and the picker later finds the pile by
            // it.
            pile.Value = value;
            Session.CreateLoot([pile.Object], spot);
        });
        picker.Do(game =>
            game.Await(
                () => Coins() >= had + value,
                trying: () =>
                {
                    // If the pile is already taken or has not yet appeared on the picker's screen,
                    // nothing is found and the next try looks again.
                    if (Scenes.FindAll<ItemDrop>().Find(drop => drop.Value == value) is { } pile)
                        game.StepOnto(pile.Position);
                }
            )
        );
    }

    /// <summary>
    /// This is money held, including what the hero brought along, while Coins reads the raid's own
    /// statistic. Only differences of it can be set against the results.
    /// </summary>
    static int Purse() => Session.curMoney + Session.moneyMod;

    static int Coins() => CharacterStatisticDatabase.GetValue_CurrentRaid(StatisticTypes.coins);

    /// <summary>The results leave out the line of kills when there are none.</summary>
    static string Slain() => Lines().GetValueOrDefault("KilledMonsters", "0");

    /// <summary>
    /// Keys are the names of the result types, so two lines of one type would throw. Before the
    /// results have made their lines a lookup by key fails, which is why callers wait first.
    /// </summary>
    static Dictionary<string, string> Lines() =>
        Scenes.FindAll<DeathResultLine>().ToDictionary(line => line.GetResultType.ToString(), line => line.text_result.Text);
}
