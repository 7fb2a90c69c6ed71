using System.Text.Json.Nodes;
using static Hollowmark.Game.Tests.FloorChecks;
using static Hollowmark.Game.Tests.Raids;

namespace Hollowmark.Game.Tests;

public partial class FloorSaveTests
{
    [Theory]
    [InlineData("floor_catacombs", true)]
    [InlineData("floor_crypt", false)]
    [InlineData("floor_prison", true)]
    public void A_resumed_floor_is_strewn_with_clutter_anew_and_keeps_its_fittings_while_its_shelves_roll_their_goods_anew(
        string scene,
        bool hasShelves
    )
    {
        using var game = Start(scene: scene);
        var (fittings, shelves, shown, clutter) = (Fittings(), Shelves(), Displayed().Order().ToList(), Clutter());
        Assert.Equal(hasShelves, shown.Count > 0);
        Save();

        for (int resume = 0; resume < 2; resume++)
        {
            Resume(game, scene);
            game.Wait(0.5f);
            // The saved fittings come back, and the new dressing hangs no more of them.
            Assert.Equal(fittings, Fittings());
            Assert.Contains(Drawings(), line => line.Contains("/wall_", StringComparison.Ordinal));
            // The shelves stand where they stood, made again from their templates, and roll their goods anew.
            Assert.Equal(shelves, Shelves());
            if (hasShelves)
                Assert.NotEqual(shown, Displayed().Order());
            Assert.All(Scenes.FindAll<Container>().Where(IsShelf), shelf => Assert.NotEmpty(shelf.ShownItems()));
            // Strewn anew, not laid again where it lay on the floor first made.
            Assert.NotEmpty(Clutter());
            Assert.NotEqual(clutter, Clutter());
            Save();
        }

        static string[] Shelves() =>
            [
                .. Scenes
                    .FindAll<Container>()
                    .Where(IsShelf)
                    .Select(shelf => $"{shelf.Object.TemplateName} {shelf.Object.Position.x:F2} {shelf.Object.Position.y:F2}")
                    .Order(),
            ];

        static string[] Clutter() =>
            [
                .. Generator
                    .Object.Child("Decortations Root")!
                    .Children.Select(thing => $"{thing.TemplateName} {thing.Position.x:F2} {thing.Position.y:F2}")
                    .Order(),
            ];

        static string[] Fittings()
        {
            var kinds = Generator.UsableObjectsOnWalls.Select(kind => kind.Name).ToHashSet();
            return
            [
                .. Scenes
                    .Roots.SelectMany(root => root.SelfAndDescendants())
                    .Where(thing => kinds.Contains(thing.TemplateName))
                    .Select(thing => $"{thing.TemplateName} {thing.Position.x:F2} {thing.Position.y:F2}")
                    .Order(),
            ];
        }
    }

    /// <summary>
    /// A shelf that had been emptied rolls its goods again on a resume, also from a save of an earlier build, which kept what
    /// each shelf showed.
    /// </summary>
    [Fact]
    public void A_shelf_emptied_before_a_save_is_stocked_anew_on_a_resume()
    {
        using var game = Start(scene: "floor_catacombs");
        Container bare = Scenes.FindAll<Container>().First(shelf => shelf.ShownItems().Any());
        bare.DiscardLoot();
        Array.ForEach(bare.ShowItemsSRs, slot => slot.Sprite = null);
        Vec2 place = bare.Object.Position;
        Save();
        string objects = SaveSet.Floor.Paths.ElementAt(1);
        var older = JsonNode.Parse(File.ReadAllText(objects))!;
        foreach (var record in older["Items"]!.AsArray())
            (record!["shown"], record["shelf"]) = (new JsonArray(), true);
        File.WriteAllText(objects, older.ToJsonString());

        Resume(game, "floor_catacombs");
        game.Wait(0.5f);
        Container again = Scenes.FindAll<Container>().Single(shelf => IsShelf(shelf) && shelf.Object.Position == place);
        Assert.Empty(Faults(game));
        Assert.NotEmpty(again.ShownItems());
        Assert.NotNull(again.ShowItemsSRs[0].Sprite);
    }

    static bool IsShelf(Container container) => container.ShowItemsSRs.Length > 0;

    /// <summary>Every drawing that lies on the floor or hangs on its walls, and how it lies.</summary>
    static string[] Drawings() =>
        [
            .. Scenes
                .FindAll<SpriteRenderer>()
                .Where(drawn => drawn.Object.ActiveInScene && drawn.Sprite is { } sprite && IsOfTheFloor(sprite.Name))
                // A brew stirs, and its angle is the clock's.
                .Where(drawn => drawn.Object.Get<AutoRotator>() == null)
                .Select(drawn =>
                    $"{drawn.Sprite!.Name} {drawn.Object.Position.x:F2} {drawn.Object.Position.y:F2} {(drawn.Object.Angle % 360 + 360) % 360:F0}"
                )
                .Concat(Overlays.Cells.Select(cell => $"{Overlays[cell]?.Name} {cell}"))
                .Concat(Displayed())
                .Order(),
        ];

    /// <summary>What each shelf and rack shows, and what breaking it would let out.</summary>
    static IEnumerable<string> Displayed() =>
        Scenes
            .FindAll<Container>()
            .Where(IsShelf)
            .Select(shelf =>
                $"shows {string.Join(',', shelf.ShowItemsSRs.Select(slot => slot.Sprite?.Name))} holds {string.Join(',', shelf.ShownItems().Select(item => item.savingObjectPath))} at {shelf.Object.Position.x:F2} {shelf.Object.Position.y:F2}"
            );

    static Tilemap Overlays => GenerationManager.Instance!.GEN.tilemap_FloorTop;

    // The minimap's marks follow the heroes.
    static bool IsOfTheFloor(string drawing) =>
        (drawing.Contains("dungeon/") || drawing.Contains("objects/")) && !drawing.Contains("/map_", StringComparison.Ordinal);
}
