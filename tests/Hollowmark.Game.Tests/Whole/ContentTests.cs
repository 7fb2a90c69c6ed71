/*
 * Sweeps the whole catalogue, the scenes and the text tables for broken references, mostly inside
 * an empty scenario. Most tests gather the offenders in a query and assert that there are none, so
 * one run names them all. Two go further and let the game run: one spawns templates in a yard
 * beside the hero, the other loads each scene and listens for texts that were asked for and not
 * found. The last tests hold the English and Russian texts against each other, down to the noun
 * forms that follow a number.
 */
using System.Text.RegularExpressions;

namespace Hollowmark.Game.Tests;

/// <summary>Everything that the content names exists, and everything that it defines works.</summary>
public class ContentTests
{
    /// <summary>Templates that are nothing without whoever sets them up: the lobby's, a floor's, a drop's item.</summary>
    static readonly string[] NotFreestanding = ["DungeonManager", "PlayerInfo", "_DropItem", "_DropItemTowerMod"];

    public static TheoryData<string> AllScenes => [.. GameScenes.Names];

    [Fact]
    public void Every_numbered_template_and_scene_exists_and_can_be_shared()
    {
        using var game = Scenario.Empty();
        // Joins two kinds of fault in one list: templates that load as null, and numbered scenes
        // that are not registered.
        var absent = NetPrefabs
            .Table.Names.Where(name => Catalogue.Load<NetEntity>(name) == null)
            .Concat(NetScenes.Table.Names.Except(Scenes.Names));
        Assert.False(absent.Any(), string.Join(' ', absent));
    }

    [Fact]
    public void Every_name_is_ascii_and_so_reaches_a_partner_whole()
    {
        using var game = Scenario.Empty();
        var names = Catalogue.Paths<Asset>().Concat(Catalogue.Paths<SceneObject>());
        Assert.DoesNotContain(names, name => !name.All(char.IsAscii));
    }

    [Fact]
    public void Every_asset_builds_and_every_clip_event_has_a_receiver()
    {
        using var game = Scenario.Empty();
        // The result is dropped on purpose: building the assets is the test, and an exception
        // fails it.
        Catalogue.All<Asset>();
        // Clips come from both the animator's graph and the clip player, and either may be
        // missing. The receiver is sought from the node that carries the clip, not from the
        // template's root. Events without a method are passed over.
        var unheard =
            from template in Catalogue.All<SceneObject>()
            from node in template.SelfAndDescendants()
            from clip in (node.Get<Animator>()?.Graph?.Clips ?? []).Concat(node.Get<ClipPlayer>()?.Clips ?? [])
            from moment in clip.Events
            where moment.Method != null && !NamedCall.CanSend(node, moment.Method, moment.Argument)
            select $"{template.Name}: {moment.Method}";
        Assert.Empty(unheard);
    }

