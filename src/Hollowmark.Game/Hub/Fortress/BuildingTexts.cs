/*
 * Builds the text and colour for one level of a building. Level compares the zero-based index with
 * the building's level to pick a prefix and a colour. Gain supplies the effect itself, and
 * AfterColon fits it behind the prefix.
 */
namespace Hollowmark.Game;

/// <summary>What the building panel says about one level of a building.</summary>
public static class BuildingTexts
{
    static readonly Color NextColor = new(0.875f, 0.63f, 0);
    static readonly Color LaterColor = new(0.65f, 0.32f, 0);
    static readonly Color EarlierColor = new(1, 1, 0.65f);

    /// <param name="index">The level less one.</param>
    public static (string Text, Color Color) Level(Building building, int index)
    {
        // An unbuilt building shows its first level without a prefix, and with a space rather than
        // a line break before an automatic bonus.
        if (building.lvl == 0 && index == 0)
            return (Gain(building, index, bonusSeparator: " "), NextColor);
        string gain = Gain(building, index, bonusSeparator: "\n");
        if (index == building.lvl - 1)
            return (building.IsFinished ? gain : Texts.Pick("Current: ", "Тек.: ") + AfterColon(gain), Color.Yellow);
        // At level 3, index 2 is current, 3 is next, 4 and up are later, and 0 and 1 are earlier.
        if (index == building.lvl)
            return ($"{Texts.Get("ui_nextUpd")}: {AfterColon(gain)}", NextColor);
        return ($"{Texts.Pick("Lvl", "Ур.")} {index + 1}: {AfterColon(gain)}", index > building.lvl ? LaterColor : EarlierColor);
    }

    /// <summary>Russian goes on in lower case after a colon: "Далее: снаряжение служит...".</summary>
    static string AfterColon(string gain) =>
        Texts.IsRussian && gain is [var first, .. var rest] && char.IsUpper(first) ? char.ToLowerInvariant(first) + rest : gain;

    static string Gain(Building building, int index, string bonusSeparator)
    {
        string key = "bld_dsc_" + building.nameID;
        // An automatic bonus grows by its step: a step of 5 gives +15 at index 2. Character
        // buildings have texts of their own for indexes 0 and 1 only.
        return building.updType switch
        {
            Building.UpdTypes.auto =>
                $"{bonusSeparator}+{building.autoLvl_lvlBonusStep * (index + 1)}{Texts.Get(key + "_value")}",
            Building.UpdTypes.character when index > 1 => $"{Texts.Get("bld_dsc_char")} {index + 1}",
            _ => Texts.Get(key + index),
        };
    }
}
