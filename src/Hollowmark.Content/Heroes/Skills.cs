/*
 * Defines the hero skills from one ordered table and registers each as "Skills/" plus its id. A
 * skill's place in Entries decides its class, its index within its kind and whether it is the
 * default, so the order is data and not just layout. Register also builds the "SkillsDB" template,
 * which fetches the same skills in the same order and cuts them into one array per class. The
 * small methods at the end build the upgrade lines shown for a skill. Two further skills, lent by
 * items, are registered outside the table.
 */
using static Hollowmark.Content.Badge;

namespace Hollowmark.Content;

/// <summary>The 54 skills as the screens show them, in the order offered. Their texts are in Texts/skills.txt.</summary>
public sealed class Skills : IContentModule
{
    // Skills that only items teach.
    public const string LentLunge = "lentLunge";
    public const string LentNightmare = "lentNightmare";

    /// <summary>
    /// Joins the colours that the using static line brings in from Badge, such as Red and Steel.
    /// </summary>
    const string Rust = "#8a4a24";

    /// <summary>
    /// One row of the table. The Id is the catalogue key and the nameID by which SkillFlair finds a
    /// look, so a renamed skill needs its key in Flairs renamed too. A row holds no class or kind:
    /// inserting one in the middle would shift the class, index and default flag of those after it.
    /// </summary>
    sealed record Entry(string Id, Badge Badge, params UpgradeClass[] Lines);

