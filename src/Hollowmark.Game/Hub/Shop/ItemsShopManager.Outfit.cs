namespace Hollowmark.Game;

// A hero whom nobody armed goes down with bare fists. The selection says so beside the hero, and points to where arms are had.
public sealed partial class ItemsShopManager
{
    /// <summary>The line beside the hero: what the class sets out with, or how to arm it.</summary>
    public Label outfitNote = null!;

    /// <summary>The mark on the Equipment tab while the hero has no weapon and the smithy could forge one.</summary>
    public SceneObject NewEquipment = null!;

    static bool SmithyStands => Progress.Building("blacksmith").Value > 0;

    /// <summary>What the class would set out in, head to off hand.</summary>
    public SO_ItemEquip[] Outfit => [.. StartEquipment.Types.Select(Worn).OfType<SO_ItemEquip>()];

    void DrawOutfit()
    {
        bool bare = Worn(equipmentTypes.Weapon) == null;
        NewEquipment.Active = bare && SmithyStands;
        outfitNote.Text = (bare, SmithyStands) switch
        {
            (false, _) => Texts.Get("outfit_carries", string.Join(", ", Outfit.Select(piece => piece.BaseTitle))),
            (true, true) => Texts.Get("outfit_bareChoose"),
            (true, false) => Texts.Get("outfit_bareBuild"),
        };
    }
}
