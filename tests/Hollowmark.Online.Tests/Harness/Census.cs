namespace Hollowmark.Online.Tests;

/// <summary>What a player has of the shared floor, a line for each thing, so that two players can be compared.</summary>
static class Census
{
    public static string[] Take(Scenario game) =>
        [.. Place().Concat(Monsters()).Concat(Drops()).Concat(Containers()).Concat(Usables()).Order()];

    /// <summary>What both heroes wear and have learnt.</summary>
    public static string[] Heroes(Scenario game) =>
        [
            .. Steps
                .Session.playerList.Select(hero =>
                    $"{hero.charClass} {hero.Head?.Name} {hero.Weapon?.Name} {hero.Body?.Name} {hero.Shield?.Name} {OnWire(hero.HP_max):F1} "
                    + string.Concat(
                        Enum.GetValues<SO_Skill.SkillType>().Select(skill => hero.ctrl.Variant(hero.charClass, skill))
                    )
                )
                .Order(),
        ];

    /// <summary>A guest's copy of a monster has the health its owner last reported, to the step the wire carries.</summary>
    public static bool Match(string one, string other) => one == other;

    static IEnumerable<string> Place()
    {
        yield return $"scene {Scenes.Current} {Steps.Session.curDungLvl}";
        yield return $"counter {Steps.Session.mobsGo.Count}";
        if (GameManager.Floor?.floor is not { } floor)
            yield break;
        var map = FloorMapText.Of(floor.GetBoolMap);
        foreach (var (index, row) in map.Rows.Index())
            yield return $"map {map.MinX + index} {map.MinY} {row}";
    }

    static IEnumerable<string> Monsters() =>
        Scenes
            .FindAll<Mob>()
            .Select(mob => $"monster {Name(mob)} level {Math.Max(1, mob.lvl)} {mob.upper} {mob.faction} {OnWire(mob.HP):F1}");

    /// <summary>A tower's modifier is the host's alone.</summary>
    static IEnumerable<string> Drops() =>
        Scenes
            .FindAll<ItemDrop>()
            .Where(drop => drop.effect != ItemDrop.DropEffect.ADD_TOWER_MOD)
            .Select(drop => $"drop {Name(drop)} {drop.effect} {drop.Value} {Describe(drop.item)} {drop.recipe}");

    static IEnumerable<string> Containers() =>
        Scenes.FindAll<Container>().Select(box => $"container {Name(box)} {Maths.CeilToInt(box.hp)}");

    static IEnumerable<string> Usables() =>
        Scenes
            .FindAll<UsableObject>()
            .Select(usable =>
                $"usable {Name(usable)} {usable.Get<UO_Door>()?.needKey} {usable.Get<UO_Door>()?.opened} {usable.Get<UO_Torch>()?.active}"
            );

    public static string Describe(SO_Item? item) =>
        item is SO_ItemEquip gear
            ? $"{gear.Name} {gear.Quality} {string.Join(',', DungeonSaving.GetEffects(gear))}"
            : $"{item?.Name}";

    /// <summary>As fine as health travels.</summary>
    public static float OnWire(float health) => new NetFloatAttribute(0, 2048, step: 0.1).Quantiser.Snap(health);

    static string Name(Component part) =>
        part.GetInParents<NetEntity>() is { IsAttached: true } entity
            ? $"{Catalogue.BareName(entity.TemplateName)} #{entity.Id}"
            : $"{part.Object.TemplateName} at {part.Position.Round()}";
}
