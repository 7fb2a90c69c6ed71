/*
 * Turns an item into text and back, so Write and Parse must agree on field order and on the
 * separators '|', ':' and '~', which no stored path may contain. Parse loads the definition by the
 * leading path, copies it and lays the stored values over the copy. Malformed text either throws
 * FormatException, which Read logs and turns into null, or leaves the copy's own value in place.
 */
namespace Hollowmark.Game;

/// <summary>
/// An item as the text that a chest cell stores: "path:u:count", or "path:e:quality:effect:…|progress:slots:removed:fortress".
/// </summary>
public static class ChestCellText
{
    public static string Write(SO_Item item) =>
        item.savingObjectPath
        + item switch
        {
            SO_ItemUsable stack => $":u:{stack.count}",
            SO_ItemEquip equipment =>
                $":e:{(int)equipment.Quality}:{string.Concat(equipment.Effects.Select(Field))}|{Upgrades(equipment)}",
            SO_ItemTrash => ":t:",
            _ => ":x:",
        };

    /// <summary>A live item; none for an empty or unreadable text.</summary>
    public static SO_Item? Read(string text)
    {
        try
        {
            return text == "" ? null : Parse(text.Split('|'));
        }
        catch (FormatException failure)
        {
            Log.Warning("ERROR on loading chest items: " + failure.Message);
            return null;
        }
    }

    /// <summary>
    /// The closing colon lets fields be joined directly: effects a and b~5 become "a:b~5:", which
    /// splits with an empty last field.
    /// </summary>
    static string Field(ItemEffect effect) =>
        effect is ItemEffectArtifact ring ? $"{ring.path}~{ring.customLvl}:" : $"{effect.path}:";

    static string Upgrades(SO_ItemEquip item) =>
        $"{item.upgradeProgress}:{item.emptySlotsCount}:{item.removedEffectsCount}:{(item.wasCreatedInFortress ? 1 : 0)}";

    static SO_Item? Parse(string[] sections)
    {
        string[] fields = sections[0].Split(':');
        // A path that loads nothing returns null without throwing, so Read logs no warning.
        if (SO_Item.Load(fields[0]) is not { } definition)
            return null;
        // Every cell holds a copy of its own, whatever its kind, so that reading it back never touches the definition.
        SO_Item item = SO_Item.Copy(definition);
        // The endings ":t:" and ":x:" pass, since their trailing colon yields an empty third
        // field.
        if (fields.Length < 3)
            throw new FormatException($"'{sections[0]}' lacks a field.");
        // A count that is no number throws; a negative one keeps the copy's count.
        if (fields[1] == "u" && item is SO_ItemUsable stack && RequireNumber(fields[2]) is >= 0 and var count)
            stack.count = count;
        if (item is not SO_ItemEquip equipment)
            return item;
        // OfType drops effects that load as null, so the others survive.
        if (fields[1] == "e")
            equipment.Restore((Qualities)RequireNumber(fields[2]), fields.Skip(3).Select(ParseEffect).OfType<ItemEffect>());
        if (sections.Length > 1)
            ParseUpgrades(equipment, sections[1].Split(':'));
        return item;
    }

    static ItemEffect? ParseEffect(string field)
    {
        string[] pieces = field.Split('~');
        if (pieces.Length == 1)
            return Catalogue.Load<ItemEffect>(field);
        // The level is set per item, so it goes on a copy, not on the catalogue's effect.
        var effect =
            Catalogue.Load<ItemEffectArtifact>(pieces[0])?.Copy() ?? throw new FormatException($"No effect '{pieces[0]}'.");
        effect.customLvl = Number(pieces[^1]) ?? effect.customLvl;
        return effect;
    }

    static void ParseUpgrades(SO_ItemEquip item, string[] fields)
    {
        // Fewer than three fields change nothing; the fourth is optional.
        if (fields.Length < 3)
            return;
        item.upgradeProgress = Number(fields[0]) ?? item.upgradeProgress;
        item.emptySlotsCount = Number(fields[1]) ?? item.emptySlotsCount;
        item.removedEffectsCount = Number(fields[2]) ?? item.removedEffectsCount;
        if (Number(fields.ElementAtOrDefault(3)) is { } fortress)
            item.wasCreatedInFortress = fortress == 1;
    }

    static int? Number(string? field) => int.TryParse(field, out int number) ? number : null;

    static int RequireNumber(string field) => Number(field) ?? throw new FormatException($"'{field}' is not a number.");
}
