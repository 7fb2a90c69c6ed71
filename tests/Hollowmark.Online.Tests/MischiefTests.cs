/*
 * Plays a host and a guest through the lobby and onto a floor while the guest sends forged,
 * oversized or out-of-range events and state, then checks the host's side for damage. The guest
 * ends each batch with a chat line, and the host waits to read that line before it checks
 * anything. On the floor, Possessions is read from the host before and after Misbehave has run in
 * the guest's game, and the two readings must match.
 */
using static Hollowmark.Online.Tests.Steps;

namespace Hollowmark.Online.Tests;

/// <summary>The guest sends what no honest game would. A logged error on the host fails the test.</summary>
public class MischiefTests
{
    /// <summary>
    /// Climbs out of its folder, and is put wherever an item path or effect name is expected.
    /// </summary>
    const string Outside = "../../saveData.hms";

    [Fact]
    public void A_guest_cannot_speak_for_the_host_or_break_its_game()
    {
        using var party = new Party().InRoom();
        var (host, guest) = (party.Host, party.Guest);
        guest.Do(game =>
        {
            var me = LobbyPlayer.Mine!;
            (me.state.Nickname, me.state.ClassIndex, me.state.ColorIndex) = ("<size=900>Evil", 6, 12);
            // Addressed to the owner of the partner's entity, which is the host. The lobby count
            // of 2 below shows that it removed nobody.
            LobbyEvent_KickPlayer.Create(LobbyPlayer.Partner!.entity, EntityTargets.OnlyOwner).Send();
            foreach (var mouth in LobbyPlayer.All)
            {
                // An event on the guest's own entity has to go to everyone but its owner, since
                // OnlyOwner would bring it back to the guest. On the host's entity OnlyOwner is
                // what reaches the host.
                var line = Chat_SendMessage.Create(
                    mouth.entity,
                    mouth.IsOwner ? EntityTargets.EveryoneExceptOwner : EntityTargets.OnlyOwner
                );
                (line.Sender, line.Message) = (0, "forged");
                line.Send();
            }
            // One lobby player too many: if the host took it in, the count below would be 3.
            CustomNetNetwork.Instantiate(LobbyPlayer.TemplateName, Vec2.Zero);
            // Longer than the chat's own field lets anyone type.
            me.SendMessageToChat(new string('o', 199) + "!\nTAIL");
            me.SendMessageToChat("done");
        });
        host.UntilReads("done");
        host.Do(game =>
        {
            Assert.True(game.Reads(RichText.Literal("<size=900>Evil")) && !game.Reads("forged") && LobbyPlayer.All.Count == 2);
            // The 199 letters and the "!" make 200 characters, which must arrive whole, while the
            // text after them must be cut off.
            Assert.True(game.Reads(new string('o', 199) + "!") && !game.Reads("TAIL"));
        });

        party.SetOff().WithMonstersAsleep();
        // Taken once the monsters sleep, so that their blows do not change the hero's HP between
        // the two readings.
        string[] before = host.Get(Possessions);
        guest.Do(Misbehave);
        host.UntilReads("all sent");
        host.Do(game => game.Wait(2));
        Assert.Equal(before, host.Get(Possessions));
    }

    /// <summary>
    /// Run in the host's game, so Partner is the guest's hero as the host sees it. The poison time
    /// is read from Effects and not from the hero, so a change to that shared entry shows up too.
    /// </summary>
    static string[] Possessions(Scenario game) =>
        [
            $"{game.Hero.HP} {game.Hero.ctrl.LastAttack} {game.Hero.ctrl.anim.GetBool("Block")} {Partner!.Weapon?.Name} {Effects.Debuff(DebuffTypes.Poison).time}",
        ];

    static void Misbehave(Scenario game)
    {
        var mine = game.Hero.NetEntityCharacter!;
        mine.state.EquipmentArray[3] = Outside;
        mine.state.EquipmentArray[1] = game.Hero.Weapon!.savingObjectPath;
        mine.state.GameState = 15;
        GlobalEventListener_Dungeon.SendEvent_ShowPopup(game.Hero.Position, "<size=99999>" + new string('W', 200), Color.Red);

        // The host's hero, a monster and the guest's own hero, so that events land on entities of
        // both owners.
        foreach (var victim in new[] { Partner!.Entity!, Session.mobsGo[0].Require<NetEntity>(), mine.entity })
        {
            var targets = victim.IsOwner ? EntityTargets.EveryoneExceptOwner : EntityTargets.OnlyOwner;
            for (int index = 0; index <= 48; index++)
            {
                var attack = AttackEvent_Spd.Create(victim, targets);
                attack.AttackIndex = index;
                attack.Send();
                // For an entity the guest owns, the 49 attacks are spaced out over 49 × 0.6 =
                // 29.4; for the others they follow without a pause.
                game.Wait(victim.IsOwner ? 0.6f : 0);
            }
            var block = AttackEvent_Special.Create(victim, targets);
            block.Pressed = true;
            block.Send();
            Event_OnRoll.Create(victim, targets).Send();
            Event_OnUseUO.Create(victim, targets).Send();
            Event_OnGetItem.Create(victim, targets).Send();
            var control = Event_CreatureSetAsControlled.Create(victim, targets);
            control.Controlled = true;
            control.Send();
            victim.Require<CreatureNetController>().SendEvent_GetBuff(buff: true, type: 0, time: 5, Outside);
        }
        game.Hero.NetEntityCreature!.SendEvent_GetBuff(buff: false, type: 0, time: 199, Effects.Debuff(DebuffTypes.Poison).Name);

        // A path that leads outside, the name of a drop template, and a real weapon that is then
        // declared a usable item.
        foreach (string path in new[] { Outside, "Drop_Coins", game.Hero.Weapon.savingObjectPath })
        {
            var drop = Entity(game.Summon(SO_Item.DropTemplate))!.GetState<IDropState>();
            (drop.ItemPath, drop.Type, drop.Quality, drop.isRecipe) = (path, (int)ItemDrop.DropEffect.ITEM_USABLE, 5, true);
            drop.Effects.Fill([Outside, "Drop_Coins", ":::"]);
        }
        foreach (string template in TemplatesWith<BloodNetController>())
            Entity(game.Summon(template))!.GetState<IBloodState>().RandomIndex = 62;
        game.Wait(1);
        LobbyPlayer.Mine!.SendMessageToChat("all sent");
    }
}
