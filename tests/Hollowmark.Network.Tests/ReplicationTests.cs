/*
 * Checks that entities, their states and events reach the other peer as they should, over a clean
 * line and over one that loses and delays packets. A test gets its own Table, starts a host and
 * mostly a guest, changes something on one side and lets Table.Until run frames until the other
 * side shows it. A copy is found by the id it shares with its original. Where something must not
 * happen, a later change or message serves as the marker after which the records are compared.
 */
namespace Hollowmark.Network.Tests;

public sealed class ReplicationTests : IDisposable
{
    readonly Table table = new();

    public void Dispose() => table.Dispose();

    [Fact]
    public void On_a_poor_line_states_converge_and_events_arrive_once_and_in_order()
    {
        using var line = new PoorLine(table.Relay.Port);
        var host = table.Host();
        var guest = table.Join(host, line.Port);
        // Spoiled only after the join, so that the test covers replication and not the connecting.
        line.Spoiled = true;
        (Peer Owner, Peer Other)[] sides = [(host, guest), (guest, host)];
        // Both peers own twenty creatures, so states travel in both directions at once.
        var crowds = sides
            .Select(side => Enumerable.Range(0, 20).Select(_ => side.Owner.Spawn<CreatureState>()).ToList())
            .ToList();
        var lines = Enumerable.Range(1, 200).Select(number => $"строка {number}").ToList();

        foreach (var (frame, text) in lines.Index())
        {
            foreach (var creature in crowds.SelectMany(crowd => crowd))
            {
                creature.Position += new Vec2(0.1f, creature.Id / 500f);
                // The value differs by frame and by creature, so a stale state or one given to the
                // wrong entity would not match. On frame 10 the creature with id 3 has 13.
                creature.GetState<ICreatureState>().Attributes.HP_cur = frame + creature.Id;
            }
            host.Say(text);
            guest.Say(text);
            table.Step();
        }
        crowds.ForEach(crowd => crowd[0].Object.Destroy());

        foreach (var (side, crowd) in sides.Zip(crowds))
        {
            // At least as many, not exactly as many: a text that came twice ends the wait too, and
            // is then caught by the comparison of the whole lists.
            table.Until(() => side.Other.Heard.Texts.Count >= lines.Count && side.Other.CopyOf(crowd[0]) == null);
            table.Until(() => crowd.Skip(1).All(creature => Agree(creature, side.Other.CopyOf(creature)!)));
        }
        Assert.All(sides, side => Assert.Equal(lines, side.Other.Heard.Texts));

        // Positions lose digits on the way, so a small distance is allowed, while the
        // whole-numbered HP must match exactly.
        static bool Agree(NetEntity original, NetEntity copy) =>
            Vec2.Distance(original.Position, copy.Position) < 0.08f
            && original.GetState<ICreatureState>().Attributes.HP_cur == copy.GetState<ICreatureState>().Attributes.HP_cur;
    }

    [Fact]
    public void The_widest_floor_map_is_whole_when_its_signal_arrives_over_a_poor_line()
    {
        const int Size = DungeMapStringArray.MaxSize;
        using var line = new PoorLine(table.Relay.Port);
        var host = table.Host();
        var guest = table.Join(host, line.Port);
        var dungeon = host.Spawn<DungeonState>();
        table.Until(() => guest.CopyOf(dungeon) != null);
        var (sent, seen) = (dungeon.GetState<IDungeonState>(), guest.CopyOf(dungeon)!.GetState<IDungeonState>());
        List<Vec2Int>? arrived = null;
        // The map is read inside the callback, at the moment the signal arrives. Pieces of text
        // that came later would be missing from the list, and the comparison would fail.
        seen.AddCallback(nameof(seen.DungeonUpdated), () => arrived = seen.DungeonMap.Map.Text.WalkableCells(Size, Size));
        var (walkable, cells) = (new bool[Size, Size], new List<Vec2Int>());
        for (int x = 2; x < Size; x++)
        for (int y = 3; y < Size; y++)
            if (walkable[x, y] = Rng.Chance(0.5f))
                cells.Add(new(x, y));

        line.Spoiled = true;
        var text = FloorMapText.Of(walkable);
        sent.DungeonMap.Map.Write(text);
        sent.DungeonUpdated();

        // The cells were gathered by x and then by y, so the comparison also holds WalkableCells
        // to that order.
        table.Until(() => arrived != null);
        Assert.Equal(cells, arrived);
    }

