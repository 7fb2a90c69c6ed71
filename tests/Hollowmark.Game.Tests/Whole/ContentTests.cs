using System.Xml.Linq;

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
        var absent = NetPrefabs.Table.Names.Where(name => Catalogue.Load<NetEntity>(name) == null).Concat(NetScenes.Table.Names.Except(Scenes.Names));
        Assert.False(absent.Any(), string.Join(' ', absent));
    }

    [Fact]
    public void Every_asset_builds_and_every_clip_event_has_a_receiver()
    {
        using var game = Scenario.Empty();
        Catalogue.All<Asset>();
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
    public void Every_numbered_template_spawns_runs_and_is_destroyed()
    {
        using var game = Yard.Open();
        game.Hero.Immortal = true;
        List<string> failures = [];
        foreach (var name in NetPrefabs.Table.Names.Except(NotFreestanding))
        {
            if (Catalogue.Load<SceneObject>(name) is not { } template || template.Has<Character>())
                continue;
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

    [Theory]
    [MemberData(nameof(AllScenes))]
    public void A_scene_loads_and_finds_its_words(string scene)
    {
        HashSet<string> missing = [];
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
        Texts.Missed -= Note;
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_drawing_is_well_formed_and_every_text_is_in_both_languages()
    {
        using var game = Scenario.Empty();
        Assert.All(Art.Names, name => XElement.Parse(((VectorSprite)Art.Get(name)).ReadSvg()));
        Assert.DoesNotContain(Texts.Keys, key => Texts.In(Language.English, key).Any(letter => letter is >= 'А' and <= 'я'));
        Assert.DoesNotContain(Texts.Keys, key => Texts.In(Language.English, key) == "" != (Texts.In(Language.Russian, key) == ""));
    }
}
