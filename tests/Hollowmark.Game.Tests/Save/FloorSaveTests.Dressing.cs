using static Hollowmark.Game.Tests.Raids;

namespace Hollowmark.Game.Tests;

public partial class FloorSaveTests
{
    [Theory]
    [InlineData("floor_catacombs")]
    [InlineData("floor_crypt")]
    [InlineData("floor_prison")]
    public void A_resumed_floor_is_dressed_as_it_was_saved_and_again_on_a_second_resume(string scene)
    {
        using var game = Start(scene: scene);
        var dressed = Drawings();
        foreach (string kind in (string[])["/wall_", "/foot_", "/threshold"])
            Assert.Contains(dressed, line => line.Contains(kind, StringComparison.Ordinal));
        Save();

        Resume(game, scene);
        game.Wait(0.5f);
        Assert.Equal(dressed, Drawings());

        Save();
        Resume(game, scene);
        game.Wait(0.5f);
        Assert.Equal(dressed, Drawings());
    }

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
                .Order(),
        ];

    static Tilemap Overlays => GenerationManager.Instance!.GEN.tilemap_FloorTop;

    // The minimap's marks follow the heroes.
    static bool IsOfTheFloor(string drawing) =>
        (drawing.Contains("dungeon/") || drawing.Contains("objects/")) && !drawing.Contains("/map_", StringComparison.Ordinal);
}
