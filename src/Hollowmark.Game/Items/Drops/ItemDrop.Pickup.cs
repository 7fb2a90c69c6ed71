/*
 * Turns a touch on a drop into its reward. TouchEnter filters the touch, GiveTo chooses a branch
 * by effect, and the Take methods pass their reward to Claim, which pays at once or, for a
 * partner's drop online, when the owner answers; only a tower modifier is given without Claim. The
 * flags taken and asked close the drop to further touches, while canGet holds back a player's
 * touch. Because a reward may run late, a check made before Claim may no longer hold when it does.
 */
namespace Hollowmark.Game;

public sealed partial class ItemDrop
{
    const int MaxSharedSphere = 7;
    const int MaxOrbExperience = 50;

    static readonly Color GemPopupColor = new(0.1f, 1, 0.2f);

    public void TouchEnter(Collider other)
    {
        if (taken || asked || (Net.IsConnected && NetEntity is { IsAttached: false }) || LocalHero is not { } hero)
            return;
        // Gold has a second way in: a collider tagged ItemsColllect takes it even while canGet is
        // false.
        if (other.Object.Tag == Tags.Player && canGet)
        {
            // GiveTo pays the local hero whoever touched, so online the toucher must first prove
            // to be a character owned here.
            if (!Net.IsConnected || MayTakeOnline(other.Get<Character>()))
                GiveTo(hero);
        }
        else if (effect == DropEffect.ADD_GOLD && other.Object.Tag == Tags.ItemsColllect)
            TakeGold(hero);
    }

    public void TouchExit(Collider other)
    {
        if (other.Object.Tag != Tags.Player || GM == null || taken || asked)
            return;
        // While canGet is false a player's touch pays nothing; stepping off the drop sets it, and
        // the next entry can take the drop.
        if (canGet)
            GM.UO_DisableObject(this);
        else
            canGet = true;
    }

    /// <summary>
    /// Without a popup instance the notice is skipped, and the caller's unlock still goes through.
    /// </summary>
    static void UnlockPopup(Sprite? icon, string title, string description, Popup_NewUnlocked.Types kind) =>
        Popup_NewUnlocked.Instance?.Show(icon, title, description, kind);

    bool MayTakeOnline(Character? toucher)
    {
        // A dead hero may still take a drop that has no item, such as an orb, unless
        // CheckStaticLocation is true.
        if (toucher == null || (!toucher.alive && (item != null || LobbyManager.CheckStaticLocation())))
            return false;
        return toucher.NetEntityCharacter is { IsOwner: true, state.GameState: 0 };
    }

    void GiveTo(Character hero)
    {
        switch (effect)
        {
            case DropEffect.ADD_HP:
                TakeHealth(hero);
                break;
            case DropEffect.ADD_ST:
                TakeMana(hero);
                break;
            case DropEffect.ADD_GOLD:
                TakeGold(hero);
                break;
            case DropEffect.ADD_CRYSTALL:
                TakeGem();
                break;
            case DropEffect.ADD_XP:
                Claim(() =>
                {
                    // A hundredth of xp_max, cut to a whole number: 80 gives 0, raised to 1, and
                    // 12000 gives 120, held to 50.
                    hero.AddXP(Math.Clamp((int)(hero.xp_max * 0.01f), 1, MaxOrbExperience));
                    PlayHere(SFX_OnGet);
                });
                break;
            case DropEffect.ADD_TOWER_MOD when mod != null:
                TakeModifier(mod);
                break;
            case DropEffect.EVENT:
                TakeEventItem(hero);
                break;
            // An ADD_TOWER_MOD drop without a mod is tested here too; a drop that matches no case
            // stays as it is.
            case var _ when HoldsItem && item != null:
                TakeItem(hero, item);
                break;
        }
    }

    /// <summary>
    /// Pays the hero for the drop and removes it. A drop of the partner's is only asked for: its owner gives it to whoever asks
    /// first, so that two heroes who reach it together are not both paid, and the reward waits for the owner's word.
    /// </summary>
    public void Claim(Action reward)
    {
        // Covers a second touch both after payment and during the wait for the owner, so a reward
        // is not paid twice.
        if (taken || asked)
            return;
        // Only an attached drop owned by the other side waits; offline, or for a drop owned here,
        // the reward runs at once.
        if (Net.IsConnected && NetEntity is { IsAttached: true, IsRemote: true } controller)
        {
            (asked, canGet) = (true, false);
            LeaveSessionLists();
            CustomNetNetwork.DisableReaction(controller.entity);
            controller.Ask(() =>
            {
                reward();
                DisableMe();
            });
            return;
        }
        // Rewards read the drop's own Value, item and Position, so they run before it is disabled.
        reward();
        DisableMe();
    }

    void TakeHealth(Character hero) =>
        Claim(() =>
        {
            // A Value of 20 heals 10 plus the hero's bonus. The figure sent online leaves the
            // bonus out, is halved in whole numbers and kept within 1 to 7, so here it is 7.
            float amount = hero.art_spheresMod_hp + Value * 0.5f;
            hero.HP_cur = hero.HP + amount;
            ShowPopup(Texts.Get("cue_healthGained", amount), Color.Green);
            if (Net.IsConnected)
                GlobalEventListener_Dungeon.SendEvent_GetHP(Math.Clamp(Value / 2, 1, MaxSharedSphere));
            PlayHere(SFX_OnGet);
        });

