/*
 * Runs the real game as host and sends it packets from a scripted partner over a real relay link,
 * to check which of the partner's claims the game's own controllers accept. The constructor builds
 * a bare floor, connects both sides, opens a session and joins the partner to it, waiting at each
 * stage because the next needs its result. Tests then forge packets and pass them to `Send`, which
 * returns only when the host has read them all. `Copy` is the host's version of the partner's
 * first entity.
 */
namespace Hollowmark.Network.Tests;

/// <summary>The real game as host on a bare floor, and a partner that is only a script.</summary>
public sealed class PartnerRulesTests : IDisposable
{
    const ushort Theirs = 1;

    /// <summary>
    /// On the floor but well away from the hero's start at (3, 3), so that he does not meddle with
    /// what is put there.
    /// </summary>
    static readonly Vec2 Aside = new(15, 15);

    readonly Table table;
    readonly RelayLink partner;
    int barriers;

    public PartnerRulesTests()
    {
        Scenes.Add("bare", () => BareFloor.Build(new(20, 20), [new Rect(1, 1, 18, 18)], start: new(3, 3)));
        table = new Table(new Scenario("bare"));
        table.Game.Wait(1);
        // These turn away whoever comes once the run has begun.
        Scenes.FindAll<GlobalEventListener>().ForEach(listener => listener.Enabled = false);
        Net.Server = Table.At(table.Relay.Port);
        Net.Start(GameSchema.Instance, asHost: true);
        partner = new RelayLink(Net.Server);
        // The partner's link is not part of the game's loop, so it must be polled here by hand or
        // it would not open.
        table.Until(() =>
        {
            partner.Poll();
            return Net.IsConnected && partner.State == LinkState.Open;
        });
        Net.CreateSession("room", new Word());
        table.Until(() => Net.Session != null);
        // The join carries the schema's fingerprint, so the partner presents itself as having the
        // same record layouts as the host.
        partner.Send(
            Forger
                .Begin(RelayMessage.Join)
                .WriteInt(Net.Session!.Id)
                .WriteInt(GameSchema.Instance.Fingerprint)
                .WriteBlock([])
                .Bytes
        );
        table.Until(() => Net.ConnectionCount == 1);
    }

    static NetEntity Copy => Net.Entities.Single(entity => entity.Id == Theirs);

    public void Dispose()
    {
        partner.Dispose();
        table.Dispose();
        Net.Server = null;
    }

    [Fact]
    public void An_unhurt_creature_changes_sides()
    {
        ICreatureState rat = new CreatureState();
        (rat.Attributes.HP_max, rat.Attributes.HP_cur, rat.Faction) = (9, 9, (int)c.Factions.Monster);
        Send(Forger.Spawn(Theirs, "Rat", (NetState)rat, Aside));

        // Only the side changes between the two packets. The creature must take it and keep its 9
        // health.
        rat.Faction = (int)c.Factions.Demons;
        Send(Forger.Change(Theirs, (NetState)rat));

        Assert.Equal((c.Factions.Demons, 9), (Copy.Require<Creature>().faction, Copy.Require<Creature>().HP));
    }

    [Fact]
    public void Stats_and_gear_apply_to_the_partners_hero_alone_and_only_by_catalogue_name()
    {
        var (hero, sword) = (Scenes.Find<Character>()!, Catalogue.All<SO_ItemWeapon>()[3]);
        Net.Attach(hero.Object);
        hero.Att_Strength = 70;
        int strength = hero.Att_Strength;
        hero.NetEntityCharacter!.UpdateCharacterStats();
        ICharacterState ally = new CharacterState();
        (ally.Attributes.HP_max, ally.Attributes.HP_cur, ally.Stats.Level) = (9, 9, 12);
        // The sword's path stands in two slots, but only the weapon may take it; body armour must
        // not become a sword. A file path and a creature's name are no gear and must be passed
        // over without stopping the rest.
        ally.EquipmentArray.Fill(["", "/etc/passwd", "", sword.savingObjectPath, sword.savingObjectPath, "Rat"]);

        Send(Forger.Spawn(Theirs, "CharacterWarrior", (NetState)ally, Aside));

        var copy = Copy.Require<Character>();
        // The partner's stats are for its own copy, so the strength of the host's hero must not
        // move.
        Assert.Equal(strength, hero.Att_Strength);
        Assert.Equal((12, sword.savingObjectPath), (copy.realLvl, copy.Weapon!.savingObjectPath));
        Assert.NotEqual(sword.savingObjectPath, copy.Body?.savingObjectPath);
    }

