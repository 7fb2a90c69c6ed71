/*
 * Plays a host and a guest in one party and checks what each has gained once loot has been taken.
 * Each test has the host create the drop through Session.CreateLoot and lets the peers act on it
 * through Do, Get, Both and Until. Gold is compared with amounts noted beforehand, while the seal
 * test sets the guest's stock to zero first. Loot is recognised by its value or item name, so Pile
 * must differ from the value of other drops on the floor.
 */
using static Hollowmark.Online.Tests.Steps;

namespace Hollowmark.Online.Tests;

public class TakingTests
{
    const int Pile = 40;
    const string Potion = "potion_health";
    const string Seal = "cryptEndless";
    /// <summary>
    /// In seconds. The final wait is a multiple of it, so the two stay in step when it is changed.
    /// </summary>
    const float Delay = 1;

    [Fact]
    public void A_pile_and_a_potion_that_both_reach_at_once_are_each_had_once()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        // Each hears of the other's pick-up a second after its own, as over a slow line.
        party.Spoil(loss: 0, delaySeconds: Delay);
        var spot = host.Get(game => game.Hero.Position);
        party.Both(_ => Device.AutoLoot.Value = true);
        // Four numbers in the order host's purse, host's potions, guest's purse, guest's potions;
        // the differences below rely on these places.
        int[] had = [.. Wealth(host), .. Wealth(guest)];

        // The pile first, then the potion, each reached by both at once.
        foreach (bool potion in new[] { false, true })
        {
            // Takes both heroes away from the spot, so that neither touches the drop before both
            // are told to step onto it.
            party.Both(game => game.Hero.Position = new Vec2(-20, -20));
            host.Do(_ =>
                Session.CreateLoot([potion ? Items.Get(Potion).CreateDrop(spot, randomOffset: false) : Coins(spot)], spot)
            );
            // The guest hears of the drop only after the delay, and the Find below would give null
            // before that.
            guest.Until(_ => Scenes.FindAll<ItemDrop>().Exists(IsLoot));
            party.Both(game =>
            {
                game.StepOnto(Scenes.FindAll<ItemDrop>().Find(IsLoot)!.Position);
                // A second payment, if any, comes within the two ways of the line.
                game.Await(() => !Scenes.FindAll<ItemDrop>().Exists(IsLoot));
                // Three seconds outlast the two that a message and its answer need on this line.
                game.Wait(3 * Delay);
                game.Snap(potion ? "potion_taken_at_once" : "pile_taken_at_once");
            });
        }

        // If the host wins the potion, the four differences are 40, 1, 40 and 0, and the potion
        // places add up to 1.
        int[] has = [.. Wealth(host), .. Wealth(guest)];
        // Whoever has it, each purse gains the pile once, and the potion is in one bag.
        Assert.Equal((Pile, Pile, 1), (has[0] - had[0], has[2] - had[2], has[1] - had[1] + has[3] - had[3]));
    }

    [Fact]
    public void Gold_that_goes_straight_into_the_hosts_purse_leaves_no_pile_to_take_again()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        var spot = host.Get(game => game.Hero.Position);
        int[] had = [host.Get(_ => Purse()), guest.Get(_ => Purse())];

        host.Do(game =>
        {
            // The bonus a hero has on every pile is paid as well, as when a pile is picked up.
            (game.Hero.GetGoldNow, game.Hero.coinsPrice) = (true, Bonus);
            Session.CreateLoot([Coins(spot)], spot);
            // Waits for at least 40 + 3 = 43 coins; the exact gain is checked at the end, where an
            // overpayment would show.
            game.Await(() => Purse() >= had[0] + Pile + Bonus);
        });
        guest.Do(game =>
        {
            // The guest is owed the same 43, though the bonus was set only in the host's game.
            game.Await(() => Purse() >= had[1] + Pile + Bonus);
            // Turned on only after the payment, so that a pile still lying there would be taken
            // and push the purse past 43.
            Device.AutoLoot.Value = true;
            // The list is completed before the walk begins, because stepping onto a drop may
            // remove it. With no pile left the loop does nothing, which is the expected case.
            foreach (var drop in Scenes.FindAll<ItemDrop>().Where(drop => drop.Value == Pile).ToList())
                game.StepOnto(drop.Position);
            game.Wait(2);
        });
        Assert.Equal([Pile + Bonus, Pile + Bonus], [host.Get(_ => Purse()) - had[0], guest.Get(_ => Purse()) - had[1]]);
    }

    const int Bonus = 3;

    static SceneObject Coins(Vec2 spot)
    {
        var pile = Catalogue.Require<ItemDrop>("Drop_Coins").Spawn(spot);
        pile.Value = Pile;
        return pile.Object;
    }

    [Fact]
    public void A_guest_who_takes_the_hosts_seal_carries_it_and_has_the_crypt_opened_for_himself()
    {
        using var party = new Party().OnFloor().WithMonstersAsleep();
        var (host, guest) = (party.Host, party.Guest);
        var spot = host.Get(game => game.Hero.Position);
        // Starting from zero makes the stock of 1 below mean exactly one seal.
        guest.Do(_ => Items.Get(Seal).Stock.Value = 0);
        party.Both(game => game.Hero.Position = new Vec2(-20, -20));
        host.Do(_ => Session.CreateLoot([Items.Get(Seal).CreateDrop(ItemDrop.DropEffect.EVENT)], spot));

        guest.Do(game =>
        {
            game.PickUp(drop => drop.item?.Name == Seal);
            game.Await(() => game.Hero.inventory.Exists(item => item.Name == Seal));
            // Gives a second seal time to arrive, which the count below would reveal.
            game.Wait(0.5f);
            game.Snap("seal_taken");
            Assert.Equal(1, Items.Get(Seal).Stock.Value);
        });
        host.Do(game => Assert.DoesNotContain(game.Hero.inventory, item => item.Name == Seal));
    }

    /// <summary>
    /// Reads static state, so call it inside Do or Get of the peer whose purse is meant.
    /// </summary>
    static int Purse() => Session.curMoney + Session.moneyMod;

    /// <summary>
    /// A pile is known by its value alone, a potion by its item's name; a drop without an item is
    /// let through to the value test by the null check.
    /// </summary>
    static bool IsLoot(ItemDrop drop) => drop.Value == Pile || drop.item?.Name == Potion;

    /// <summary>The purse and the potions carried.</summary>
    static int[] Wealth(Peer peer) =>
        peer.Get(game =>
            new[]
            {
                Session.curMoney + Session.moneyMod,
                game.Hero.inventory.OfType<SO_ItemUsable>().Where(item => item.Name == Potion).Sum(item => item.count),
            }
        );
}
