namespace Hollowmark.Game;

// The level of each class skill, by the name the rules use. The slots are those of SkillSlots.
public partial class Controller
{
    readonly float[] skillLevels = [.. Enumerable.Repeat(1f, SkillSlots.Count)];

    public ref float warSpAtck1 => ref skillLevels[0];
    public ref float warSpAtck2 => ref skillLevels[1];
    public ref float warSpAtck3 => ref skillLevels[2];
    public ref float warStrAtck1 => ref skillLevels[3];
    public ref float warStrAtck2 => ref skillLevels[4];
    public ref float warStrAtck3 => ref skillLevels[5];
    public ref float warSpec3 => ref skillLevels[8];

    public ref float archSpAtck1 => ref skillLevels[9];
    public ref float archSpAtck2 => ref skillLevels[10];
    public ref float archSpAtck3 => ref skillLevels[11];
    public ref float archStrAtck1 => ref skillLevels[12];
    public ref float archStrAtck2 => ref skillLevels[13];
    public ref float archStrAtck3 => ref skillLevels[14];
    public ref float archSpec1 => ref skillLevels[15];
    public ref float archSpec2 => ref skillLevels[16];
    public ref float archSpec3 => ref skillLevels[17];

    public ref float wizSpAtck1 => ref skillLevels[18];
    public ref float wizSpAtck2 => ref skillLevels[19];
    public ref float wizSpAtck3 => ref skillLevels[20];
    public ref float wizStrAtck1 => ref skillLevels[21];
    public ref float wizStrAtck2 => ref skillLevels[22];
    public ref float wizStrAtck3 => ref skillLevels[23];
    public ref float wizSpec1 => ref skillLevels[24];
    public ref float wizSpec2 => ref skillLevels[25];

    public ref float huntSpAtck1 => ref skillLevels[27];
    public ref float huntSpAtck2 => ref skillLevels[28];
    public ref float huntSpAtck3 => ref skillLevels[29];
    public ref float huntStrAtck1 => ref skillLevels[30];
    public ref float huntStrAtck2 => ref skillLevels[31];
    public ref float huntStrAtck3 => ref skillLevels[32];
    public ref float huntSpec1 => ref skillLevels[33];
    public ref float huntSpec2 => ref skillLevels[34];
    public ref float huntSpec3 => ref skillLevels[35];

    public ref float bersSpAtck1 => ref skillLevels[36];
    public ref float bersSpAtck2 => ref skillLevels[37];
    public ref float bersSpAtck3 => ref skillLevels[38];
    public ref float bersStrAtck1 => ref skillLevels[39];
    public ref float bersStrAtck2 => ref skillLevels[40];
    public ref float bersStrAtck3 => ref skillLevels[41];
    public ref float bersSpec1 => ref skillLevels[42];
    public ref float bersSpec2 => ref skillLevels[43];
    public ref float bersSpec3 => ref skillLevels[44];

    public ref float necrSpAtck1 => ref skillLevels[45];
    public ref float necrSpAtck2 => ref skillLevels[46];
    public ref float necrSpAtck3 => ref skillLevels[47];
    public ref float necrStrAtck1 => ref skillLevels[48];
    public ref float necrStrAtck2 => ref skillLevels[49];
    public ref float necrStrAtck3 => ref skillLevels[50];
    public ref float necrSpec1 => ref skillLevels[51];
    public ref float necrSpec2 => ref skillLevels[52];
    public ref float necrSpec3 => ref skillLevels[53];

    /// <summary>
    /// The levels that travel as one text, class by class. The warrior's own guard levels and the wizard's shield are the
    /// creature's, so they are not among them; the warrior's two last strong blows go range first.
    /// </summary>
    // csharpier-ignore
    static readonly int[] SharedLevelSlots =
    [
        0, 1, 2, 3, 5, 4, 8,
        .. Enumerable.Range(9, 9),
        .. Enumerable.Range(18, 8),
        .. Enumerable.Range(27, 27),
    ];

    /// <summary>The stored levels, each followed by a colon.</summary>
    public string GetSkillLevelsForRPC() => string.Concat(SharedLevelSlots.Select(slot => $"{SkillSlots.StoredLevel(slot)}:"));

    /// <summary>Takes levels written as above, in their order; what is missing stays, what is beyond is ignored.</summary>
    public void LoadSkillLevels_RPC(string value)
    {
        var levels = value.Split(':').Select(piece => int.TryParse(piece, out var level) ? level : (int?)null).OfType<int>();
        foreach (var (slot, level) in SharedLevelSlots.Zip(levels))
            skillLevels[slot] = level;
    }
}
