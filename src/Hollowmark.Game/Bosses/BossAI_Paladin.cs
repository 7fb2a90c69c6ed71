namespace Hollowmark.Game;

public sealed class BossAI_Paladin : BossAI;
