using static Hollowmark.Game.ItemsShopManager;

namespace Hollowmark.Game;

/// <summary>
/// The equipment that a run starts with. A piece's stock tells its state: 0 not found, 1 found, above 100 chosen with that many
/// charges over 100, below 0 bought but put aside with that many charges. Each run uses one charge.
/// </summary>
public static class StartEquipment
{
    const int Found = 1;
    const int ChosenBase = 100;

    public static readonly equipmentTypes[] Types = Enum.GetValues<equipmentTypes>();

    public static SO_ItemEquip[] Definitions(equipmentTypes type, CharacterClasses heroClass) =>
        type switch
        {
            equipmentTypes.Head => ItemsDataBase.Definitions.equipmentHead,
            equipmentTypes.Body => ItemsDataBase.Definitions.equipmentBody,
            equipmentTypes.Weapon => ItemsDataBase.Definitions.Weapons(heroClass),
            _ => ItemsDataBase.Definitions.SecondWeapons(heroClass),
        };

    /// <summary>The piece that the run will wear: of two chosen in one place, the later in the list, as the run puts it on last.</summary>
    public static SO_ItemEquip? Chosen(equipmentTypes type, CharacterClasses heroClass) =>
        Array.FindLast(Definitions(type, heroClass), IsChosen);

    public static bool IsChosen(SO_ItemEquip piece) => piece.Stock.Value > ChosenBase;

    /// <summary>Whether the class goes down with a weapon: the one of the raid that waits in the fortress, or else the chosen one.</summary>
    public static bool SetsOutArmed(CharacterClasses heroClass) =>
        (
            Dung.Parse(Progress.RaidHero((int)heroClass).Value) is { weapon.path: var carried }
            && !string.IsNullOrWhiteSpace(carried)
        )
        || Chosen(equipmentTypes.Weapon, heroClass) != null;

    public static bool IsBought(SO_ItemEquip piece) => IsChosen(piece) || piece.Stock.Value < 0;

    public static int FullCharges(SO_ItemEquip piece) => piece.maxDurability + Progress.Building("blacksmith").Value - 1;

    /// <summary>The charges that it has, or would have if it were bought now.</summary>
    public static int Charges(SO_ItemEquip piece) =>
        piece.Stock.Value switch
        {
            > ChosenBase and var stock => stock - ChosenBase,
            < 0 and var stock => -stock,
            _ => FullCharges(piece),
        };

    public static string ChargesText(SO_ItemEquip piece) => $"{Charges(piece)}/{FullCharges(piece)}";

    /// <summary>Chooses a piece in place of another. One that was not bought before comes with all its charges.</summary>
    public static void Choose(SO_ItemEquip piece, SO_ItemEquip? former)
    {
        if (former != null)
            PutAside(former);
        piece.Stock.Value = ChosenBase + Charges(piece);
    }

    public static void PutAside(SO_ItemEquip piece) => piece.Stock.Value = -Charges(piece);

    /// <summary>What has run out of charges is on sale again.</summary>
    public static void RestockUsedUp()
    {
        foreach (
            SO_ItemEquip piece in Types.SelectMany(type => HeroClasses.All.SelectMany(heroClass => Definitions(type, heroClass)))
        )
        {
            if (piece.Stock.Value == ChosenBase)
                piece.Stock.Value = Found;
        }
    }
}
