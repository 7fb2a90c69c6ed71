namespace Hollowmark.Game;

// Putting artifacts and rings on and taking them off. The caller looks after the slots.
public partial class Character
{
    /// <summary>The kinds of the worn effects, so that a feature stays on while any source of it remains.</summary>
    readonly List<ArtifactEffects> wornArtifactKinds = [];

    public void EquipArtifact(IEnumerable<ItemEffectArtifact> effectsList)
    {
        foreach (var effect in effectsList)
        {
            wornArtifactKinds.Add(effect.effect);
            ArtifactRules.Change(this, effect, sign: 1);
        }
    }

    public void UnequipArtifact(IEnumerable<ItemEffectArtifact> effectsList)
    {
        foreach (var effect in effectsList)
        {
            wornArtifactKinds.Remove(effect.effect);
            ArtifactRules.Change(this, effect, sign: -1);
        }
    }

    internal bool Wears(ArtifactEffects kind) => wornArtifactKinds.Contains(kind);

    internal void AddToAttribute(CharacterStats stat, int points) =>
        _ = stat switch
        {
            CharacterStats.STR => Att_Strength_Mod += points,
            CharacterStats.AGL => Att_Agility_Mod += points,
            CharacterStats.END => Att_Endurance_Mod += points,
            CharacterStats.INT => Att_Intelegence_Mod += points,
            _ => 0,
        };
}
