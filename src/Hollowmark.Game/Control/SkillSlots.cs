namespace Hollowmark.Game;

/// <summary>The stored skill behind each of a controller's 54 level slots: class × 9 + kind × 3 + place.</summary>
public static class SkillSlots
{
    public const int Count = 54;
    public const int PerClass = 9;
    public const int PerKind = 3;

    // The archer's and the wizard's rows are not in the order in which the variants are offered.
    // csharpier-ignore
    static readonly string[] Ids =
    [
        "spdAtck", "spdAtckStun", "spdAtckDmg", "strAtck", "strAtck360", "strAtckRange", "block", "blockIron", "blockWalkable",
        "spdArch", "spdArchSpeed", "spdArchMulti", "strArch", "strAtckSniper", "strArchThrough", "spcArchHide", "spcArchExpl", "spcArchRoll",
        "wizFireball", "wizLightball", "wizLightblade", "wizControl", "wizPoison", "wizHeal", "wizInferno", "wizBlackFire", "wizShield",
        "huntAtckSpd", "huntAtckBlood", "huntAtckRange", "huntArchMain", "huntArchMulti", "huntArchStun", "huntSpecStep", "huntSpecThrow", "huntSpecSign",
        "bersAtckStun", "bersAtckDefence", "bersAtckBloodMP", "bersStrRotate", "bersStrRandom", "bersStrRangeOnce", "bersSpecAngry", "bersSpecMad", "bersSpecBloodHP",
        "necrSpd_DarkSphere", "necrSpd_Flame", "necrSpd_Soul", "necrStr_Spawner", "necrStr_Blood", "necrStr_Ress", "necrSpec_Skeletons", "necrSpec_Archers", "necrSpec_Zombies",
    ];

    public static int Index(CharacterClasses charClass, SO_Skill.SkillType kind, int variant) =>
        (int)charClass * PerClass + (int)kind * PerKind + variant;

    public static int StoredLevel(int slot) =>
        Ids[slot] switch
        {
            "blockWalkable" => Progress.SkillLevel("blockWalkable").Or(Progress.OldWalkingBlockLevel.Value),
            "block" or "wizInferno" => Progress.SkillLevel(Ids[slot]).Value,
            "wizHeal" => Progress.SkillLevel("wizHeal").Or(1),
            var id => Progress.SkillLevel(id).Or(slot % PerKind == 0 ? 1 : 0),
        };

    /// <summary>Whether a stored key is that of a skill that its class knows from the start.</summary>
    public static bool IsStartingSkill(string key) =>
        SkillsDataBase.Load().All.Any(skill => skill._default && Progress.SkillLevel(skill.nameID).Name == key);

    public static int StoredLevel(string nameID) => StoredLevel(Array.IndexOf(Ids, nameID));

    /// <summary>The kind of weapon whose bearers load the slot's level.</summary>
    public static WeaponTypes WeaponOf(int slot) =>
        (CharacterClasses)(slot / PerClass) switch
        {
            CharacterClasses.ARCHER => WeaponTypes.bows,
            CharacterClasses.WIZARD or CharacterClasses.NECROM => WeaponTypes.stuffs,
            _ => WeaponTypes.melee,
        };
}
