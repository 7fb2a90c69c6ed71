/*
 * Finds names by reading instead of playing. One test scans the C# sources for calls with a
 * literal name and puts each name to the check that Lookups pairs with that call. The other reads
 * the dialogue files, gathers the object and method that each reply calls, and opens the
 * listener's scene to see whether the method can be sent.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Hollowmark.Game.Tests;

/// <summary>Names that are looked up only when play gets that far, which no sweep of the scenes would reach.</summary>
public class ReferenceTests
{
    /// <summary>The calls that take a name, each with the test of whether the name exists.</summary>
    static readonly (string Calls, Func<string, bool> Exists)[] Lookups =
    [
        (@"Texts\.Get|HelpShow", Texts.Has),
        (@"Art\.Get", name => Art.Has(name.Split('#')[0])),
        (@"Sfx\.(?:Get|Set)", name => Sfx.Names.Contains(name)),
        (@"Music\.(?:Get|Playlist)", name => Music.Names.Contains(name)),
        (@"Catalogue\.(?:Template|(?:Load|Require)<\w+>)", name => Catalogue.Load<EngineObject>(name) != null),
    ];

    /// <summary>The scene of each object that a reply may call.</summary>
    static readonly Dictionary<string, string> Listeners = new()
    {
        ["Tutorial"] = SceneNames.Tutorial,
        ["Camp"] = SceneNames.Camp,
    };

    static string SourceFolder
    {
        get
        {
            // Climbs from the folder of the test binaries to the one that holds Hollowmark.slnx.
            // The tests must therefore run from somewhere beneath it: past the root there is no
            // parent and the climb throws.
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Join(folder.FullName, "Hollowmark.slnx")))
                folder = folder.Parent!;
            return Path.Join(folder.FullName, "src");
        }
    }

    [Fact]
    public void Every_text_drawing_sound_and_template_that_the_code_spells_out_exists()
    {
        using var game = Scenario.Empty();
        Catalogue.All<EngineObject>();

        // Only a whole literal as the first argument counts, as the closing quote must be followed
        // by a comma or a bracket: Texts.Get("a") is checked, Texts.Get("a" + id) is not. For
        // drawings, the part from # on is cut off before the check.
        string[] unknown =
        [
            .. from file in Directory.EnumerateFiles(SourceFolder, "*.cs", SearchOption.AllDirectories)
            let code = File.ReadAllText(file)
            from lookup in Lookups
            from call in Regex.Matches(code, $"""\b(?:{lookup.Calls})\("([^"]+)"[,)]""")
            where !lookup.Exists(call.Groups[1].Value)
            select $"{Path.GetFileName(file)}: {call}",
        ];

        Assert.True(unknown.Length == 0, string.Join('\n', unknown));
    }

    [Fact]
    public void Every_dialogue_can_be_read_and_its_replies_are_heard()
    {
        using var game = Scenario.Empty();
        List<string> files = [.. ContentFiles.In("Dialogues")];
        files.ForEach(file => DialogueNode.Load(file, ContentFiles.Read));
        game.Step();
        // Replies without a target are passed over. One with a target but no event keeps an empty
        // method name, and so is still put to CanSend. Grouping by target opens each listener's
        // scene once.
        var calls =
            from file in files
            from reply in XElement.Parse(ContentFiles.Read(file)).Descendants(nameof(DialogueAnswerNode))
            where reply.Element("targetObjectName") != null
            group (file, (string?)reply.Element("targetObjectEvent") ?? "") by reply.Element("targetObjectName")!.Value;

        foreach (var listener in calls)
        {
            // A target missing from Listeners throws here, so a dialogue that calls a new object
            // needs an entry there.
            game.Restart(Listeners[listener.Key]);
            foreach ((string file, string method) in listener)
                Assert.True(NamedCall.CanSend(game.Find(listener.Key), method), $"{file}: {listener.Key} has no {method}");
        }
    }
}
