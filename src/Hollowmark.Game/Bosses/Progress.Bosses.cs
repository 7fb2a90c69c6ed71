namespace Hollowmark.Game;

public static partial class Progress
{
    // How often each location's boss has been killed outside the tower, which is also its level.
    public static IntKey SlimeKills => Int("SlimeBoss");
    public static IntKey GhostKills => Int("GhostBoss");
    public static IntKey PaladinKills => Int("PaladinBoss");
}
