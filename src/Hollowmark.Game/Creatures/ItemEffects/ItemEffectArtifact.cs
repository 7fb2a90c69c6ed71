namespace Hollowmark.Game;

/// <summary>An effect on an artifact or a ring, optionally with values for each of five levels.</summary>
public sealed class ItemEffectArtifact : ItemEffect
{
    /// <summary>The values of one level.</summary>
    public sealed class ItemEffectLvl
    {
        public float value1;
        public float value2;
        public float value3;
        public SceneObject? customGO;
    }

    static readonly string[] Numerals = ["I", "II", "III", "IV", "V"];

    public ArtifactEffects effect;
    public int value = 1;
    public ItemEffectLvl[] customLvls = [];
    public int customLvl;

    /// <summary>The visual of an aura or of the health shield.</summary>
    public SceneObject? valueGO;
    public CharacterStats targetStat;

    public ItemEffectArtifact()
    {
        Title_RU = "Артефакт";
        Title_EN = "Artifact";
    }

    public ItemEffectLvl? Level => customLvl >= 0 && customLvl < customLvls.Length ? customLvls[customLvl] : null;

    /// <summary>The number that the rules work with.</summary>
    public int LevelValue => Level is { } level ? (int)level.value1 : value;

    public string GetLvlString() => customLvl >= 0 && customLvl < Numerals.Length ? Numerals[customLvl] : "";
}
