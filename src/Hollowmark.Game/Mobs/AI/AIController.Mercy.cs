/*
 * Ends a fight before the hero dies, for creatures flagged NOT_PLAYER_KILLER. TrySpareHero
 * decides, changes the creature's side, lets Reclaim settle an NPC's property, then clears the
 * target and has AnnounceTruce pick the message. It needs a non-null _target on entry, and a true
 * result means that the target is gone.
 */
namespace Hollowmark.Game;

// A townsman who was wronged beats the hero, takes back what is his, and leaves it at that.
public partial class AIController
{
    const float MercyMargin = 5;
    const float ReclaimRange = 8;
    const float TruceRange = 15;

    /// <summary>The percentage of a hero's health at which a NOT_PLAYER_KILLER stops.</summary>
    public float notPlayerKiller_HP = 15;

    bool TrySpareHero()
    {
        if (!Has(BEHAVIORS.NOT_PLAYER_KILLER) || _target!.Get<Character>() is not { } hero)
            return false;
        // The margin is added to the percentage: with 100 maximum health and 15 percent, the fight
        // goes on at 20 health and stops below it.
        if (notPlayerKiller_HP * 0.01f * hero.HP_max <= hero.HP - MercyMargin)
            return false;

        creature.faction = c.Factions.Human;
        if (creature is NPC owner)
            Reclaim(owner, hero);
        _target = null;
        anim.SetBool("stun", false);
        AnnounceTruce();
        return true;
    }

    void Reclaim(NPC owner, Character hero)
    {
        hero.RemoveFromInventory(owner.itsMyItemsList);
        GameManager.Instance!.AddMoney(-owner.itsMyCoins);
        owner.atFight = false;
        foreach (var drop in Physics.InCircle(Position, ReclaimRange, LayerMask.Of(Layers.DropParent)))
            drop.Object.Active = false;
        // WouldAttack ignores anyone without lockAsTarget, so this makes nearby Human mobs
        // eligible as targets for other factions.
        foreach (var neighbour in Physics.InCircle(Position, TruceRange, LayerMask.Of(Layers.Mobs)))
            if (neighbour.Get<Mob>() is { faction: c.Factions.Human } friend)
                friend.lockAsTarget = true;
    }

    void AnnounceTruce()
    {
        // Being hurt takes precedence: a wounded trader skips the branch below, so his angry
        // prices are not lifted here even though Reclaim has run.
        if (creature.HP_persent < 100)
            GameManager.Instance!.ShowPenMessage(GameManager.PenMessages.heWillRememberIt, Texts.Pick("Merchant", "Торговца"));
        else if (creature is NPC { itsMyItemsList.Count: > 0 } owner)
        {
            if (owner.Type == NPC.NPC_Type.Trader)
                NPC.Trader_AngryPrices(false);
            GameManager.Instance!.ShowPenMessage(GameManager.PenMessages.heGotItemsBack, Texts.Pick("Merchant", "Торговец"));
        }
    }
}
