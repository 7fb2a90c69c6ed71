namespace Hollowmark.Online.Tests;

/// <summary>What a hero's skill leaves to be seen: the triggers of its animator and what its player spawns.</summary>
static class Traces
{
    static readonly HashSet<string> seen = [];
    static HashSet<ushort> before = [];
    static Character? watched;

    public static void Watch(Character hero)
    {
        if (watched == null)
            GameLoop.FrameEnded += NoteSpawns;
        else
            watched.ctrl.anim.Triggered -= NoteTrigger;
        (watched, before) = (hero, [.. Net.Entities.Select(entity => entity.Id)]);
        hero.ctrl.anim.Triggered += NoteTrigger;
        seen.Clear();
    }

    public static string[] OfSkill(Scenario game, SO_Skill.SkillType skill, int variant)
    {
        game.Hero.ST = game.Hero.ST_max;
        VirtualDevices.MoveMouse(Camera.Main!.WorldToScreen(game.Hero.Position + Vec2.Up));
        game.Wait(0.3f);
        Watch(game.Hero);
        if (skill == SO_Skill.SkillType.SpecialSkill)
            game.Press(Key.LeftShift, 0.3f);
        else
            game.Press(skill == SO_Skill.SkillType.SpeedAttack ? MouseButton.Left : MouseButton.Right, 0.3f);
        game.Wait(1.5f);
        File.AppendAllText("/tmp/otr.txt", $"{game.Hero.charClass} {skill} {variant}: {string.Join(", ", seen)}" + "\n");
        return [.. seen];
    }

    public static void Await(Scenario game, string[] expected) =>
        game.Await(() => seen.IsSupersetOf(expected), what: $"{watched!.charClass} shows {string.Join(", ", expected.Except(seen))}");

    static void NoteTrigger(string name) => seen.Add("trigger " + name);

    static void NoteSpawns() =>
        seen.UnionWith(
            Net.Entities.Where(entity => entity.IsOwner == watched!.NetConfirm && !before.Contains(entity.Id)).Select(entity => entity.TemplateName)
        );
}