    [Fact]
    public void A_late_joiner_gets_what_exists_and_loses_it_with_the_host()
    {
        var host = table.Host();
        var drop = host.Spawn<DropState>();
        var scenery = host.Spawn<StaticObject>(new Vec2(10.03f, 4), angle: 12.37f);
        var arrow = host.Spawn<ArrowState>();
        // Gone before the guest joins, so the guest must end with three entities and not four.
        host.Spawn<BloodState>().Object.Destroy();
        table.Step(4);
        drop.GetState<IDropState>().Effects[1] = "Ring~3";
        drop.Position = new Vec2(7, 8);
        table.Step(4);

        var guest = table.Join(host);
        table.Until(() => guest.Entities.Count == 3);

        Assert.Equal(["", "Ring~3", "", "", "", ""], guest.CopyOf(drop)!.GetState<IDropState>().Effects.ToTexts());
        Assert.Equal(new Vec2(7, 8), guest.CopyOf(drop)!.Position);
        // Sent as 10.03 and 12.37, the position and angle arrive rounded down to 10 and 12.3.
        Assert.Equal(new Vec2(10, 4), guest.CopyOf(scenery)!.Position);
        Assert.Equal(12.3f, guest.CopyOf(scenery)!.Object.Angle, precision: 3);
        Assert.True(guest.CopyOf(arrow)!.GetState<IArrowState>().Enabled);
        arrow.GetState<IArrowState>().Enabled = false;
        table.Until(() => !guest.CopyOf(arrow)!.GetState<IArrowState>().Enabled);

        var copy = guest.CopyOf(drop);
        host.Node.Shutdown();
        // The local is not assigned again, so it can equal null only because NetEntity compares a
        // destroyed entity as null. This shows that the guest's copies go when the host does.
        table.Until(() => !guest.Node.IsRunning && !host.Node.IsRunning && copy == null);
        Assert.Contains($"{ShutdownReason.HostLost}", guest.Heard.Notices);
    }

    [Fact]
    public void Callbacks_run_on_both_peers_once_for_a_batch_of_real_changes()
    {
        var host = table.Host();
        var guest = table.Join(host);
        var hero = host.Spawn<CharacterState>();
        table.Until(() => guest.CopyOf(hero) != null);
        var (mine, theirs) = (hero.GetState<ICharacterState>(), guest.CopyOf(hero)!.GetState<ICharacterState>());
        List<(float, float)> calls = [];
        foreach (var state in new[] { mine, theirs })
            state.AddCallback(nameof(state.Attributes), () => calls.Add((state.Attributes.HP_cur, state.Attributes.HP_max)));

        (mine.Attributes.HP_cur, mine.Attributes.HP_max) = (5, 3000);
        // One call on either peer, although two values were set: changes made before the same step
        // are reported together.
        table.Until(() => calls.Count == 2);
        // Neither line may cause a call. 4000 is clamped to the 2048 already stored, and the guest
        // does not own the hero, so its own write must not stand.
        mine.Attributes.HP_max = 4000;
        theirs.Attributes.HP_cur = 1;
        // A marker: once it has arrived, calls caused by the two lines above would have been
        // recorded.
        mine.Died = true;
        table.Until(() => theirs.Died);

        Assert.Equal([(5, 2048), (5, 2048)], calls);
        Assert.Equal(5, theirs.Attributes.HP_cur);
    }

