namespace Hollowmark.Online.Tests;

/// <summary>What a player has of the shared floor, a line for each thing, so that two players can be compared.</summary>
static class Census
{
    public static string[] Take(Scenario game) => [.. Place().Concat(Monsters()).Concat(Drops()).Concat(Containers()).Concat(Usables()).Order()];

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
        Scenes.FindAll<Mob>().Where(mob => mob.alive).Select(mob => $"monster {Name(mob)} level {mob.lvl} {mob.upper} {mob.faction} {Tenths(mob.HP)}");

    static IEnumerable<string> Drops() =>
        Scenes.FindAll<ItemDrop>().Select(drop => $"drop {Name(drop)} {drop.effect} {Describe(drop.item)} {drop.recipe}");

    static IEnumerable<string> Containers() => Scenes.FindAll<Container>().Select(box => $"container {Name(box)} {(int)box.hp}");

    static IEnumerable<string> Usables() =>
        Scenes
            .FindAll<UsableObject>()
            .Select(usable => $"usable {Name(usable)} {usable.Get<UO_Door>()?.needKey} {usable.Get<UO_Torch>()?.active}");

    static string Describe(SO_Item? item) =>
        item is SO_ItemEquip gear ? $"{gear.Name} {gear.Quality} {string.Join(',', DungeonSaving.GetEffects(gear))}" : $"{item?.Name}";

    static int Tenths(float value) => Maths.RoundToInt(MathF.Min(value, 2048) * 10);

    static string Name(Component part) =>
        part.GetInParents<NetEntity>() is { IsAttached: true } entity
            ? $"{Catalogue.BareName(entity.TemplateName)} #{entity.Id}"
            : $"{part.Object.TemplateName} at {part.Position.Round()}";
}
