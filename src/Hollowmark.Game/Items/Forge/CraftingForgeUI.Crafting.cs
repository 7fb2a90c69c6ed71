/*
 * Carries out one piece of forge work, from the press of a buy button to the finished item.
 * CraftingAnimation_Start takes the window's offer and passes that same offer through the whole
 * routine, while the chosen currency waits in a field. The routine locks the window, fills the
 * bar, fades the cells out, applies the work while they are invisible and fades them in again.
 * Payment comes near the end and checks the purse afresh, so work stopped before that point costs
 * nothing.
 */
namespace Hollowmark.Game;

public sealed partial class CraftingForgeUI
{
    /// <summary>
    /// Opacity change per second for an offer that needs one unit of progress; the routine
    /// multiplies it by Needed.
    /// </summary>
    const float FadeSpeed = 6;
    const float BeatSeconds = 0.1f;
    /// <summary>
    /// The work goes on once the hammers' image has faded to this alpha.
    /// </summary>
    const float HammersGone = 0.1f;

    /// <summary>
    /// Needs a trigger named "Start" and a child Image, whose alpha tells the routine when the
    /// hammers are done.
    /// </summary>
    public Animator anim_hammers = null!;

    /// <summary>Covers the window while the work goes on.</summary>
    public SceneObject lockscreen = null!;

    public Sound[] SFX_craftStart_equipment = [];
    public Sound[] SFX_craftStart_stone = [];
    public Sound[] SFX_craftStart_potion = [];
    public Sound[] SFX_craftFinish_equipment = [];
    public Sound[] SFX_craftFinish_stone = [];
    public Sound[] SFX_craftFinish_potion = [];

    /// <summary>The combination being made is paid in gold, else in gems.</summary>
    bool temp_buyForGold;

    public void Btn_CreateNewItem(bool buyForGold)
    {
        temp_buyForGold = buyForGold;
        CraftingAnimation_Start();
    }

    /// <summary>Starts the work on what the window offers; one piece of work at a time.</summary>
    public void CraftingAnimation_Start()
    {
        // The lockscreen doubles as the busy mark: the routine raises it first and lowers it last,
        // so a second call in between starts nothing.
        if (!lockscreen.Active && Offer is { CanCraft: true } offer)
            Run(CraftingAnimation(offer));
    }

    static bool Pay(ForgePrice price, bool inGold)
    {
        if (inGold)
            Log.Debug($"FINISH curMoney : {Coins}, price_gold: {price.Gold}, result: {Coins - price.Gold}");
        else
            Log.Debug($"FINISH curGems : {Gems}, price_gems: {price.Gems}, result: {Gems - price.Gems}");
        // The purse is compared before anything is taken, so a false result leaves gold and gems
        // untouched.
        if (inGold ? Coins < price.Gold : Gems < price.Gems)
            return false;
        if (inGold)
            GM.AddMoney(-price.Gold);
        else
            GM.AddCrystall(-price.Gems);
        GM.ForceUpdateGoldAndGems();
        return true;
    }

    /// <summary>
    /// The order matters: recipes are sorted out first, so one that is neither standart nor
    /// withSteel is not counted as an upgrade further down. For equipment the quality's number
    /// picks the statistic: 1 gives crafting_rare1 and 3 the one two places later, so those members
    /// must stay consecutive.
    /// </summary>
    static StatisticTypesChilds? KindOfWork(ForgeOffer offer) =>
        offer switch
        {
            { Recipe.Type: ForgeRecipes.recipeType.standart } => StatisticTypesChilds.crafting_unique,
            { Recipe.Type: ForgeRecipes.recipeType.withSteel } => StatisticTypesChilds.crafting_ingots,
            { Recipe: not null } => null,
            { SetsGem: true } => StatisticTypesChilds.crafting_gems,
            { First: SO_ItemEquip, Result: SO_ItemEquip made } => StatisticTypesChilds.crafting_rare1 + ((int)made.Quality - 1),
            { Result: SO_ItemUsable { foodType: false } } => StatisticTypesChilds.crafting_potions,
            _ => null,
        };