    [Fact]
    public void A_vector_counts_as_changed_only_once_it_moves_a_hundred_thousandth()
    {
        var host = table.Host();
        var objects = host.Spawn<StaticObjectCustomArray>().GetState<IStaticObjectCustomArray>();
        List<Vec2> heard = [];
        objects.AddCallback("ObjectsArray[]", () => heard.Add(objects.ObjectsArray[0].ObjectPosition));

        // Each small step is measured from the one before it, which is stored although it is not sent.
        foreach (float x in (float[])[10, 10.000005f, 10.000002f, 10.000008f, 10.000014f, 10.00004f])
        {
            objects.ObjectsArray[0].ObjectPosition = new(x, 3);
            Assert.Equal(new Vec2(x, 3), objects.ObjectsArray[0].ObjectPosition);
            table.Step(2);
        }

        Assert.Equal([new(10, 3), new(10.00004f, 3)], heard);
    }

    [Fact]
    public void Events_reach_their_targets_and_a_gone_entity_arrives_as_none()
    {
        var host = table.Host();
        var guest = table.Join(host);
        var (rat, archer, gone) = (host.Spawn<CreatureState>(), host.Spawn<CreatureState>(), host.Spawn<CreatureState>());
        table.Until(() => guest.Entities.Count == 3);
        var copy = guest.CopyOf(rat)!;

        // No frame runs between this and the hits below, so the guest still has its copy and can
        // name it as the source, while the host can no longer find it.
        gone.Object.DestroyNow();
        Hit(copy, EntityTargets.OnlyOwner, 1, guest.CopyOf(gone));
        Hit(copy, EntityTargets.Everyone, 150, guest.CopyOf(archer));
        Hit(copy, EntityTargets.EveryoneExceptOwner, 3, source: null);
        guest.Say("all", GlobalTargets.Everyone);
        guest.Say("others");
        // The texts are sent last, so their arrival shows that the hits sent before them were
        // handled.
        table.Until(() => host.Heard.Texts.Count == 2);

        // The damage of 150 is clamped to 128, and the lost source leaves the id empty. The hit of
        // 3 is absent here because the rat's owner was excepted.
        Assert.Equal(["hit 1 by ", $"hit 128 by {archer.Id}"], rat.Require<Probe>().Events);
        Assert.Equal([$"hit 128 by {archer.Id} here", "hit 3 by  here"], copy.Require<Probe>().Events);
        Assert.Equal(["all"], guest.Heard.Texts);
        // A destroyed entity is refused as if it were null, and one that was not attached to a
        // peer is refused as an invalid operation.
        Assert.Throws<ArgumentNullException>("entity", () => Event_OnRoll.Create(gone));
        Assert.Throws<InvalidOperationException>(() => Event_OnRoll.Create(new SceneObject().Add<NetEntity>()));

        static void Hit(NetEntity victim, EntityTargets targets, float damage, NetEntity? source)
        {
            var hit = Event_OnGetDamage.Create(victim, targets);
            (hit.Damage, hit.Source) = (damage, source);
            hit.Send();
        }
    }

    [Fact]
    public void A_busy_crowd_does_not_starve_a_change_of_low_priority()
    {
        var host = table.Host();
        var guest = table.Join(host);
        var crowd = Enumerable.Range(0, 400).Select(_ => host.Spawn<CreatureState>().GetState<ICreatureState>()).ToList();
        var door = host.Spawn<UsableObjectState>();
        table.Until(() => guest.CopyOf(door) != null);

        door.GetState<IUsableObjectState>().CustomBool = true;
        table.Until(() =>
        {
            // The condition runs before each frame, so 400 creatures have fresh changes to send
            // every time, while the door changed once and must still get its turn before Until
            // gives up.
            crowd.ForEach(creature => creature.Attributes.HP_cur = Rng.Range(0f, 2000));
            return guest.CopyOf(door)!.GetState<IUsableObjectState>().CustomBool;
        });
    }
}