    [Fact]
    public void An_announced_effect_leaves_its_definition_alone()
    {
        var rat = CustomNetNetwork.Instantiate("Rat", Aside)!.Require<NetEntity>();
        // The definition is shared by whatever uses this effect, so writing the announced time
        // into it would alter later uses too. A buff shorter than 100 is picked so that both 150
        // and -1 differ from its own time.
        var buff = Catalogue.All<Buff>().First(each => each is { Passive: false, time: > 0 and < 100 });
        float time = buff.time;
        table.Step(3);

        Send(
            Forger.Event(
                rat.Id,
                new Event_CreatureAddEffect
                {
                    Buff = true,
                    EffPath = buff.Name,
                    Time = 150,
                }
            ),
            Forger.Event(
                rat.Id,
                new Event_CreatureAddEffect
                {
                    Buff = true,
                    EffPath = buff.Name,
                    Time = -1,
                }
            ),
            Forger.Event(rat.Id, new Event_CreatureAddEffect { EffPath = "Rat" })
        );

        Assert.Equal((false, time), (buff.Passive, buff.time));
        // "Rat" is in the catalogue but is no effect, so that event alone is logged as unknown.
        Assert.Single(table.Game.Logged, line => line.Contains("unknown effect"));
    }

    [Fact]
    public void A_decal_keeps_its_sprite_when_told_one_that_it_lacks()
    {
        var template = Catalogue.All<SceneObject>().First(each => each.Has<BloodNetController>());
        IBloodState blood = new BloodState();
        Send(Forger.Spawn(Theirs, template.TemplateName, (NetState)blood, Aside));
        var sprite = Copy.Require<SpriteRenderer>().Sprite;

        // The index lies beyond the decal's sprites, and the sprite already shown must stay.
        blood.RandomIndex = 62;
        Send(Forger.Change(Theirs, (NetState)blood));

        Assert.Same(sprite, Copy.Require<SpriteRenderer>().Sprite);
    }

    [Fact]
    public void A_chat_line_is_shown_only_under_its_true_sender()
    {
        var mine = Net.Instantiate(Catalogue.Template(LobbyPlayer.TemplateName));
        IPlayerInfo card = new PlayerInfo();
        (card.Index, card.Nickname) = (1, "Guest");

        // The first forgery comes from the partner's own card but claims sender 0, and the second
        // is raised on the host's card. Only the third has both the partner's card and its true
        // index, 1.
        Send(
            Forger.Spawn(Theirs, LobbyPlayer.TemplateName, (NetState)card),
            Forger.Event(Theirs, new Chat_SendMessage { Sender = 0, Message = "forged" }),
            Forger.Event(mine.Id, new Chat_SendMessage { Sender = 0, Message = "forged" }),
            Forger.Event(Theirs, new Chat_SendMessage { Sender = 1, Message = "honest" })
        );

        var shown = string.Concat(Scenes.FindAll<Label>(includeInactive: true).Select(label => label.Text));
        Assert.Contains("honest", shown);
        Assert.DoesNotContain("forged", shown);
    }

