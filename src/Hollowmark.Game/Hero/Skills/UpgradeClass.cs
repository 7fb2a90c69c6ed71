namespace Hollowmark.Game;

/// <summary>One line of a skill's upgrade text: a number that grows with the level, or a text for each level.</summary>
public sealed class UpgradeClass
{
    public float valueDefault;
    public float valuePerLvl;
    public bool percents;

    /// <summary>The end of the key of the line's name.</summary>
    public string id = "";
    public bool onlyOdd;

    /// <summary>The value is shown with its fraction.</summary>
    public bool notInt;

    /// <summary>Levels for each increase.</summary>
    public int step = 1;

    // One text for each level from 0 to 25, shown instead of the number.
    public string[] Custom_RU = [];
    public string[] Custom_EN = [];

    string Sign => At(1) < 0 ? "" : "+";

    /// <summary>The next level's value and, where it differs, the present one in brackets.</summary>
    public string Describe(int level)
    {
        if (level < 1)
            return "";
        if (level <= Custom_RU.Length)
            return DescribeInWords(level);

        var name = Texts.Get("skillUI_" + id);
        var present = Present(level);
        if (level >= SO_Skill.MaxLevel)
            return present == null ? "" : $"\n{(percents || step != 1 ? Sign : "")}{present} {name}";
        return $"\n{Next(level)} {name}{(present != null && Changes(level) ? Now(present) : "")}";
    }

    string DescribeInWords(int level)
    {
        var texts = Texts.IsRussian ? Custom_RU : Custom_EN;
        var present = texts[Math.Min(level, texts.Length - 1)];
        var next = texts[Math.Min(Math.Min(level + 1, SO_Skill.MaxLevel), texts.Length - 1)];
        return "\n" + next + (next == present ? "" : Now(present));
    }

    string Next(int level)
    {
        if (percents)
            return $"{Sign}{Number(At(level + 1))}%";
        if (step != 1)
            return (At(step + level) < 0 ? "" : "+") + Number(At((level + 1) / step));
        var value = notInt ? At(level + 1) : Whole(level + 1);
        return Number(onlyOdd && NextIsEven(level) ? value - 1 : value);
    }

    string? Present(int level)
    {
        if (percents)
            return Number(At(level)) + "%";
        if (step != 1)
            return Number(At(level / step));
        if (onlyOdd)
            return NextIsEven(level) ? null : Number(Whole(level) - 1);
        return Number(Whole(level));
    }

    bool Changes(int level) =>
        percents ? At(level + 1) != At(level)
        : step != 1 ? At((level + 1) / step) != At(level / step)
        : Whole(level + 1) != Whole(level);

    bool NextIsEven(int level) => Whole(level + 1) % 2 == 0;

    float At(int x) => valueDefault + valuePerLvl * x;

    int Whole(int x) => (int)MathF.Floor(At(x));

    static string Number(float value) => value.ToString("0.##");

    static string Now(string present) => $" ({Texts.Get("skillUI_now")} {present})";
}
