using Hollowmark.Desktop;
using Xna = Microsoft.Xna.Framework;

namespace Hollowmark.Game.Tests;

public sealed class RendererTests : IDisposable
{
    // The renderer brings the real font's measures, which the tests after this one must not depend on.
    readonly ITextMeasurer measurer = TextMeasure.Measurer;

    public void Dispose() => TextMeasure.Measurer = measurer;

    [SkippableFact]
    public void A_light_stops_at_a_wall_while_flames_and_the_interface_shine_by_themselves()
    {
        Skip.If(Record.Exception(OffscreenRenderer.Start) != null, "There is no OpenGL to draw with.");
        using var game = Scenario.Empty(() =>
        {
            var room = new SceneObject("Room");
            room.Add(new Camera());
            room.Add(new Lighting { Ambient = Color.Black });
            room.Add(new Light { Radius = 8 });
            Art.Draw("test/square", "-16 -16 32 32", """<path d="M-16-16h32v32h-32z" fill="#fff"/>""");
            room.AddChild("Floor").Show("test/square", SortingLayer.Floor).TiledSize = Vec2.One * 20;
            room.AddChild("Wall", new Vec2(1.5f, 0)).Add(ShadowCaster.Box(0.5f, 2));
            room.AddChild("Flame", new Vec2(6, 0)).Show("test/square", SortingLayer.Effects).Color = Color.Red;
            Ui.Canvas().Image().Tinted(Color.Blue).At(Anchor.TopLeft).Sized(40, 40);
        });

        Bitmap picture = OffscreenRenderer.Capture();
        (int R, int G, int B) At(Vec2 screen) =>
            picture.Pixels[(picture.Height - 1 - (int)screen.y) * picture.Width + (int)screen.x] is var pixel
                ? (pixel.R, pixel.G, pixel.B)
                : default;
        (int R, int G, int B) InWorld(float x) => At(Camera.Main!.WorldToScreen(new Vec2(x, 0)));

        Assert.True(InWorld(-1).G > InWorld(-4).G && InWorld(-4).G > 30, "The light fades with distance.");
        Assert.True(InWorld(4).G < 5, "The wall casts a shadow.");
        Assert.Equal((255, 0, 0), InWorld(6));
        Assert.Equal((0, 0, 255), At(new Vec2(10, Screen.Height - 10)));
    }

    [SkippableFact]
    public void A_scene_loaded_again_between_two_pictures_lets_go_of_drawings_past_the_budget()
    {
        Skip.If(Record.Exception(OffscreenRenderer.Start) != null, "There is no OpenGL to draw with.");
        // Shown as sharply as the atlas allows, each is a texture of 50 MB: together they are over the atlas's budget.
        Sprite large = Art.Draw("test/large", "-110 -110 220 220", """<path d="M-110-110h220v220h-220z" fill="#fff"/>""");
        Art.Draw("test/large2", "-110 -110 220 220", """<path d="M-110-110h220v220h-220z" fill="#eee"/>""");
        using var game = Scenario.Empty(() =>
        {
            var room = new SceneObject("Room");
            room.Add(new Camera { Size = 0.25f });
            room.AddChild("Large").Show("test/large", SortingLayer.Floor);
            room.AddChild("Large2").Show("test/large2", SortingLayer.Floor);
        });
        OffscreenRenderer.Capture();
        object? before = large.HostImage;
        Assert.NotNull(before);

        // Under the same name, and with no picture of the floor that it replaced, as when the tools step the game.
        Scenes.Load(Scenes.Current);
        game.Step();
        OffscreenRenderer.Capture();

        Assert.NotSame(before, large.HostImage);
    }

    /// <summary>
    /// A slow machine draws a picture only every few frames, and the window then plays up to six frames at once between
    /// two pictures. A fight costs the hero the same for every second of play however seldom it is drawn.
    /// </summary>
    [SkippableTheory]
    [InlineData("Zombie", 4)]
    [InlineData("Spider1_spawned", 4)]
    [InlineData("Skeleton", 1)]
    public void A_monster_bites_as_often_when_the_window_draws_seldom(string monster, int level)
    {
        Skip.If(Record.Exception(OffscreenRenderer.Start) != null, "There is no OpenGL to draw with.");
        float HarmIn4Seconds(int framesPerPicture)
        {
            using var arena = new Arena();
            (arena.Hero.hpMax, arena.Hero.HP) = (70, 70);
            arena.Add(monster, x: 1.2f, level: level);
            for (int frame = 0; frame < 4 * Clock.FramesPerSecond; frame += framesPerPicture)
            {
                arena.Game.Step(framesPerPicture);
                OffscreenRenderer.Measure();
            }
            return arena.HarmDone;
        }

        float atSixty = HarmIn4Seconds(framesPerPicture: 1);
        Assert.True(atSixty > 0, $"The {monster} never bit.");
        Assert.Equal(atSixty, HarmIn4Seconds(framesPerPicture: 6), tolerance: 0.01f);
    }

    /// <summary>The letters of a word are taken once for its outline and itself, and not kept for the next word.</summary>
    [SkippableTheory]
    [InlineData(true, 40)]
    [InlineData(false, 24)]
    public void A_word_after_the_same_word_is_drawn_in_its_own_weight_and_size(bool bold, float size)
    {
        Skip.If(Record.Exception(OffscreenRenderer.Start) != null, "There is no OpenGL to draw with.");
        Bitmap Drawn(bool left, bool right)
        {
            using var game = Scenario.Empty(() =>
            {
                SceneObject canvas = Ui.Canvas();
                // Another word comes first, so that neither of the two follows its like in a picture of it alone.
                canvas.Label("Hm", size: 40).At(Anchor.BottomLeft, 20, -20).Sized(300, 100);
                if (left)
                    canvas.Label("Wg", size: 40).WithOutline().At(Anchor.TopLeft, 20, 20).Sized(300, 100);
                if (right)
                    canvas.Label("Wg", size).WithOutline().At(Anchor.TopRight, -20, 20).Sized(300, 100).Bold = bold;
            });
            return OffscreenRenderer.Capture();
        }

        // The two words lie in their own halves of the screen, each drawn as it is when it is drawn alone.
        (Bitmap left, Bitmap right, Bitmap both) = (Drawn(true, false), Drawn(false, true), Drawn(true, true));
        Xna.Color[] expected =
        [
            .. both.Pixels.Select((_, index) => (index % both.Width < both.Width / 2 ? left : right).Pixels[index]),
        ];
        Assert.Contains(right.Pixels, pixel => pixel.R > 100);
        Assert.Equal(expected, both.Pixels);
    }
}