    static void Announce(Sprite? picture, string title, string description, Popup_NewUnlocked.Types kind) =>
        Popup_NewUnlocked.Instance?.Show(picture, title, description, kind);

    IEnumerator<Wait> CraftingAnimation(ForgeOffer offer)
    {
        lockscreen.Active = true;
        UiFocus.Selected = null;
        SFXController.Instance?.PlaySFX(StartSounds(offer));
        // Hammers swing for a recipe or for an upgrade that completes the equipment's progress;
        // adding part of the progress or setting a gem goes without them unless it counts as a
        // full upgrade.
        bool hammered = offer.Recipe != null || (offer.First is SO_ItemEquip && offer.FullUpgrade);
        if (hammered)
        {
            anim_hammers.Object.Active = true;
            anim_hammers.SetTrigger("Start");
        }
        // At 0.55 bars a second an empty bar takes about 1.8 seconds to fill, at 1.4 about 0.7.
        yield return Wait.For(FillProgress(offer, speed: hammered ? 0.55f : 1.4f));
        // With no Image found the comparison with null is false, so the wait ends instead of
        // hanging.
        if (hammered)
            yield return Wait.While(() => anim_hammers.GetInChildren<Image>()?.Color.a > HammersGone);
        yield return Wait.RealSeconds(BeatSeconds);

        yield return Wait.For(Fade(from: 1, to: 0, FadeSpeed * offer.Needed));
        // The items change while the cells are at zero opacity, so the player sees the old ones
        // vanish and the new ones appear.
        CraftingAnimation_Finish(offer);
        yield return Wait.RealSeconds(BeatSeconds);
        yield return Wait.For(Fade(from: 0, to: 1, FadeSpeed * offer.Needed));

        lockscreen.Active = anim_hammers.Object.Active = false;
        TakeKeysBack(first, InputPause);
    }

    /// <summary>
    /// A routine stopped midway never reaches its own last steps, so the opacity, the hammers and
    /// the lock are put back here. Without this the cells could stay faded and the lock would
    /// refuse further work.
    /// </summary>
    void StopWork()
    {
        StopRoutines();
        SetOpacity(1);
        anim_hammers.Object.Active = lockscreen.Active = removeWarning_UI.Object.Active = false;
    }

    void SetOpacity(float opacity)
    {
        foreach (ItemCell cell in (ItemCell[])[first.cell, second.cell, result])
            cell.Object.GetOrAdd<UiGroup>().Opacity = opacity;
    }

    /// <summary>
    /// Recipes fall through to the equipment sound whatever their items are, because both special
    /// cases ask for no recipe.
    /// </summary>
    Sound[] StartSounds(ForgeOffer offer) =>
        offer switch
        {
            { Recipe: null, First: SO_ItemUsable } => SFX_craftStart_potion,
            { Recipe: null, Second: SO_ItemTrash { IsGem: false } } => SFX_craftStart_stone,
            _ => SFX_craftStart_equipment,
        };

    /// <summary>The clank of finished work, heard before the purse is asked: none for a gem, nor for a first item of no kind of its own.</summary>
    Sound[]? WorkSounds(ForgeOffer offer) =>
        offer.First switch
        {
            SO_ItemUsable => SFX_craftFinish_potion,
            SO_ItemEquip when offer.Recipe != null || offer.Second is not SO_ItemTrash { IsGem: true } =>
                SFX_craftFinish_equipment,
            _ => null,
        };

    /// <summary>Fills the bar from the progress now to the progress after the work, at a speed in bars a second.</summary>
    IEnumerator<Wait> FillProgress(ForgeOffer offer, float speed)
    {
        (int progress_cur, int progress_target, int progress_mod) =
            offer.Recipe != null ? (0, 1, 1) : (offer.Current, offer.Needed, offer.Added);
        // Progress 2 of 5 with 1 added runs from 0.4 to 0.6; anything beyond a full bar is cut to
        // 1. The casts keep the division from dropping the fraction.
        float goal = Math.Min(1, (float)(progress_cur + progress_mod) / progress_target);
        for (float shown = (float)progress_cur / progress_target; shown < goal; )
        {
            img_progress.Fill = shown = Math.Min(goal, shown + speed * Clock.RealDelta);
            yield return Wait.EndOfFrame;
        }
    }