    // csharpier-ignore
    static Entry[] Entries =>
    [
        new("spdAtck", new(Red, "sword", "user"), Damage(0, 3)),
        new("spdAtckStun", new(Gold, "sword", "sun"), Damage(0, 3)),
        new("spdAtckDmg", new(Black, "sword", "drop"), Damage(0, 3), Percent("bleed", 15, 1)),
        new("strAtck", new(Red, "hammer"), Damage(85, 5)),
        new("strAtck360", new(Steel, "blast", "shield"), Percent("ofHealth", 5, 0.4f), Percent("stun", 20, 1)),
        new("strAtckRange", new(Steel, "shield", "cycle"), Count("targets", 1, every: 4), Percent("stun", 10, 1)),
        new("block", new(Blue, "shield", "rebound"), Percent("reflected", 25, 2)),
        new("blockIron", new(Red, "shield", "fist"), Percent("stored", 25, 2)),
        new("blockWalkable", new(Gold, "shield", "heart"), Percent("pace", 50, 3.33f), Percent("stunUndead", 25, 1)),

        new("spdArch", new(Green, "bow"), Damage(0, 5)),
        new("spdArchSpeed", new(Green, "arrow", "wings"), Damage(0, 3), Percent("speed", 10, 5)),
        new("spdArchMulti", new(Green, "spikes", "arrow"), Damage(0, 3), Count("arrows", 3, every: 10, gain: 2)),
        new("strArch", new(Rust, "bow", "fist"), Damage(90, 5)),
        new("strAtckSniper", new(Black, "target", "arrow"), Damage(90, 3), Percent("critical", 100, 50)),
        new("strArchThrough", new(Steel, "arrow", "broken_shield"), Damage(90, 3), Count("targets", 2, every: 2)),
        new("spcArchHide", new(Black, "cloak"), Percent("pace", 35, 3), Percent("shakeOff", 23, 2)),
        new("spcArchRoll", new(Green, "boot", "back"), Percent("distance", 0, 6)),
        new("spcArchExpl", new(Steel, "fumes", "daze"), Radius(5), Percent("stun", 0, 2.5f)),

        new("wizFireball", new(Rust, "fire"), Damage(0, 5)),
        new("wizLightball", new(Blue, "bolt"), Damage(0, 5), Count("targets", 2, every: 2)),
        new("wizLightblade", new(Gold, "dagger", "sun"), Damage(0, 5)),
        new("wizShield", new(Blue, "shield", "mana"), Percent("manaCost", 0, -2)),
        new("wizControl", new(Violet, "spiral"), Count("seconds", 8, every: 1), Count("levelsAbove", 0, every: 1, gain: 2)),
        new("wizPoison", new(Green, "drop", "poison"), Radius(4)),
        new("wizBlackFire", new(Violet, "fire", "skull"), Percent("pulse", 50, 10)),
        new("wizHeal", new(Green, "heart", "plus"), Count("healed", 5, every: 1)),
        new("wizInferno", new(Red, "blast", "fire"), Damage(0, 10), Radius(1.67f)),

        new("huntAtckSpd", new(Rust, "spear"), Damage(0, 5)),
        new("huntAtckBlood", new(Red, "fangs", "spear"), Damage(0, 3), Percent("drunk", 20, 1)),
        new("huntAtckRange", new(Black, "scythe"), Damage(0, 5), Percent("finisher", 20, 1)),
        new("huntArchMain", new(Rust, "arrow"), Damage(0, 3)),
        new("huntArchMulti", new(Rust, "spikes", "bolt"), Damage(0, 2), Count("bolts", 2, every: 8)),
        new("huntArchStun", new(Blue, "arrow", "snowflake"), Damage(0, 2.5f), Percent("slow", 60, 1)),
        new("huntSpecStep", new(Rust, "boot", "blast"), Percent("distance", 0, 6), Radius(5)),
        new("huntSpecThrow", new(Steel, "dagger", "cycle"), Percent("ofDamage", 50, 5), Count("knives", 3, every: 5, gain: 2)),
        new("huntSpecSign", new(Red, "target"), Percent("marked", 20, 3), Radius(10)),

        new("bersAtckStun", new(Gold, "axe", "boot"), Damage(0, 5), Percent("slow", 15, 3)),
        new("bersAtckDefence", new(Steel, "axe", "broken_shield"), Damage(0, 4), Percent("sunder", 15, 3)),
        new("bersAtckBloodMP", new(Red, "axe", "mana"), Damage(0, 6), Percent("refund", 5, 2)),
        new("bersStrRotate", new(Gold, "cycle", "axe"), Percent("pulse", 30, 5), Percent("pace", 35, 2)),
        new("bersStrRandom", new(Red, "horns"), Damage(0, 5), Percent("distance", 0, 5)),
        new("bersStrRangeOnce", new(Rust, "axe", "waves"), Damage(25, 5)),
        new("bersSpecAngry", new(Red, "roar"), Percent("frenzy", 10, 1), Seconds(12, 0.2f)),
        new("bersSpecMad", new(Rust, "scream", "fire"), Percent("frenzy", 10, 2), Seconds(12, 0.2f)),
        new("bersSpecBloodHP", new(Red, "heart", "fangs"), Percent("drunk", 5, 1), Seconds(12, 0.3f)),

        new("necrSpd_DarkSphere", new(Violet, "orbs"), Damage(0, 4), Percent("curse", 3, 0.5f)),
        new("necrSpd_Flame", new(Green, "fumes", "heart"), Damage(0, 2.5f), Percent("drained", 1, 0.5f)),
        new("necrSpd_Soul", new(Black, "ghost"), Damage(0, 6), Steps("souls", 12, 25)),
        new("necrStr_Spawner", new(Green, "rune", "skull"), Seconds(4.5f, 0.5f)),
        new("necrStr_Blood", new(Red, "rune", "drop"), Seconds(8, 0.5f)),
        new("necrStr_Ress", new(Violet, "rune", "rise"), Seconds(7, 0.5f), Percent("rising", 6, 1)),
        new("necrSpec_Skeletons", new(Violet, "skull", "sword"), Steps("minions", 2, 4, 10, 18, 25), Steps("rank", 6, 15, 25)),
        new("necrSpec_Archers", new(Violet, "skull", "bow"), Steps("minions", 5, 12, 20, 25), Steps("rank", 16, 25)),
        new("necrSpec_Zombies", new(Green, "skull", "fist"), Steps("minions", 12, 20), Steps("rank", 4, 16, 25)),
    ];

