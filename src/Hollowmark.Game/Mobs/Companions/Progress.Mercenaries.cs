namespace Hollowmark.Game;

public static partial class Progress
{
    /// <summary>How many floors in a row a mercenary has failed to turn up on.</summary>
    public static IntKey MercenaryAbsences(string creatureID) => Int("mercenary_" + creatureID);
}