    /// <summary>
    /// Throws random values at the controllers of many kinds of object. There is no assert: the
    /// test fails if something throws or if the packets are not read to the end.
    /// </summary>
    [Fact]
    public void No_well_formed_value_upsets_the_games_own_controllers()
    {
        Net.Attach(Scenes.Find<Character>()!.Object);
        string[] templates =
        [
            "Rat",
            "GoblinArcher",
            "CharacterWizard",
            "Arrow",
            "Barrel",
            "_DropItem",
            "Door",
            "TorchActive",
            "TrapAxe",
        ];
        var states = templates
            .Select(name => (NetState)Activator.CreateInstance(Catalogue.Template(name).Require<NetEntity>().StateType)!)
            .ToList();
        // The nine copies get the odd ids 1 to 17, and the changes further down must use the same
        // formula to reach them.
        Send([.. templates.Select((name, i) => Forger.Spawn((ushort)(Theirs + 2 * i), name, states[i], Aside))]);
        // The host owns a second set, so events also arrive for entities that are not the
        // partner's. The wizard is swapped for another rat.
        Array.ForEach(templates, name => CustomNetNetwork.Instantiate(name == "CharacterWizard" ? "Rat" : name, Aside));
        var events = GameSchema.Instance.Types.Select(each => each.Type).Where(typeof(NetEvent).IsAssignableFrom).ToList();
        var dice = new Dice(3);

        for (int round = 0; round < 12; round++)
        {
            var changes = states.Select((state, i) => Forger.Change((ushort)(Theirs + 2 * i), Scramble(state)));
            var raised =
                from entity in Net.Entities.Take(2 * templates.Length + 2)
                from type in events
                where dice.Chance(0.4f)
                select Forger.Event(entity.Id, Scramble((NetEvent)Activator.CreateInstance(type)!));
            // Both queries are lazy and run here, changes first and then events. The state records
            // are reused, so each round scrambles what the last one left.
            Send([.. changes, .. raised]);
        }

        T Scramble<T>(T record)
            where T : NetRecord
        {
            // Poses are left out, so the scrambling does not move the entities. References are
            // given a real entity, other properties one of four texts.
            foreach (var (i, property) in record.Layout.Properties.Index().Where(each => each.Item.Field is not NetPoseAttribute))
            {
                object text =
                    property.Field is NetReferenceAttribute
                        ? dice.Pick(Net.Entities)
                        : dice.Pick(["Rat", "rusty_sword", "~", "apple"]);
                // The whole number runs from -1 to just below 2, 10 or 60, which mixes small
                // values with ones far outside short lists.
                record.Store(
                    i,
                    new NetValue(Whole: dice.Range(-1, dice.Pick([2, 10, 60])), X: dice.Range(-1f, 9), Reference: text)
                );
            }
            return record;
        }
    }

    [Fact]
    public void What_is_not_shared_acts_as_it_does_offline()
    {
        // These are spawned straight from the catalogue and not through the network, so their
        // controllers have no shared entity to send by. The calls must still go through, and
        // picking up the coins must take effect at once.
        var hero = Catalogue.Template("CharacterWarrior").Spawn(Aside).Require<Character>();
        var coins = Catalogue.Template("Drop_Coins").Spawn(Aside);
        var door = Catalogue.Template("Door").Spawn(Aside);

        hero.NetEntityCharacter!.SendRollEvent();
        hero.NetEntityCreature!.SendEvent_AttackSpecial(pressed: true);
        hero.NetEntityCreature.SendEvent_SetAsControlled(controlled: false);
        coins.Require<DropNetController>().OnGetItem();
        door.Require<UsableObjectNetController>().SendEvent_UO();

        Assert.False(coins.Active);
    }

    /// <summary>Returns once all of it has been read, which an entity sent last shows.</summary>
    void Send(params byte[][] packets)
    {
        // Gives the barriers the ids 1001, 1003 and so on: odd as the partner's are, and far above
        // the ids the tests use.
        ushort last = (ushort)(1001 + 2 * barriers++);
        foreach (byte[] packet in packets.Append(Forger.Spawn(last, "Drop_Coins", new DropState(), new Vec2(17, 3))))
            partner.Send(packet);
        // Packets are read in the order they were sent, so once the last entity exists the ones
        // before it have been handled. The steps after that give the game time to act on them.
        table.Until(() => Net.Entities.Any(entity => entity.Id == last));
        table.Step(3);
    }
}
