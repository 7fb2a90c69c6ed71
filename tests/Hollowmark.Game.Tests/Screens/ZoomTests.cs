/*
 * Zooms the world map and the fortress with virtual devices and reads the scale of the one
 * ZoomScale in the scene. Turn places the pointer and sends the wheel a notch a frame, and Zoom
 * and Scale look the component up afresh at each read. The tests set the scale by hand where they
 * need a known start, and also watch parentScrollRect, which must not scroll under the wheel or
 * during a pinch.
 */
namespace Hollowmark.Game.Tests;

/// <summary>The fortress and the world map zoom under the wheel, the right stick and two fingers, but only over the picture.</summary>
public class ZoomTests
{
    /// <summary>
    /// Fails the test unless the open scene has exactly one ZoomScale.
    /// </summary>
    static ZoomScale Zoom => Assert.Single(Scenes.FindAll<ZoomScale>());

    static float Scale => Zoom.Object.LocalScale.y;

    /// <summary>
    /// Left of the middle, far from the side panel that the tests reach at 0.95 of the width.
    /// </summary>
    static Vec2 OverMap => new(Screen.Width * 0.3f, Screen.Height * 0.5f);

    /// <summary>
    /// A notch is worth 0.06, so three make 1.18 and two back make 0.88. Past the bounds the scale
    /// is held: 1.19 + 0.06 would be 1.25 and stops at 1.2, and 0.85 - 0.06 would be 0.79 and stops
    /// at 0.8.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.World, 1f, 1, 1.06f)]
    [InlineData(SceneNames.World, 1f, 3, 1.18f)]
    [InlineData(SceneNames.World, 1.19f, 1, 1.2f)]
    [InlineData(SceneNames.World, 1f, 9, 1.2f)]
    [InlineData(SceneNames.Fortress, 1f, -2, 0.88f)]
    [InlineData(SceneNames.Fortress, 0.85f, -1, 0.8f)]
    public void The_wheel_over_a_map_zooms_it_within_its_bounds(string scene, float from, int notches, float expected)
    {
        using var game = Home.Open(scene);
        Zoom.Object.LocalScale = new Vec2(from, from);
        Vec2 scrolled = Zoom.parentScrollRect!.Content.Offset;
        Turn(game, OverMap, notches);

        Assert.Equal(expected, Scale, 3);
        Assert.Equal(scrolled, Zoom.parentScrollRect.Content.Offset);
    }

    [Theory]
    [InlineData(SceneNames.World, "Extras/Bestiary")]
    [InlineData(SceneNames.Fortress, "gear")]
    public void Neither_a_side_panel_nor_an_open_window_zooms_the_map(string scene, string window)
    {
        using var game = Home.Open(scene, () => Home.Build(1, "bestiary"));
        Turn(game, new Vec2(Screen.Width * 0.95f, Screen.Height * 0.5f), 2);
        Assert.Equal(1, Scale, 3);

        game.Work(window);
        // Makes sure that the window really counts as open for the zoom, so the refusal that
        // follows is the window's doing, with the pointer over the map.
        Assert.Contains(Zoom.returnIfActive, shown => shown.ActiveInScene);
        Turn(game, OverMap, 2);
        Assert.Equal(1, Scale, 3);
    }

    [Fact]
    public void The_right_stick_and_two_spreading_fingers_zoom_in()
    {
        using var game = Home.Open(SceneNames.World);
        VirtualDevices.TiltRightStick(new Vec2(1, 0));
        game.Step(10);
        VirtualDevices.TiltRightStick(default);
        game.Step();
        Assert.InRange(Scale, 1.08f, 1.12f);

        Zoom.Object.LocalScale = Vec2.One;
        Vec2 middle = OverMap;
        VirtualDevices.PlaceFinger(0, middle - new Vec2(50, 0));
        VirtualDevices.PlaceFinger(1, middle + new Vec2(50, 0));
        game.Step(2);
        Assert.False(Zoom.parentScrollRect!.Horizontal);
        // Each finger moves out by 5% of the screen's width, so the gap grows by 10% of it and the
        // scale by 0.1.
        VirtualDevices.PlaceFinger(0, middle - new Vec2(50 + Screen.Width * 0.05f, 0));
        VirtualDevices.PlaceFinger(1, middle + new Vec2(50 + Screen.Width * 0.05f, 0));
        game.Step(2);
        Assert.Equal(1.1f, Scale, 2);

        VirtualDevices.LiftFinger(0);
        VirtualDevices.LiftFinger(1);
        game.Step(3);
        Assert.True(Zoom.parentScrollRect.Horizontal && Zoom.parentScrollRect.Vertical);
    }

    static void Turn(Scenario game, Vec2 pointer, int notches)
    {
        VirtualDevices.MoveMouse(pointer);
        // A frame passes before the first notch, so the pointer is already at its place when the
        // wheel turns.
        game.Step();
        for (int notch = 0; notch < Math.Abs(notches); notch++)
        {
            VirtualDevices.TurnWheel(Math.Sign(notches));
            game.Step();
        }
    }
}
