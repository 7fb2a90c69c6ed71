using static Hollowmark.Online.Tests.Steps;

namespace Hollowmark.Online.Tests;

public class SharingTests
{
    [Fact]
    public void Shared_experience_reads_the_same_whole_figure_on_both_screens()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        guest.Do(game => game.Hero.Position = new Vec2(-20, -20));

        // A kill worth 14 gives each of them 7, and an orb worth 1 halves to nothing for either.
        host.Do(game =>
        {
            var monster = Session.mobsGo[0].Require<Mob>();
            monster.XP_price = 14;
            game.Slay(monster.Object);
            var spot = game.Hero.Position;
            Session.CreateLoot([Catalogue.Require<ItemDrop>("Drop_EatXP").Spawn(spot).Object], spot);
            game.PickUp(drop => drop.effect == ItemDrop.DropEffect.ADD_XP);
            game.Wait(2);
        });
        string bar = Assert.Single(party.Agree(game => [$"{(int)game.Hero.xp_cur}/{(int)game.Hero.xp_max}"]));
        Assert.Equal("7/150", bar);
        party.Both(game =>
        {
            game.Snap("shared_experience");
            Assert.True(game.Reads(bar));
        });
    }

    [Fact]
    public void Rewards_and_things_pass_between_the_two()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);

        // A pile is worth its coins to both, whoever picks it up.
        var spot = guest.Get(game => game.Hero.Position);
        host.Do(game =>
        {
            game.Hero.Position = Session.mobsGo[0].Position;
            var pile = Catalogue.Require<ItemDrop>("Drop_Coins").Spawn(spot);
            pile.Value = 33;
            Session.CreateLoot([pile.Object], spot);
        });
        guest.Do(game => game.PickUp(drop => drop.Value == 33));
        party.Both(game => game.Await(() => Session.curMoney + Session.moneyMod >= 33));

        // The guest's blow kills the host's monster, and both learn from it.
        int monsters = host.Get(_ => Session.mobsGo.Count);
        guest.Do(game => game.Slay(Session.mobsGo[0]));
        party.Both(game => game.Await(() => Session.mobsGo.Count == monsters - 1 && game.Hero.xp_cur > 0));

        // A thrown weapon is the same weapon in the partner's bag.
        string thrown = guest.Get(game =>
        {
            var weapon = SO_Item.Copy(Items.All<SO_ItemWeapon>().First());
            while (weapon.Quality == Qualities.COMMON1)
                SO_ItemEquip.RandomQuality(weapon = SO_Item.Copy(Items.All<SO_ItemWeapon>().First()));
            Session.Inventory.DropNotInventory(weapon);
            return Census.Describe(weapon);
        });
        host.Do(game =>
        {
            game.PickUp(drop => drop is { isPlayerDrop: true, item: SO_ItemWeapon });
            Assert.Contains(thrown, game.Hero.inventory.Select(Census.Describe));
        });
        party.AgreeAtRest();

        // The guest takes a torch down and the host hangs it up again.
        int bracket = host.Get(game =>
        {
            int id = game.Summon(TemplatesWith<UO_Torch>()[0]);
            Entity(id)!.Require<UO_Torch>().active = true;
            return id;
        });
        guest.Do(game => game.Use(bracket, when: torch => torch.Require<UO_Torch>().active));
        host.Do(game =>
        {
            game.PickUp(drop => drop.item?.Name == Entity(bracket)!.Require<UO_Torch>().torchItem.Name);
            game.Use(bracket, when: torch => !torch.Require<UO_Torch>().active);
        });
        party.Both(game => game.Await(() => Entity(bracket)!.Require<UO_Torch>().active));

        // A mighty blow of the guest's travels as a smaller one, and the crate stays in sight until it really breaks.
        int crate = host.Get(_ =>
        {
            var box = Scenes.FindAll<Container>().First(each => each.Get<NetEntity>() is { IsOwner: true });
            box.hp = 20;
            box.CNC!.UpdateStateHP();
            return (int)box.Require<NetEntity>().Id;
        });
        guest.Do(game =>
        {
            var box = Entity(crate)!.Require<Container>();
            game.Await(() => box.hp == 20);
            box.SetDamage(50);
            game.Await(() => box.hp == 12);
            Assert.True(box.GetInChildren<SpriteRenderer>()!.Color.a > 0);
            box.SetDamage(50);
            box.SetDamage(50);
        });
        party.Both(game => game.Await(() => Entity(crate) == null));
        party.AgreeAtRest();
    }

    [Fact]
    public void A_thin_wall_that_the_guest_knocks_through_opens_on_both_walk_maps_and_shades_the_walls_beside_it()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);

        // Better a wall whose break bares the face of a plain wall beside it, where the floor has one.
        int wall = host.Get(_ =>
        {
            var standing = Scenes.FindAll<ChangeFloorMap>().Where(each => each.Get<NetEntity>() != null).ToList();
            return (int)standing.OrderBy(each => Bared(each.Position.Round()) ? 0 : 1).First().Require<NetEntity>().Id;
        });
        int[] cell = host.Get(_ => (int[])[Entity(wall)!.Position.Round().x, Entity(wall)!.Position.Round().y]);
        guest.Do(game =>
        {
            Assert.False(Session.WG!.passageMap[cell[0], cell[1]]);
            for (int blow = 0; blow < 4 && Entity(wall) != null; blow++)
            {
                Entity(wall)!.Require<Container>().SetDamage(50);
                game.Wait(0.3f);
            }
        });
        party.Both(game =>
        {
            game.Await(() => Entity(wall) == null);
            game.Wait(0.5f);
            var (generator, hole) = (GameManager.Floor!, new Vec2Int(cell[0], cell[1]));
            Assert.True(generator.floor!.IsFloor(hole) && Session.WG!.passageMap[hole.x, hole.y]);
            Assert.True(PathGraph.Current!.IsWalkable(hole));
            Assert.All(
                Neighbours.Sides.Select(side => hole + side).Where(next => generator.tilemap_Walls[next] != null),
                next => Assert.Contains(next, generator.shadowsList)
            );
        });
        party.AgreeAtRest();

        static bool Bared(Vec2Int cell) =>
            Neighbours.Sides.Any(side =>
                GameManager.Floor!.tilemap_Walls[cell + side] != null && !GameManager.Floor.shadowsList.Contains(cell + side)
            );
    }

    [Fact]
    public void A_thin_wall_that_the_host_breaks_before_the_guest_has_drawn_the_floor_is_open_for_the_guest_too()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();

        // The guest has the host's walls as soon as they stand, but the map only a good half second after it was sent.
        int[] cell = party.Host.Get(game =>
        {
            var (scene, last) = (Scenes.Current, GameManager.Floor);
            Fading.LoadScene_Network(scene);
            game.Await(() => GameManager.Floor is { IsShared: true } floor && floor != last);
            game.Step(2);
            game.Await(() => DungeonNetworkManager.Instance is { state.DungeonMap.SizeX: > 0 });
            var wall = Scenes.FindAll<ChangeFloorMap>().First(each => each.Get<NetEntity>() is { IsAttached: true });
            var at = wall.Position.Round();
            wall.Require<Container>().SetDamage(10_000);
            return (int[])[at.x, at.y];
        });
        party.Both(AwaitFloor);
        party.Guest.Do(_ =>
        {
            var hole = new Vec2Int(cell[0], cell[1]);
            Assert.True(GameManager.Floor!.floor!.IsFloor(hole) && Session.WG!.passageMap[hole.x, hole.y]);
        });
        party.AgreeAtRest();
    }

    [Fact]
    public void What_the_host_changes_on_a_monster_after_it_has_risen_reaches_the_guest()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        int id = party.Host.Get(game => game.Summon("RatPoisoned"));
        party.Host.Do(game => game.Step(3));
        party.AgreeAtRest();

        // A truce, or an attack on a trader, turns the monsters about into fair game or spares them.
        party.Host.Do(_ =>
        {
            var mob = Entity(id)!.Require<Mob>();
            (mob.lvl, mob.lockAsTarget) = (mob.lvl + 2, !mob.lockAsTarget);
        });
        party.Agree(_ => Entity(id)?.Get<Mob>() is { } mob ? [$"{mob.lvl} {mob.lockAsTarget}"] : []);
        party.AgreeAtRest();
    }

    /// <summary>Blood is a setting of each screen: a rat that the host kills falls in red on his screen, and not on a guest's who has it off.</summary>
    [Fact]
    public void A_partner_s_kill_leaves_no_red_on_a_screen_with_blood_off()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        guest.Do(_ => Device.Blood.Value = false);
        Vec2 spot = guest.Get(game => game.Hero.Position) + new Vec2(1.5f, 0);
        // The heroes set out side by side: the host steps back, so that nothing of his stands by the kill.
        host.Do(game => game.Hero.Position = spot - new Vec2(3, 0));
        host.Do(game =>
        {
            var rat = CustomNetNetwork.Instantiate("Rat", spot)!.Require<Mob>();
            rat.Init();
            Session.AddMob(rat.Mind);
            game.Wait(1);
            game.Slay(rat.Object);
        });
        party.Both(game =>
        {
            game.Await(() =>
                !Scenes.FindAll<Mob>().Exists(mob => mob.creatureID == "Rat" && Vec2.Distance(mob.Position, spot) < 3)
            );
            game.Wait(1);
            // The glow of a healing draught that the rat let fall is red too, and is no blood.
            bool red = Visual.Shown.Any(visual =>
                Vec2.Distance(visual.Position, spot) < 2.5f && IsRed(visual.Color) && visual.GetInParents<ItemDrop>() == null
            );
            Assert.Equal(Device.Blood.Value, red);
        });

        static bool IsRed(Color color) => color.a > 0.3f && color.r > 0.45f && color.g < 0.3f && color.b < 0.35f;
    }

    /// <summary>
    /// A host's rat bites each hero, the host's and the guest's: each bite lands once, on the bitten hero's own game, and
    /// takes from him what the same bite takes from him alone: at the games' quick test pace, and in real time with windows
    /// that draw only ten pictures a second and so play their frames six at a time.
    /// </summary>
    [Theory]
    [InlineData(10f, 1)]
    [InlineData(1f, 6)]
    public void A_monsters_blow_costs_a_hero_online_what_it_costs_alone_host_and_guest(float pace, int framesAtOnce)
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        party.Both(_ => (PlayerProcess.Pace, PlayerProcess.FramesAtOnce) = (pace, framesAtOnce));
        party.Both(game => (game.Hero.HP, game.Hero.Immortal) = (game.Hero.HP_max, false));
        // The heroes set out side by side: they step apart, so that each rat reaches only its own.
        Vec2 start = party.Host.Get(game => game.Hero.Position);
        party.Host.Do(game => game.Hero.Position = start - new Vec2(0, 1.5f));
        party.Guest.Do(game => game.Hero.Position = start + new Vec2(0, 1.5f));
        party.Host.Do(game =>
        {
            foreach (var hero in Session.playerList)
            {
                var rat = CustomNetNetwork.Instantiate("Rat", hero.Position + new Vec2(0.8f, 0))!.Require<Mob>();
                rat.Init();
                Session.AddMob(rat.Mind);
                rat.Mind._target = hero.Object;
            }
        });
        party.Both(game =>
        {
            var bites = new List<(float At, float Loss)>();
            float last = game.Hero.HP;
            for (var start = Clock.Time; Clock.Time - start < 6; game.Step())
            {
                if (game.Hero.HP < last - 0.01f)
                    bites.Add((Clock.Time, last - game.Hero.HP));
                game.Hero.HP = last = game.Hero.HP_max;
            }
            var rat = Scenes
                .FindAll<Mob>()
                .Where(mob => mob.creatureID == "Rat")
                .MinBy(mob => Vec2.Distance(mob.Position, game.Hero.Position))!;
            Session.mobsAI.Clear();
            game.Wait(1);
            game.Hero.SetDamageRPC(rat.Damage, critical: 0, source: rat.ctrl);
            float alone = game.Hero.HP_max - game.Hero.HP;

            string seen = string.Join(", ", bites.Select(bite => $"{bite.Loss:F1} at {bite.At:F2}"));
            Assert.True(bites.Count >= 3, $"Bitten only: {seen}");
            Assert.All(bites, bite => Assert.InRange(bite.Loss, 0.75f * alone, 1.25f * alone));
            Assert.All(bites.Zip(bites.Skip(1)), pair => Assert.True(pair.Second.At - pair.First.At > 0.4f, seen));
        });
    }

    /// <summary>The numbers that rose over each hero on his own game, and those that rose over the partner's.</summary>
    static readonly List<string> OwnNumbers = [];
    static readonly List<string> PartnersNumbers = [];

    /// <summary>
    /// A host's rat bites each hero: the numbers over the partner's hero are those that the partner's own game took off him,
    /// not this game's own reading of the bite, which knows nothing of the fortress walls that harden him at home.
    /// </summary>
    [Fact]
    public void The_numbers_over_the_partners_hero_are_what_his_own_game_took_host_and_guest()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        party.Both(game =>
        {
            (game.Hero.HP, game.Hero.Immortal) = (game.Hero.HP_max, false);
            // What twenty levels of the fortress's walls give, known to the hero's own game alone.
            game.Hero.armorMod += 30;
        });
        party.Host.Do(_ =>
        {
            foreach (var hero in Session.playerList)
            {
                var rat = CustomNetNetwork.Instantiate("Rat", hero.Position + new Vec2(0.8f, 0))!.Require<Mob>();
                rat.Init();
                Session.AddMob(rat.Mind);
                rat.Mind._target = hero.Object;
            }
        });
        party.Both(game =>
        {
            var seen = new HashSet<(FloatingText, float)>();
            for (var start = Clock.Time; Clock.Time - start < 8; game.Step())
            {
                game.Hero.HP = game.Hero.HP_max;
                Vec2 partner = Session.playerList.First(hero => hero != game.Hero).Position;
                foreach (var popup in Scenes.FindAll<FloatingText>())
                    if (popup.label.Text.StartsWith('-') && seen.Add((popup, popup.Born)))
                        (
                            Vec2.Distance(popup.Origin, game.Hero.Position) < Vec2.Distance(popup.Origin, partner)
                                ? OwnNumbers
                                : PartnersNumbers
                        ).Add(popup.label.Text);
            }
        });
        foreach (var (viewer, victim) in new[] { (party.Host, party.Guest), (party.Guest, party.Host) })
        {
            var taken = victim.Get(_ => OwnNumbers.ToList());
            var shown = viewer.Get(_ => PartnersNumbers.ToList());
            Assert.True(shown.Count >= 3, $"Over the partner's hero: {string.Join(", ", shown)}");
            Assert.All(shown, number => Assert.Contains(number, taken));
        }
    }

    /// <summary>
    /// A bite of the host's elite rat, resolved on the bitten guest's own game, strikes critically as often as the rat's own
    /// chance has it (5 in 100), not as a common blow (1 in 100): over a thousand bites, some fifty against ten.
    /// </summary>
    [Fact]
    public void A_bite_of_the_hosts_elite_monster_strikes_as_critically_on_the_guests_game_as_on_the_hosts()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        Vec2 spot = party.Guest.Get(game => game.Hero.Position) + new Vec2(0.8f, 0);
        party.Host.Do(game =>
        {
            var rat = CustomNetNetwork.Instantiate("Rat", spot)!.Require<Mob>();
            rat.Init();
            rat.upper = Mob.MobUppers.big;
            rat.UseUppers();
            Assert.Equal(Mob.MobPriority.upper, rat.mobPriority);
        });
        int critical = party.Guest.Get(game =>
        {
            Mob rat = null!;
            game.Await(() =>
                (rat = Scenes.FindAll<Mob>().Find(mob => mob.creatureID == "Rat" && Vec2.Distance(mob.Position, spot) < 1)!)
                    is { mobPriority: Mob.MobPriority.upper }
            );
            var hero = game.Hero;
            (hero.hpMax, hero.Immortal) = (200, false);
            var losses = new List<float>();
            for (int bite = 0; bite <= 1000; bite++)
            {
                hero.HP = hero.HP_max;
                var hit = Event_OnGetDamage.Create(hero.Entity!, EntityTargets.OnlyOwner);
                (hit.Damage, hit.Source) = (20, rat.Entity);
                hero.NetEntityCreature!.OnEvent(hit);
                // The first bite opens the short guard that the rest all meet alike.
                if (bite > 0)
                    losses.Add(hero.HP_max - hero.HP);
            }
            return losses.Count(loss => loss > 1.4f * losses.Min());
        });
        Assert.InRange(critical, 25, 90);
    }

    /// <summary>
    /// Once the vote has taken them down, the screens go dark and the floor is behind them: the monsters that were still at
    /// them strike no more blows while the host's next floor loads.
    /// </summary>
    [Fact]
    public void Heroes_who_go_down_under_blows_arrive_with_the_health_they_left_with()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        party.Both(game =>
        {
            var stairs = Scenes.Find<UO_Stairs>()!.Get<UsableObject>()!;
            game.Await(() => Session.usableObjectTarget == stairs, trying: () => game.StepOnto(stairs.Position));
            game.Hero.hpMax = 5000;
            (game.Hero.HP, game.Hero.Immortal) = (game.Hero.HP_max, false);
        });
        host.Do(game =>
        {
            for (int i = 0; i < 8; i++)
            {
                var monster = Entity(game.Summon(i % 2 == 0 ? "Rat" : "Zombie"))!.Require<Mob>();
                monster.Init();
                monster.HP = monster.HP_max = 2000;
                Session.AddMob(monster.Mind);
                monster.Mind._target = Session.playerList[i % 2].Object;
            }
        });
        party.Both(game => game.Await(() => game.Hero.HP < game.Hero.HP_max - 20));

        guest.Do(game => game.TakeStairs());
        host.Do(game => game.TakeStairs());
        party.Both(game =>
        {
            game.Await(() => Fading.Instance is { fadeImage.Color.a: > 0.05f });
            var (left, leftWith) = (Session, game.Hero.HP);
            game.Await(() => GameManager.Instance is { } next && !ReferenceEquals(next, left) && GameManager.LocalHero != null);
            Assert.True(game.Hero.HP >= leftWith, $"Left with {leftWith:F0} health and arrived with {game.Hero.HP:F0}.");
        });
    }

    // The bag, the pause and the chat empty the centre as they open; the stairs' count, told every second, is back at the next.
    [Fact]
    public void The_bag_the_pause_and_the_chat_empty_the_centre_until_the_stairs_count_is_told_again()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        party.Guest.Do(game => game.TakeStairs());
        party.Host.Do(game =>
        {
            game.Await(() => game.Reads("Waiting for players: 1/2"));
            var ways = new (int State, Action Open, Action Close)[]
            {
                (GameStateCodes.Inventory, () => game.Press(Key.Tab), () => game.Press(Key.Tab)),
                (GameStateCodes.Pause, () => game.Press(Key.Escape), () => game.Press(Key.Escape)),
                (GameStateCodes.Chat, () => game.Fill("Chat/Message", "wait"), () => { }),
            };
            foreach (var (state, open, close) in ways)
            {
                game.Await(() => Session.messageText.Text.Contains("Moving to the next floor"));
                open();
                game.Await(() => game.Hero.NetEntityCharacter!.state.GameState == state);
                game.Await(() => !Session.messageText.Text.Contains("Moving to the next floor"));
                game.Until(() => Session.messageText.Text.Contains("Moving to the next floor"), seconds: 1.2f);
                Assert.Contains("Moving to the next floor", Session.messageText.Text);
                close();
            }
            game.Snap("countdown_over_the_chat");
        });
    }

    /// <summary>Advice stops a game alone; online, where nothing stops, the heal button offers none on either screen.</summary>
    [Fact]
    public void The_heal_buttons_advice_is_not_offered_online_and_stops_neither_game()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        party.Both(game =>
        {
            Session.HealButton.Active = true;
            game.Wait(2.5f);
            Assert.Equal((false, 0, 1f), (game.IsShown("Advice/Veil"), Progress.Int("veteransHelp").Value, Clock.Scale));
        });
    }

    /// <summary>A player whose card has been put away is let go of, and the stairs' count waits for the others alone.</summary>
    [Fact]
    public void The_stairs_wait_for_no_player_whose_card_is_put_away()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        party.Host.Do(game =>
        {
            Assert.Equal(2, DungeonNetworkManager.PlayersCount);
            LobbyPlayer.Partner!.Object.Active = false;
            game.TakeStairs();
            game.Await(() => game.Reads("Waiting for players: 1/1"));
            Assert.Equal([LobbyPlayer.Mine!], DungeonNetworkManager.lobbyPlayers);
        });
    }

    [Fact]
    public void The_stairs_start_a_vote_that_a_death_calls_off_and_a_ghost_rises_on_a_cleared_floor()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        guest.Do(game => game.TakeStairs());
        host.Do(game =>
        {
            game.Await(() => game.Reads("Waiting for players: 1/2") && Session.CustomTextButton.Object.Active);
            game.Snap("vote");
            game.Fall();
            game.Wait(0.5f);
            game.Snap("ghost");
            Assert.True(game.Reads("reborn after killing all the monsters"));
        });
        guest.Do(game =>
        {
            // The fall takes the centre from the count, and the stairs say in red that they wait for the floor.
            game.Await(() =>
                Session.messageText.Text.Contains("ALLY DEFEATED")
                && game.Reads(DungeonNetworkManager.MustClearText)
                && !game.Reads("Waiting for players")
            );
            Assert.DoesNotContain(DungeonNetworkManager.MustClearText, Session.messageText.Text);
            // The red words stand where the guest looks: the dungeon's own record lies at the world's corner, off every floor.
            var words = Scenes
                .FindAll<Label>()
                .First(label => label.IsRunning && label.Text.Contains(DungeonNetworkManager.MustClearText));
            var (at, screen) = (UiRect.Of(words.Object).Bounds.Center, Screen.Size);
            Assert.True(at.x > 0 && at.y > 0 && at.x < screen.x && at.y < screen.y, $"{at} lies off a screen of {screen}");
            // The guest's vote for the stairs outlives the countdown that the host's fall called off.
            Assert.True(LobbyPlayer.Mine!.state.Ready);
            Assert.False(Session.CustomTextButton.Object.Active);
            Assert.Equal(Layers.CharacterGhost, Partner!.Object.Layer);
            game.Snap("ally_defeated");
            while (Session.mobsGo.Count > 0)
                game.Slay(Session.mobsGo[0]);
        });
        party.Both(game =>
            game.Await(() => game.Hero is { alive: true, HP: > 0 } && Partner is { alive: true } && Session.floorWasCleared)
        );

        // The host's stairs take the guest along on its standing vote, with its gold and with what lay in the forge.
        guest.Do(game =>
        {
            Session.AddMoney(500, fromCloud: true);
            CraftingForgeUI.Instance!.Show();
            CraftingForgeUI.Instance.first.Put(SO_Item.Copy(Items.Get("potion_health")), false);
            Assert.DoesNotContain(game.Hero.inventory, item => item.Name == "potion_health");
        });
        host.Do(game => game.TakeStairs());
        party.Both(game =>
            game.Await(() => Device.CurrentDepth.Value == 2 && GameManager.Instance is { floorWasCleared: false })
        );
        party.Both(AwaitFloor);
        guest.Do(game =>
        {
            Assert.InRange(Session.curMoney, 500, int.MaxValue);
            Assert.Contains(game.Hero.inventory, item => item.Name == "potion_health");
        });

        // The run ends when both have fallen.
        guest.Do(game => game.Fall());
        host.Until(_ => Partner is { alive: false });
        host.Do(game => game.Fall());
        // Trying again ends the session for both; neither leaves before both have their buttons, since a leave ends it at once.
        party.Both(game =>
        {
            game.Await(() => Session.ButLeave.Usable && game.Reads("Try again"));
            game.Snap("results");
        });
        party.Both(game =>
        {
            game.Click(Session.ButLeave.Object);
            game.UntilScene(SceneNames.Fortress);
            Assert.False(Net.IsRunning);
            Assert.Empty(Scenes.FindAll<Character>());
        });
    }

    [Fact]
    public void A_cracked_block_broken_by_either_is_open_floor_on_both_screens_and_both_walk_through()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        // The two blocks nearest the start, the host breaking one and the guest the other: the guest's blow breaks the
        // host's block, which is only seen to go on the guest's screen.
        Vec2Int[] holes = party.Host.Get(game =>
            Scenes
                .FindAll<ChangeFloorMap>()
                .OrderBy(block => Vec2.Distance(block.Position, game.Hero.Position))
                .Take(2)
                .Select(block => block.Position.Round())
                .ToArray()
        );
        Assert.Equal(2, holes.Length);
        party.Host.Do(_ => CrackedBlockAt(holes[0])!.SetDamage(10_000));
        party.Guest.Do(_ => CrackedBlockAt(holes[1])!.SetDamage(10_000));
        party.Both(game => game.Await(() => holes.All(hole => CrackedBlockAt(hole) == null)));
        party.Agree(_ => [.. Scenes.FindAll<ChangeFloorMap>().Select(block => block.Position.Round().ToString()).Order()]);
        party.Both(game =>
        {
            var grid = GameManager.Floor!.floor!;
            foreach (var hole in holes)
            {
                Assert.Equal(c.TileTypes.floor, grid.GetTile(hole));
                Assert.True(GameManager.Instance!.WG!.passageMap[hole.x, hole.y]);
                Assert.Null(Physics.FirstInCircle(hole, 0.3f, Layers.ObstaclesAndDestructibles));

                // From the floor on one side the hero walks into the hole and on.
                var side = Neighbours.Sides.First(side => grid.IsFloor(hole + side));
                game.Hero.Position = hole + side;
                game.Wait(0.2f);
                game.Press(KeyToward(-side), 0.6f);
                Assert.True(
                    Vec2.Dot(game.Hero.Position - hole, -(Vec2)side) > 0,
                    $"stopped at {game.Hero.Position} short of {hole}"
                );
            }
        });
    }

    static Container? CrackedBlockAt(Vec2Int cell) =>
        Scenes.FindAll<ChangeFloorMap>().Find(block => block.Position.Round() == cell)?.Get<Container>();

    static Key KeyToward(Vec2Int way) =>
        way == Vec2Int.Right ? Key.D
        : way == Vec2Int.Left ? Key.A
        : way == Vec2Int.Up ? Key.W
        : Key.S;
}
