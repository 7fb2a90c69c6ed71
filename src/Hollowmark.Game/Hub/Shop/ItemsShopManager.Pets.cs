namespace Hollowmark.Game;

public sealed partial class ItemsShopManager
{
    /// <summary>The window that offers one pet.</summary>
    public HiringController HiringScreen = null!;

    public void ShowPetsList()
    {
        Cues.Play(SfxOpenShop);
        FillList("ui_shopPets", () => Array.ForEach(PetsDB.Kinds, kind => DrawPet(NewRow((int)kind), kind)));
        BuyGemsAdsWarn.Text = Texts.Get("tutorial_pets");
    }

    void DrawPet(BuyButton row, PetsDB.Pets kind)
    {
        Mob pet = PetsDB.Ensure().LoadPet((int)kind).Require<Mob>();
        int state = Progress.PetState(kind, Class).Value;
        string name = Texts.Get("mobName_" + pet.creatureID);
        row.Describe(
            pet.icon,
            state == 0 ? name : $"<color=ORANGE>{name} ({pet.lvl}\u00A0{Texts.Get("main_lvl_short")})</color>",
            ShopTexts.Stats(pet)
        );
        // A portrait leaves room for a giant, in which a pet is lost.
        row.Icon.Object.LocalScale = Vec2.One * 1.5f;
        if (state == 0)
            row.Offer(pet.mobPrice, () => OfferPet(kind));
        else
            row.ShowState(state < 0 ? "ui_shopPetBuyed" : "ui_shopPetSelected", () => ChoosePet(state < 0 ? kind : null));
    }

    /// <summary>A pet not yet owned is offered as it comes from the kennels: the template, fresh and rested.</summary>
    void OfferPet(PetsDB.Pets kind)
    {
        Mob pet = PetsDB.Ensure().GetPet((int)kind).Require<Mob>();
        (pet.HP_cur, pet.ST_cur) = (pet.HP_max, pet.ST_max);
        Ask(HiringScreen.Object, new Deal(pet.mobPrice, () => PetsDB.Choose(Class, kind)));
        HiringScreen.ShowPetStats(pet);
    }

    void ChoosePet(PetsDB.Pets? kind)
    {
        PetsDB.Choose(Class, kind);
        CloseList();
    }
}
