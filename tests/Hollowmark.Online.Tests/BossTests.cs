using static Hollowmark.Online.Tests.Steps;

namespace Hollowmark.Online.Tests;

public class BossTests
{
    [Theory]
    [InlineData(0, 0, "floor_prisonBoss floor_catacombsBoss _miniBoss_JACK _miniBoss_DARK_WIZ")]
    [InlineData(0.1, 0.15f, "_miniBoss_JACK_Hunter floor_waterDungBoss _miniBoss_GIANT_SPIDER")]
    public void Two_pilots_bring_down_the_bosses(double loss, float delay, string arenas)
    {
        using var party = new Party(CharacterClasses.BERSERKER, CharacterClasses.ARCHER);
        party.Spoil(loss, delay);
        party.OnFloor();
        foreach (string arena in arenas.Split())
        {
            party.Enter(arena);
            int boss = party.Host.Get(_ => (int)Scenes.Find<BossAI>()!.Require<NetEntity>().Id);
            party.Both(game =>
            {
                game.Await(() => Entity(boss) != null);
                float end = Clock.Time + 20;
                game.Fly(until: () => Clock.Time > end || Entity(boss) == null);
                game.Snap(arena);
            });
            party.AgreeAtRest();
            party.Guest.Do(game => game.Slay(Entity(boss)?.Object));
            party.Both(game => game.Await(() => Entity(boss) == null));
            party.AgreeAtRest();
        }
    }

    /// <summary>
    /// The hall's entrance swings on the host and the guest's copy follows it: a press that reaches the host after it has
    /// barred the door opens nothing, and a door that the host shuts by itself, as the paladin does when he seals his hall,
    /// shuts on both screens.
    /// </summary>
    [Fact]
    public void The_paladins_entrance_stands_alike_on_both_screens_whoever_presses_at_it()
    {
        using var party = new Party().OnFloor();
        party.Enter("floor_waterDungBoss");
        int door = party.Host.Get(_ =>
        {
            // He seals his hall as the heroes come in; here he does it at once, and only once.
            var paladin = Scenes.Find<BossAI_Paladin>()!;
            paladin.InitBoss();
            return (int)paladin.doorEnter!.GetInParents<NetEntity>()!.Id;
        });
        Unbar(party, door);

        party.Spoil(0, 3);
        party.Host.Do(_ => Door(door).ChangeNeedKeyState(true));
        party.Guest.Do(game => game.Work(Entity(door)!.GetInChildren<UsableObject>()!));
        StandsOnBoth(party, door, locked: true, open: false);

        party.Spoil(0, 0);
        Unbar(party, door);
        party.Guest.Do(game => game.Work(Entity(door)!.GetInChildren<UsableObject>()!));
        StandsOnBoth(party, door, locked: false, open: true);

        party.Host.Do(_ =>
        {
            Door(door).OnUse();
            Door(door).ChangeNeedKeyState(true);
        });
        StandsOnBoth(party, door, locked: true, open: false);
    }

    static void Unbar(Party party, int door)
    {
        party.Host.Do(game =>
        {
            game.Await(() => Entity(door) is { } entity && entity.GetInChildren<UO_Door>()!.needKey);
            Door(door).ChangeNeedKeyState(false);
        });
        party.Both(game => game.Await(() => Entity(door) is { } entity && !entity.GetInChildren<UO_Door>()!.needKey));
    }

    static UO_Door Door(int id) => Entity(id)!.GetInChildren<UO_Door>()!;

    static void StandsOnBoth(Party party, int door, bool locked, bool open) =>
        party.Both(game =>
        {
            game.Await(() => Door(door).needKey == locked);
            game.Wait(2);
            Assert.Equal(open, Door(door).opened);
        });

    [Theory]
    [InlineData("_miniBoss_JACK")]
    [InlineData("_miniBoss_JACK_Hunter")]
    public void A_boss_falls_to_the_guest_and_opens_its_arena_for_both(string arena)
    {
        using var party = new Party().OnFloor();
        party.Enter(arena);
        party.Both(game => game.Hero.Immortal = true);
        party.Both(game => game.Await(() => Scenes.Find<BossAI>() is { creature.initialed: true }));

        party.Both(game => game.Wait(3));
        party.Host.Do(_ => Scenes.Find<BossAI>()!.creature.HP *= 0.5f);
        party.Both(game => game.Wait(4));
        party.Both(game => Assert.True(game.IsShown("BossStats")));
        party.Agree(_ => [Scenes.Find<BossAI>()!.creature.creatureID]);
        // Both screens hold him at one level, and his spikes at one sharpness.
        party.Agree(_ =>
        {
            BossAI boss = Scenes.Find<BossAI>()!;
            return
            [
                $"level {boss.creature.lvl}",
                .. boss.Object.GetAllInChildren<TrapSpikesTrigger>().Select(zone => $"spikes {zone.damage}"),
            ];
        });
        // On the guest's screen his spikes are sharpened once for his level, not again as his copy attaches.
        party.Guest.Do(_ =>
        {
            BossAI boss = Scenes.Find<BossAI>()!;
            float bonus = 1 + boss.creature.lvl * 0.25f;
            List<float> authored =
            [
                .. Catalogue.Template(boss.Object.TemplateName).GetAllInChildren<TrapSpikesTrigger>().Select(zone => zone.damage),
            ];
            Assert.NotEmpty(authored);
            Assert.Equal(
                authored.Select(damage => damage + bonus),
                boss.Object.GetAllInChildren<TrapSpikesTrigger>().Select(zone => zone.damage)
            );
        });

        party.Guest.Do(game => game.SlayAll([Scenes.Find<BossAI>()!.mob]));
        party.Both(game => game.Await(() => Scenes.Find<UO_Move_to_Location>() != null));
        party.Both(game => game.Await(() => !game.IsShown("BossStats")));
    }
}
