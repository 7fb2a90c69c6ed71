namespace Hollowmark.Game;

/// <summary>Goods that are not equipment: artifacts, gems for the forge, materials and valuables.</summary>
public partial class SO_ItemTrash : SO_Item
{
    /// <summary>Worn in an artifact slot.</summary>
    public bool Artifact;

    public Qualities Quality = Qualities.UNCOMMON2;
    public ItemEffectArtifact[] ArtEffects = [];

    /// <summary>The effects of which the forge sets one into a piece of equipment.</summary>
    public ItemEffect[] GemEffects = [];

    public bool IsGem => GemEffects.Length > 0;

    public override Qualities DisplayQuality => Artifact ? Quality : Qualities.COMMON1;

    protected override (float Share, int TraderLevel) SaleTerms => (0.5f, 1);
}