    [Fact]
    public void Every_template_spawns_runs_and_is_destroyed()
    {
        using var game = Yard.Open();
        // One hero serves the whole loop, so he must outlive whatever the templates do to him.
        game.Hero.Immortal = true;
        List<string> failures = [];
        // ExceptBy works as a set on the bare name: it drops the listed names and yields one path
        // for each name left.
        foreach (var name in Catalogue.Paths<SceneObject>().ExceptBy(NotFreestanding, Catalogue.BareName))
        {
            if (Catalogue.Template(name).Has<Character>())
                continue;
            // The exception is recorded, not thrown, so the loop goes on to the next template. The
            // two steps after Destroy stay inside, so that an error during removal is charged to
            // the template that caused it.
            var failure = Record.Exception(() =>
            {
                var spawned = game.Put(name, distance: 6);
                game.Wait(0.5f);
                spawned.Destroy();
                game.Step(2);
            });
            if (failure != null)
                failures.Add($"{name}: {failure.Message}");
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void Every_trap_that_can_be_blamed_for_a_death_has_a_name()
    {
        using var game = Scenario.Empty();
        // A trap is reported only if its text is missing, its template's path contains "Trap" and
        // the template's root is no creature. Inactive traps count too.
        var nameless =
            from template in Catalogue.All<SceneObject>()
            from trap in template.GetAllInChildren<TrapObject>(includeInactive: true)
            where
                !Texts.Has("Objects/Traps/" + trap.TrapID) && template.CataloguePath.Contains("Trap") && !template.Has<Creature>()
            select template.Name;
        Assert.Empty(nameless);
    }

    [Theory]
    [MemberData(nameof(AllScenes))]
    public void A_scene_loads_and_finds_its_words_and_the_methods_of_its_triggers(string scene)
    {
        HashSet<string> missing = [];
        // A named function, so that the same handler can be taken off again. It is put on while
        // the scene is being arranged, which lets it hear the texts missed during loading.
        void Note(string key) => missing.Add(key);
        using var game = new Scenario(
            scene,
            arrange: () =>
            {
                Raids.KnowTheGame();
                Progress.LoadingTarget.Value = SceneNames.Fortress;
                Texts.Missed += Note;
            }
        );
        game.Wait(2);
        // The event is static, so a handler left on it would go on listening during later tests.
        Texts.Missed -= Note;
        Assert.Empty(missing);
        // CanSend gets the argument that the trigger is set to send, its own object or null, since
        // a method must fit the argument as well as the name.
        Assert.Empty(
            from trigger in Scenes.FindAll<TriggerEvent>(includeInactive: true)
            where !NamedCall.CanSend(trigger.ScriptObj.Object, trigger.Event, trigger.SendSceneObject ? trigger.Object : null)
            select $"{trigger.Object.Name}: {trigger.Event}"
        );
    }

    [Fact]
    public void Every_line_of_a_text_table_has_three_columns_and_a_key_of_its_own()
    {
        // Blank lines and those that start with # are no rows. Trimming also removes the carriage
        // return of a Windows line ending.
        var rows =
            from file in ContentFiles.In("Texts")
            from line in ContentFiles.Read(file).Split('\n', StringSplitOptions.TrimEntries)
            where line is not ("" or ['#', ..])
            select (File: file, Cells: line.Split('|', StringSplitOptions.TrimEntries));

        // Rows are grouped by their first cell and compared with the group's first row. The row
        // "a|b|c" may stand twice, but "a|b|c" beside "a|b|d" is reported, under the file of the
        // last one.
        Assert.Empty(
            from row in rows
            group row by row.Cells[0] into key
            where key.Any(row => row.Cells.Length != 3 || !row.Cells.SequenceEqual(key.First().Cells))
            select $"{key.Last().File}: {key.Key}"
        );
    }

    [Fact]
    public void Every_text_is_in_both_languages_with_the_same_arguments()
    {
        using var game = Scenario.Empty();
        Assert.All(Texts.Keys, key => Assert.Equal(Arguments(Language.English, key), Arguments(Language.Russian, key)));
        Assert.DoesNotContain(Texts.Keys, key => Texts.In(Language.English, key).Any(letter => letter is >= 'А' and <= 'я'));
        // Reads as (English is empty) != (Russian is empty): a text may be empty in both languages
        // but not in one alone.
        Assert.DoesNotContain(
            Texts.Keys,
            key => Texts.In(Language.English, key) == "" != (Texts.In(Language.Russian, key) == "")
        );

        // Matches only the brace and the number, so "{0}" and "{0:N1}" both give "{0". As a set,
        // it ignores order and repeats, which a translation may change.
        static HashSet<string> Arguments(Language language, string key) =>
            [.. Regex.Matches(Texts.In(language, key), @"\{\d+").Select(place => place.Value)];
    }

    [Fact]
    public void A_noun_that_follows_a_count_has_each_form_of_each_language()
    {
        using var game = Scenario.Empty();
        Assert.All(
            ["ui_coins", "ui_coinsAccusative", "ui_coinsGenitive", "ui_coinsCaps", "ui_gems", "ui_secondsAccusative"],
            key => Assert.Equal((2, 3), (Forms(Language.English, key), Forms(Language.Russian, key)))
        );

        // Forms are parted by " / ". Empty ones and those with a full stop are not counted.
        static int Forms(Language language, string key) =>
            Texts.In(language, key).Split(" / ").Count(form => form.Length > 0 && !form.Contains('.'));
    }

    [Fact]
    public void Russian_counts_take_their_case_after_for_up_to_and_in()
    {
        using var game = Scenario.Empty();
        Progress.Lang.Value = 1;
        // 21 takes the same form as 1. After 3 the two cases differ: the genitive has the plural
        // "монет", the accusative "секунды".
        Assert.Equal(
            ("Продать за <color=yellow>21</color> монету?", "1 монеты", "3 монет"),
            (ShopTexts.Sell(21), Texts.Count(1, "ui_coinsGenitive"), Texts.Count(3, "ui_coinsGenitive"))
        );
        Assert.Equal(
            ("1 секунду", "3 секунды", "10 секунд", "21 секунду"),
            (
                Texts.Count(1, "ui_secondsAccusative"),
                Texts.Count(3, "ui_secondsAccusative"),
                Texts.Count(10, "ui_secondsAccusative"),
                Texts.Count(21, "ui_secondsAccusative")
            )
        );
    }
}