    void TakeMana(Character hero) =>
        Claim(() =>
        {
            // Mana counts the whole Value, not half: 10 gives 10 plus the bonus, and 7 is sent
            // online.
            float amount = hero.art_spheresMod_mp + Value;
            hero.ST_cur = hero.ST + amount;
            ShowPopup(Texts.Get("cue_manaGained", amount), Color.Cyan);
            if (Net.IsConnected)
                GlobalEventListener_Dungeon.SendEvent_GetMP(Math.Clamp(Value, 1, MaxSharedSphere));
            PlayHere(SFX_OnGet);
        });

    void TakeGold(Character hero) =>
        Claim(() =>
        {
            // The hero's coinsPrice is added for gold drops only; Scrap passes its gold to
            // GetGoldEvent without it.
            GetGoldEvent(Value + hero.coinsPrice);
            PlayHere(SFX_OnGet);
        });

    /// <summary>The popup, which the partner sees too, gives the find; the purse and the results have it with this hero's bonus.</summary>
    void GetGoldEvent(int value)
    {
        GM.AddMoney(value, useMod: true);
        ShowPopup($"+{value}", Color.White);
    }

    void TakeGem() =>
        Claim(() =>
        {
            // Value plays no part here: a gem drop is worth one gem.
            GetGemEvenet();
            PlayHere(SFX_OnGet);
        });

    /// <summary>One gem into the purse, counted, with the word that the partner sees too.</summary>
    void GetGemEvenet()
    {
        GM.AddCrystall(1);
        Progress.GemsPickedUp.Value++;
        ShowPopup(Texts.Get("crystal"), GemPopupColor);
        Stats.Add(StatisticTypes.gems, 1);
    }

    /// <summary>Puts the drop's usable onto a carried stack with room; a charm never stacks.</summary>
    /// <param name="wasUsed">A stack of its kind had room for it.</param>
    /// <param name="success">The stack takes it (online, once the owner gives its word).</param>
    void InventoryAddUsable(Character hero, out bool wasUsed, out bool success)
    {
        wasUsed = success = false;
        if (item is not SO_ItemUsable { passive: false } usable || !hero.HasStackFor(usable))
            return;
        // Set before Claim has paid, so that TakeItem stops at once and does not handle the same
        // drop a second way while the owner's answer is pending.
        wasUsed = success = true;
        Claim(() =>
        {
            ReportFind(usable);
            hero.AddItem(usable, usable.sfx_get ?? (SFX_OnGet.Length > 0 ? Rng.Cosmetic.Pick(SFX_OnGet) : null), showPoput: true);
            GM.KeepRaidOnline();
        });
    }

    void TakeModifier(TowerMod found)
    {
        found.Find();
        string title = Texts.Pick("MODIFIER UNLOCKED!", "МОДИФИКАТОР РАЗБЛОКИРОВАН!");
        UnlockPopup(found.modIcon, title, found.Title, Popup_NewUnlocked.Types.Modifiers);
        DisableMe();
    }

    void TakeEventItem(Character hero)
    {
        PlayHere(SFX_OnGet);
        // The sound has already played, so with a full bag it is heard but the drop stays; for the
        // same reason AddItem below is given no sound.
        if (item == null || hero.inventory.Count >= (int)hero.invSize)
            return;
        Claim(() =>
        {
            ReportFind(item);
            item.Stock.Value = 1;
            hero.AddItem(item, showPoput: true);
            GM.KeepRaidOnline();
        });
    }

    /// <summary>
    /// The order of the checks matters. A blueprint comes first, so it is neither scrapped nor
    /// bagged; the loot filter comes before stacking, so an unwanted usable does not join a stack.
    /// </summary>
    void TakeItem(Character hero, SO_Item held)
    {
        if (recipe)
        {
            Claim(() => GetRecipe(held));
            return;
        }
        if (LootFilter.CheckIfAutodestroy(held, hero))
        {
            Scrap(held);
            return;
        }
        // Stacking is tried before AutoLoot and bag space are looked at, so a usable joins a stack
        // with room even with AutoLoot off or the bag full.
        InventoryAddUsable(hero, out _, out bool stacked);
        if (stacked)
            return;
        // With AutoLoot on and no place in the bag neither branch runs, and the drop stays on the
        // floor.
        if (Device.AutoLoot.Value && hero.IsInventoryHasPlace())
        {
            // A full bag by the time the owner's word comes puts the item back on the floor, as the hero's own drop.
            Claim(() =>
            {
                ReportFind(held);
                hero.AddItem(
                    held,
                    held.TakeSound ?? (SFX_OnGet.Length > 0 ? Rng.Cosmetic.Pick(SFX_OnGet) : null),
                    showPoput: true
                );
                GM.KeepRaidOnline();
            });
        }
        else if (!Device.AutoLoot.Value)
            GM.UO_GetItem(this);
    }

    void Scrap(SO_Item held) =>
        Claim(() =>
        {
            // A scrapped item still counts as found for quests, though it never reaches the bag.
            ReportFind(held);
            GetGoldEvent(held.RollScrapGold());
            PlayHere(SFX_OnDestroy);
        });

    void ReportFind(SO_Item found)
    {
        // An item that a player dropped does not count, or dropping and taking it again would
        // advance a find quest.
        if (!isPlayerDrop)
            GM.QM.OrNull()?.SendCondition(QuestTypes.FIND_ITEM, found.Name, 0);
    }

    void ShowPopup(string text, Color color) => Cues.SharedText(Position, text, color);
}
