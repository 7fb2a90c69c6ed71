/*
 * Writes a creature's figures, prices and effects into the panel, and in a raid turns key presses
 * into purchases. ShowPetStats fills everything from the creature that it is given and keeps no
 * reference to it, so it has to be called again when the figures change. ShowPrices compares each
 * price with its purse and sets the button accordingly; OnFrame later asks those same buttons
 * before it hands the purchase to the GameManager.
 */
namespace Hollowmark.Game;

/// <summary>A companion's portrait, figures and price: a pet in the fortress shop, or a mercenary met in a raid.</summary>
public sealed class HiringController : Component
{
    const float UsualMoveSpeed = 5;

    static readonly Color Affordable = new(1, 0.7f, 0, 1);

    /// <summary>This is the shop's copy, which sells for gems only.</summary>
    public bool PetsShopScreen;
    public Image icon = null!;
    public Label txt_Title = null!;
    public Label txt_Lvl = null!;
    public Label txt_hp = null!;
    public Label txt_mp = null!;
    public Label txt_dmg = null!;
    public Label txt_def = null!;
    public Label txt_spdMove = null!;
    public Label txt_spdFight = null!;

    // Each price sits on its button.
    public Label txt_PriceGold = null!;
    public Label txt_PriceGems = null!;
    public SceneObject EffectsContainer = null!;
    public SceneObject EffectGO = null!;

    /// <summary>
    /// The price depends on the level alone, in steps of 5 gems: a level 10 mercenary costs 10 + 25
    /// = 35.
    /// </summary>
    public static int MercenaryGemPrice(Creature mercenary) => (int)Round(mercenary.lvl + 25, 5);

    public void ShowPetStats(Creature creature)
    {
        Controller body = creature.Require<Controller>();
        // Null for a creature that is no Mob; the title then has no prefix and the defence line no
        // value.
        var mob = creature as Mob;
        icon.Sprite = creature.icon;
        txt_Title.Text = UpperTitle(mob) + Words.Creature(creature.creatureID);
        txt_Lvl.Text = Line("lvl", $"{creature.lvl}");
        txt_hp.Text = Line("hp", $"{Round(creature.HP, 10)}/{Round(creature.HP_max, 10)}");
        txt_mp.Text = Line("mp", $"{Round(creature.ST, 5)}/{Round(creature.ST_max, 5)}");
        txt_dmg.Text = Line("dmg", $"{Math.Round(creature.Damage, 1)}");
        txt_def.Text = Line("def", mob == null ? "" : $"{mob.Armor}/{CharacterStatsManager.ArmorPersent(mob) * 100:F1}%");
        // A speed of 5 reads as 100%, and 6 as 120%.
        txt_spdMove.Text = Line("spd", $"{Round(body.speed_move / UsualMoveSpeed * 100, 5)}%");
        txt_spdFight.Text = Line("spdFight", $"{body.animSpeed * 100:0.#}%");
        ShowPrices(creature);
        UpdateEffects(creature.UI_stats_PetEffects);
    }

    public void UpdateEffects(PetEffect[] effects)
    {
        // The panel is filled again for each creature shown, so the former rows must go first or
        // the effects would pile up.
        EffectsContainer.DestroyChildren();
        foreach (PetEffect effect in effects)
            EffectGO.Spawn(parent: EffectsContainer).Require<ItemEffectContainer>().Initialize(effect);
    }

    protected override void OnFrame()
    {
        if (PetsShopScreen)
            return;
        // Gold is asked first, so when both keys are pressed in one frame only one purchase is
        // made.
        if (KeyBinding.UI.Btn_X.Triggered && ButtonOf(txt_PriceGold).Usable)
            GameManager.Instance?.HiringBuy();
        else if (KeyBinding.UI.Btn_Y.Triggered && ButtonOf(txt_PriceGems).Usable)
            GameManager.Instance?.HiringBuyForGems();
    }

    static string Line(string figure, string value) => $"{Texts.Get("hiring_" + figure)}: {value}";

    static float Round(float value, float step) => MercenaryController.RoundToFraction(value, step);

    static string UpperTitle(Mob? mob) => mob == null || mob.upper == 0 ? "" : Words.Upper(mob.upper, mob);

    /// <summary>
    /// A price label must have a Button among its parents, since the callers use the result without
    /// a null check.
    /// </summary>
    static Button ButtonOf(Label price) => price.GetInParents<Button>()!;

    /// <summary>A raid's price: grouped by thousands, and never fewer than two digits.</summary>
    public static string RaidPrice(int price) => price is >= 0 and < 10 ? "0" + price : Counter.Format(price);

    static void ShowPrice(Label label, int price, int purse, string text)
    {
        label.Text = text;
        // A purse that exactly equals the price is enough, both for the colour and for the button.
        label.Color = purse >= price ? Affordable : Color.Red;
        ButtonOf(label).Interactable = purse >= price;
    }

    void ShowPrices(Creature creature)
    {
        // In the shop mobPrice is an amount of gems, and the gold label is left untouched. In a
        // raid the same field is the price in gold, and the gem price is worked out from the
        // level.
        if (PetsShopScreen)
        {
            ShowPrice(txt_PriceGems, creature.mobPrice, Progress.Gems.Value, creature.mobPrice.ToString());
            return;
        }
        int gems = MercenaryGemPrice(creature);
        ShowPrice(txt_PriceGems, gems, Progress.Gems.Value, RaidPrice(gems));
        ShowPrice(txt_PriceGold, creature.mobPrice, GameManager.Instance!.curMoney, RaidPrice(creature.mobPrice));
    }
}
