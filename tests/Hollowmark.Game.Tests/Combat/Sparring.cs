namespace Hollowmark.Game.Tests;

/// <summary>A hero in the yard, and monsters that stand there and take it.</summary>
static class Sparring
{
    public static Mob AddSandbag(this Scenario game, float distance = 1, string template = "GoblinAxeman", float health = 5000)
    {
        var mob = Catalogue.Template(template).Spawn(game.Hero.Position + (distance, 0), 180).Require<Mob>();
        mob.upperWasUsed = true;
        mob.InitAt(1);
        (mob.hpMax, mob.Armor, mob.canRegen) = (health, 0, false);
        mob.HP = mob.HP_max;
        game.Step(2);
        return mob;
    }

    public static void Face(this Scenario game, Vec2 point)
    {
        for (var frame = 0; frame < 25; frame++)
        {
            VirtualDevices.MoveMouse(Camera.Main!.WorldToScreen(point));
            game.Step();
        }
    }

    /// <summary>What a blow takes from its victim, who is then as good as new.</summary>
    public static float Harm(this Scenario game, Creature victim, Action blow)
    {
        game.Wait(0.5f);
        var before = victim.HP = victim.HP_max;
        blow();
        var harm = before - victim.HP;
        victim.HP = victim.HP_max;
        return harm;
    }

    /// <summary>The numbers that differ from an earlier reading.</summary>
    public static string ChangesSince(this Character hero, Dictionary<string, double> before, params string[] except) =>
        string.Join(
            ", ",
            hero.Numbers()
                .Where(now => now.Value != before[now.Key] && !except.Contains(now.Key))
                .Select(now => $"{now.Key} {before[now.Key]} > {now.Value}")
        );
}
