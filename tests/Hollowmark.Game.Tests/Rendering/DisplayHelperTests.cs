/*
 * Checks small display components, namely a font size by platform, a colour space warning and a
 * brightness effect, and the seams between floor tiles. The first tests build an empty Scenario,
 * step it and read the component's state. The last two capture a real picture and look at its
 * pixels, so they are skipped where the offscreen renderer cannot start. Starting it replaces the
 * shared text measurer, which is therefore saved with each test instance and put back in Dispose.
 */
using Hollowmark.Desktop;

namespace Hollowmark.Game.Tests;

public sealed class DisplayHelperTests : IDisposable
{
    readonly ITextMeasurer measurer = TextMeasure.Measurer;

    public void Dispose() => TextMeasure.Measurer = measurer;

    /// <summary>
    /// A size of -1 counts as unset and is filled from the label's 20. The phone size is the one
    /// shown: with 26 for the desktop and none for the phone, the label stays at 20.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, 20, 20, 20)]
    [InlineData(26, -1, 26, 20, 20)]
    [InlineData(-1, 14, 20, 14, 14)]
    public void A_text_takes_the_phone_size_and_an_unset_size_is_the_text_s_own(
        int desktop,
        int phone,
        int desktopAfter,
        int phoneAfter,
        float shown
    )
    {
        using var game = Scenario.Empty();
        Label text = Ui.Canvas().Label("Hello");
        text.FontSize = 20;
        var sizing = new FontSizeByPlatform { fontSizePC = desktop, fontSizeMobile = phone };
        text.Object.Add(sizing);
        // Switching the object off and on has the component enabled anew with its sizes in place.
        text.Object.Active = false;
        text.Object.Active = true;

        Assert.Equal((desktopAfter, phoneAfter, shown), (sizing.fontSizePC, sizing.fontSizeMobile, text.FontSize));
    }

    [Theory]
    [InlineData(ColorSpace.Gamma, true)]
    [InlineData(ColorSpace.Linear, false)]
    public void The_colour_space_warning_shows_only_where_colours_are_not_mixed_linearly(ColorSpace space, bool shown)
    {
        Label warning = null!;
        using var game = Scenario.Empty(() =>
        {
            ImageEffects.ColorSpace = space;
            warning = Ui.Canvas().Label("Colours are not linear");
            // Starts in the opposite state, so the check passes only if the component has acted.
            warning.Enabled = !shown;
            warning.Object.Add(new WarningLinearColorSpace { warningText = warning });
        });
        game.Step(2);
        Assert.Equal(shown, warning.Enabled);
    }

    [Theory]
    [InlineData(true, "Brightness")]
    [InlineData(false, "Brightness")]
    [InlineData(true, "Sepia")]
    public void Brightness_switches_itself_off_without_a_shader_to_draw_it_and_then_makes_no_material(bool effects, string shader)
    {
        Brightness brightness = null!;
        using var game = Scenario.Empty(() =>
        {
            ImageEffects.Supported = effects;
            brightness = new SceneObject("View").Add(new Brightness { shaderDerp = new Shader(shader) });
        });
        game.Step(2);
        // Both are needed: support for effects, and a shader of the expected name.
        bool works = effects && shader == ImageEffects.Brightness;
        // Even a working effect has no material yet; it is made when a picture is first asked for.
        Assert.Equal((works, null), (brightness.Enabled, brightness.m_Material));
        if (works)
            Assert.Equal(
                (true, 1f),
                (brightness.OnRenderImage()!.HideAndDontSave, brightness.m_Material!.GetFloat("_Brightness"))
            );

        // Switching off must let go of the material made above.
        brightness.Enabled = false;
        Assert.Null(brightness.m_Material);
    }

    /// <summary>
    /// The background #c8c8c8 is 200 in each channel, so a factor of 0.5 gives 100 and 1.25 gives
    /// 250, still below the limit of 255.
    /// </summary>
    [SkippableTheory]
    [InlineData(1f, 200)]
    [InlineData(0.5f, 100)]
    [InlineData(1.25f, 250)]
    public void Brightness_scales_the_whole_picture_of_its_camera(float factor, int grey)
    {
        Skip.If(Record.Exception(OffscreenRenderer.Start) != null, "There is no OpenGL to draw with.");
        using var game = Scenario.Empty(() =>
        {
            var view = new SceneObject("View");
            view.Add(new Camera { Background = Color.Hex("#c8c8c8") });
            view.Add(new Brightness { shaderDerp = new Shader(ImageEffects.Brightness), brightness = factor });
        });

        Bitmap picture = OffscreenRenderer.Capture();
        var middle = picture.Pixels[picture.Height / 2 * picture.Width + picture.Width / 2];

        // Two steps either way allow for rounding on the graphics card.
        Assert.InRange(middle.R, grey - 2, grey + 2);
        Assert.InRange(middle.G, grey - 2, grey + 2);
    }

    /// <summary>
    /// Floor tiles meet without a gap wherever they stand; a tile as wide as a number of pixels and a share is where a seam
    /// would open.
    /// </summary>
    [SkippableTheory]
    [InlineData(160.8f)]
    public void Tiles_side_by_side_leave_no_seam_between_them(float pixelsPerTile)
    {
        Skip.If(Record.Exception(OffscreenRenderer.Start) != null, "There is no OpenGL to draw with.");
        Art.Draw("test/tile", "-16 -16 32 32", """<rect x="-16" y="-16" width="32" height="32" fill="#fff"/>""");
        SceneObject floor = null!;
        using var game = Scenario.Empty(() =>
        {
            var room = new SceneObject("Room");
            room.Add(new Camera { Background = Color.Black });
            floor = room.AddChild("Floor");
            // Seventeen tiles of 160.8 pixels make a strip of about 2,734 pixels around the
            // centre.
            for (int x = -8; x <= 8; x++)
                floor.AddChild($"Tile {x}", new Vec2(x, 0)).Show("test/tile", SortingLayer.Floor);
        });
        Camera view = Camera.Main!;
        // Size is half the view's height in cells: a picture 804 pixels high would need 804 /
        // 321.6 = 2.5.
        view.Size = view.PixelSize.y / (2 * pixelsPerTile);

        foreach (float shift in new[] { 0.13f, 0.37f, 0.61f, 0.85f })
        {
            // The shift is a share of one pixel, turned into cells, so tile edges fall at
            // different places between pixels.
            floor.LocalPosition = new Vec2(shift / view.PixelsPerCell, 0);
            game.Step(2);
            Bitmap picture = OffscreenRenderer.Capture();
            int row = picture.Height / 2;
            // The background is black and the tiles are white, so a gap shows as a dark pixel in
            // the middle row. The outer eighths are left out.
            var darkest = Enumerable
                .Range(picture.Width / 8, picture.Width * 3 / 4)
                .Min(x => picture.Pixels[row * picture.Width + x].R);
            Assert.True(darkest > 240, $"A seam of {darkest} at a shift of {shift} pixels");
        }
    }
}
