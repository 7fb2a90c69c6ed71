/*
 * Numbers the attacks so that class, kind and variant can be read back from one integer: Volley is
 * 3 × 9 + 1 × 3 + 1 = 31. Gaps are combinations with no name here. As peers exchange the bare
 * numbers, changing a value would make two sides disagree about an attack.
 */
namespace Hollowmark.Game;

/// <summary>The attacks that go through <see cref="Controller.Attack"/>: class × 9 + kind × 3 + variant. Peers exchange them.</summary>
public static class AttackIndex
{
    public const int Slash = 0;
    public const int HolySlash = 1;
    public const int BleedingSlash = 2;
    public const int HeavyBlow = 3;
    public const int ShieldBash = 4;
    public const int ShieldThrow = 5;

    public const int Shot = 9;
    public const int RapidShot = 10;
    public const int FanShot = 11;
    public const int StrongShot = 12;
    public const int SniperShot = 13;
    public const int PiercingShot = 14;

    public const int Fireball = 18;
    public const int LightBlade = 20;
    public const int MagicShield = 21;
    public const int TaintBlood = 23;

    public const int Thrust = 27;
    public const int BloodThrust = 28;
    public const int Reap = 29;
    public const int Bolt = 30;
    public const int Volley = 31;
    public const int SlowingBolt = 32;

    public const int CripplingChop = 36;
    public const int SunderingChop = 37;
    public const int ThirstyChop = 38;
    public const int Spin = 39;
    public const int Dash = 40;
    public const int Cleave = 41;

    public const int DarkSphere = 45;
    public const int Soul = 47;

    /// <summary>
    /// Accepts kind 0 of classes 0, 3 and 4, which are the ranges up to 2, 27 to 29 and 36 to 38.
    /// HeavyBlow (3) and Spin (39) are already outside.
    /// </summary>
    public static bool IsQuickMelee(int index) =>
        index is <= BleedingSlash or (>= Thrust and <= Reap) or (>= CripplingChop and <= ThirstyChop);
}
