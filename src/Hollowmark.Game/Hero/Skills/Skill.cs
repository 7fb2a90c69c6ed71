namespace Hollowmark.Game;

/// <summary>A skill as the hero-selection screen holds it: a private copy of the definition, with its level.</summary>
public sealed class Skill : Component
{
    SO_Skill state = new();

    /// <summary>The copy of the definition that the skill holds.</summary>
    internal SO_Skill State => state;

    public Skill() { }

    public Skill(SO_Skill definition) => SO_Skill.CopySkill(definition, out state);

    public ref string nameID => ref state.nameID;
    public ref int lvl => ref state.lvl;
    public ref Sprite? icon => ref state.icon;
    public ref bool _default => ref state._default;
    public ref List<UpgradeClass> upgrades => ref state.upgrades;

    /// <summary>Unlike the definition's, an empty identifier still asks for its text.</summary>
    public string Name => SO_Skill.NameAt(nameID, lvl);
    public string Description => state.Description;
    public string Upgrage => state.Upgrage;

    public void ReloadSkill() => state.ReloadSkill();

    public void SaveSkill() => state.SaveSkill();

    public static void CopySkill(Skill s2, out Skill s1)
    {
        SO_Skill.CopySkill(s2, out var copy);
        s1 = new Skill(copy);
    }

    // Cloning shares assets, and two clones must not share one level.
    protected override void OnCreate() => SO_Skill.CopySkill(state, out state);
}
