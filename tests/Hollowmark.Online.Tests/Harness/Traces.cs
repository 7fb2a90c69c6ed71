/*
 * Collects as strings what a hero visibly does once Watch is called. Watch records the entities
 * and parts already there, then one handler adds animator triggers as they fire and another
 * compares each ended frame with that baseline. OfSkill plays a skill and returns what was seen,
 * and Missed tells which expected traces have not turned up. The state is static, so a process
 * watches one hero at a time.
 */
namespace Hollowmark.Online.Tests;

/// <summary>What a hero's skill leaves to be seen: its animator's triggers and stances, the parts it shows and what it spawns.</summary>
static class Traces
{
    static readonly string[] Stances = ["Block", "bersRotateLoop"];
    static readonly HashSet<string> seen = [];
    static HashSet<ushort> before = [];
    static SceneObject[] shownBefore = [];
    static Character? watched;

    public static void Watch(Character hero)
    {
        // The frame handler reads whichever hero is watched, so it can stay; the trigger handler
        // must leave the old hero, or its triggers would be added too.
        if (watched == null)
            GameLoop.FrameEnded += NoteFrame;
        else
            watched.ctrl.anim.Triggered -= NoteTrigger;
        (watched, before) = (hero, [.. Net.Entities.Select(entity => entity.Id)]);
        hero.ctrl.anim.Triggered += NoteTrigger;
        shownBefore = [.. ShownParts(hero)];
        seen.Clear();
    }

    public static string[] OfSkill(Scenario game, SO_Skill.SkillType skill)
    {
        game.Hero.ST = game.Hero.ST_max;
        VirtualDevices.MoveMouse(Camera.Main!.WorldToScreen(game.Hero.Position + Vec2.Up));
        game.Wait(0.3f);
        // Watching starts only now, so that what the hero showed during the wait is not taken for
        // the skill's.
        Watch(game.Hero);
        VirtualDevices.Set(MouseButton.Left, skill == SO_Skill.SkillType.SpeedAttack);
        VirtualDevices.Set(MouseButton.Right, skill == SO_Skill.SkillType.StrengthSkill);
        VirtualDevices.Set(Key.LeftShift, skill == SO_Skill.SkillType.SpecialSkill);
        game.Wait(0.4f);
        VirtualDevices.ReleaseAll();
        game.Wait(1.5f);
        return [.. seen];
    }

    public static string[] Missed(Scenario game, string[] expected)
    {
        // Recording goes on after Watch, so late traces still count; an empty result means that
        // nothing is missing.
        game.Within(3, () => seen.IsSupersetOf(expected));
        return [.. expected.Except(seen)];
    }

    static void NoteTrigger(string name) => seen.Add("trigger " + name);

    static void NoteFrame()
    {
        var spawned = Net.Entities.Where(entity => entity.IsOwner == watched!.NetConfirm && !before.Contains(entity.Id));
        seen.UnionWith(spawned.Select(entity => entity.TemplateName));
        seen.UnionWith(Stances.Where(watched!.ctrl.anim.GetBool));
        // A part already shown at Watch is not noted, even if it is hidden and shown again.
        seen.UnionWith(ShownParts(watched).Except(shownBefore).Select(part => "part " + part.Name));
    }

    static IEnumerable<SceneObject> ShownParts(Character hero) => hero.Object.Children.Where(part => part.Active);
}