    public void Register()
    {
        // Each pass of the loop has its own place and entry, so every factory keeps the right pair
        // even when it runs after the loop has ended.
        foreach (var (place, entry) in Entries.Index())
            Catalogue.Add("Skills/" + entry.Id, () => Define(entry, place));
        // The lent skills stay out of Entries, as a place there would make them one of a class's
        // own choices. They therefore get no nameID and no upgrade lines from Define.
        Catalogue.Add(
            "Skills/" + LentLunge,
            () =>
                new SO_Skill
                {
                    skillEffect = SO_Skill.SkillEffects.spdAttack_Lunge,
                    icon = new Badge(Gold, "spear", "sun").Sprite,
                }
        );
        // defaultClass is set by hand here because no place in the table supplies it.
        // SkillFlair.OfSpecial reads the defaultClass and enumIndex of a lent special to find its
        // look.
        Catalogue.Add(
            "Skills/" + LentNightmare,
            () =>
                new SO_Skill
                {
                    skillEffect = SO_Skill.SkillEffects.summonPet,
                    defaultClass = CharacterClasses.NECROM,
                    customObject = Catalogue.Template("Pet_equip_skill_Nightmare"),
                    icon = new Badge(Black, "horns", "fire").Sprite,
                }
        );
        Catalogue.AddTemplate(
            "SkillsDB",
            root =>
            {
                // Cuts the list into runs of PerClass, which must come out as six in the order
                // Warrior, Archer, Wizard, Hunter, Berserker, Necromancer. With fewer than six
                // runs the indexing below would throw. The skills are fetched from the Catalogue
                // by id, so the table's rows must be registered under these same keys.
                SO_Skill[][] of =
                [
                    .. Entries.Select(entry => Catalogue.Require<SO_Skill>("Skills/" + entry.Id)).Chunk(SkillSlots.PerClass),
                ];
                var skills = root.Add<SkillsDataBase>();
                (skills.WarriorSkills, skills.ArcherSkills, skills.WizardSkills) = (of[0], of[1], of[2]);
                (skills.HunterSkills, skills.BerserkerSkills, skills.NecromancerSkills) = (of[3], of[4], of[5]);
            }
        );
    }

    /// <summary>
    /// Works out class and index from the place alone. With nine skills to a class and three to a
    /// kind, as the table is grouped, strAtckSniper at place 13 gets class 13 / 9 = 1, index 13 % 3
    /// = 1 and is not the default, while strArch at 12 has index 0 and is. The cast needs the
    /// classes of the enum to be numbered in the table's order.
    /// </summary>
    static SO_Skill Define(Entry entry, int place) =>
        new()
        {
            nameID = entry.Id,
            defaultClass = (CharacterClasses)(place / SkillSlots.PerClass),
            enumIndex = place % SkillSlots.PerKind,
            _default = place % SkillSlots.PerKind == 0,
            icon = entry.Badge.Sprite,
            upgrades = [.. entry.Lines],
        };

    /// <summary>
    /// The gain may be negative: the manaCost of wizShield starts at 0 and goes down by 2 for each
    /// level.
    /// </summary>
    static UpgradeClass Percent(string id, float first, float perLevel) =>
        new()
        {
            id = id,
            valueDefault = first,
            valuePerLvl = perLevel,
            percents = true,
        };

    /// <summary>
    /// Damage is a percentage too, so Damage(85, 5) starts at 85 percent and a first value of 0
    /// means no bonus yet.
    /// </summary>
    static UpgradeClass Damage(float first, float perLevel) => Percent("damage", first, perLevel);

    /// <summary>
    /// Starts at 0 because the line shows the growth of the radius in percent, not the radius
    /// itself.
    /// </summary>
    static UpgradeClass Radius(float perLevel) => Percent("radius", 0, perLevel);

    /// <summary>
    /// notInt marks the value as fractional, which gains such as 0.2 or 0.5 a level need.
    /// </summary>
    static UpgradeClass Seconds(float first, float perLevel) =>
        new()
        {
            id = "seconds",
            valueDefault = first,
            valuePerLvl = perLevel,
            notInt = true,
        };

    /// <summary>
    /// For whole numbers that rise once in several levels: gain is added for every step of levels.
    /// Count("arrows", 3, every: 10, gain: 2) starts at 3 and gains 2 for each ten levels.
    /// </summary>
    static UpgradeClass Count(string id, int first, int every, int gain = 1) =>
        new()
        {
            id = id,
            valueDefault = first,
            valuePerLvl = gain,
            step = every,
        };

    /// <summary>A number that starts at one and rises at each of the given levels.</summary>
    static UpgradeClass Steps(string id, params int[] levels)
    {
        // Uneven steps do not fit a fixed gain per level, so the line carries finished texts for
        // both languages in place of an id and values.
        return new() { Custom_EN = In(Language.English), Custom_RU = In(Language.Russian) };

        // Builds one text per level from 0 to MaxLevel, so the level itself is the index into the
        // array. The number is 1 plus the count of thresholds reached: for 2, 4, 10, 18, 25 it is
        // 1 at level 1, 2 at level 2, 4 at level 10 and 6 at level 25. The label is looked up as
        // "skillUI_" plus the id in each language.
        string[] In(Language language) =>
            [
                .. Enumerable
                    .Range(0, SO_Skill.MaxLevel + 1)
                    .Select(level => $"{Texts.In(language, "skillUI_" + id)} {1 + levels.Count(rise => level >= rise)}"),
            ];
    }
}