    IEnumerator<Wait> Fade(float from, float to, float speed)
    {
        // The exact comparison relies on MoveTowards landing on the target itself; a plain
        // addition could step past it and never end.
        for (float opacity = from; opacity != to; )
        {
            opacity = Maths.MoveTowards(opacity, to, speed * Clock.RealDelta);
            SetOpacity(opacity);
            yield return Wait.EndOfFrame;
        }
    }

    // The recipe is learnt, the kind of work counted and the work heard as the hammers stop; a purse that can no longer
    // pay then keeps the items as they were, but what was learnt stays learnt.
    void CraftingAnimation_Finish(ForgeOffer offer)
    {
        if (offer.Recipe is { } recipe)
            Learn(recipe, offer.Result!);
        if (KindOfWork(offer) is { } statistic)
            Stats.Add(statistic);
        // Null means that no sound has been played yet; the purchase then makes its own sound, and
        // only if it is paid.
        Sound[]? heard = WorkSounds(offer);
        if (heard != null)
            SFXController.Instance?.PlaySFX(heard);
        if (Pay(offer.Price!.Value, temp_buyForGold))
        {
            Deliver(offer);
            second.Put(null);
            if (heard == null)
                SFXController.Instance?.PlaySFX(offer.SetsGem ? SFX_craftFinish_stone : SFX_craftFinish_equipment);
            Stats.Add(StatisticTypes.craftingItems);
        }
        // Redrawn even when the payment failed, since a recipe learnt above may now be shown
        // openly.
        UpdateStats();
    }

    /// <summary>
    /// A gem or partial progress alters the first item in place, while a recipe or a full upgrade
    /// puts the result into the first slot. The caller empties the second slot afterwards.
    /// </summary>
    void Deliver(ForgeOffer offer)
    {
        if (offer.SetsGem)
            SetGem((SO_ItemTrash)offer.Second!, (SO_ItemEquip)offer.First!);
        else if (offer.Recipe != null || offer.FullUpgrade)
            first.item = offer.Result;
        else
            ((SO_ItemEquip)offer.First!).UpdateProgress(offer.Added);
    }

    void Learn(ForgeMatch match, SO_Item made)
    {
        // Asked before LearnRecipe marks the row, or a new combination would already look known
        // and go unannounced.
        if (!match.IsKnown)
        {
            ShowNotification(Texts.Pick("New item combination researched", "Новая комбинация предметов изучена"));
            string title = Texts.Pick("UNIQUE ITEM CREATED!", "СОЗДАН УНИКАЛЬНЫЙ ПРЕДМЕТ!");
            if (match.SecretItemNotification)
                Announce(made.Icon, title, made.InGameTitle, Popup_NewUnlocked.Types.CraftSecretItem);
        }
        LearnRecipe(match.Type, match.Row);
    }

    void SetGem(SO_ItemTrash gem, SO_ItemEquip item)
    {
        List<ItemEffect> candidates = ForgeOffer.FreeEffects(gem, item);
        // Nothing went in, so no empty slot is used up, and there is nothing to identify.
        if (candidates.Count == 0)
        {
            Log.Error("Effects not available!");
            return;
        }
        ItemEffect effect = Rng.Pick(candidates);
        item.AddEffect(effect);
        // The new effect takes over an empty slot, so effects and empty slots together keep their
        // number.
        item.emptySlotsCount--;
        // The old state must be read before it is set below, for the popup belongs to the first
        // identification.
        if (!EffectState_Get(effect))
        {
            string title = Texts.Pick("EFFECT IDENTIFIED!", "ЭФФЕКТ ИДЕНТИФИЦИРОВАН!");
            Announce(effect.Picture, title, effect.GetTitle, Popup_NewUnlocked.Types.Crafting);
        }
        EffectState_Set(effect, true);
        // EffectState_Set changes only the array in memory; this call writes it to the progress
        // record.
        EffectsState_Save();
    }
}
