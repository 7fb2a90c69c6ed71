/*
 * Checks that Camera.Snapped moves a point to the nearest whole pixel, at several view sizes and
 * on both sides of zero.
 */
namespace Hollowmark.Engine.Tests;

public sealed class CameraTests : FreshWorld
{
    [Theory]
    [InlineData(5f, 0.123f, -7.31f)]
    [InlineData(3.7f, 12.5049f, 0.0001f)]
    [InlineData(8f, -3.3333f, 100.77f)]
    public void A_snapped_point_falls_on_a_pixel_and_moves_less_than_half_a_pixel(float size, float x, float y)
    {
        Screen.SetResolution(1280, 800, fullScreen: false);
        Camera camera = new SceneObject("View").Add<Camera>();
        camera.Size = size;
        float pixels = camera.PixelsPerCell;

        Vec2 snapped = camera.Snapped(new Vec2(x, y));

        // Multiplied by the pixels per cell, a snapped coordinate must be a whole number; the
        // tolerance of 0.01 allows for float rounding.
        foreach (float along in new[] { snapped.x * pixels, snapped.y * pixels })
            Assert.Equal(MathF.Round(along), along, 0.01f);
        // Each axis is measured by itself, in pixels; a larger move would mean that a nearer pixel
        // was passed over.
        Assert.True(Math.Abs(snapped.x - x) * pixels <= 0.5f && Math.Abs(snapped.y - y) * pixels <= 0.5f);
    }
}
