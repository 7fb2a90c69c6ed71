/*
 * Registers a one-room scene and starts a scenario in it. Begin adds Build to the scene list
 * before the constructor boots by that name, and Build lays the floor, hangs three lamps and fills
 * a panel with controls, two of which act on others. The caller owns the returned scenario and
 * must dispose of it.
 */
namespace Hollowmark.Testing;

/// <summary>One room that shows what the engine draws: tiles, lights with soft shadows, a walking figure and every control.</summary>
public static class Showroom
{
    const string Name = "showroom";

    // The gaps between the rectangles are pillars.
    static readonly Rect[] Open =
    [
        new(2, 2, 11, 2),
        new(2, 5, 11, 1),
        new(2, 7, 11, 2),
        new(2, 2, 2, 7),
        new(5, 2, 3, 7),
        new(9, 2, 4, 7),
    ];

    public static Scenario Begin()
    {
        Scenes.Add(Name, Build);
        // The lights are switched on in arrange because the boot resets the world before it and
        // steps the first two frames after it.
        return new(Name, arrange: () => Device.DynamicLight.Value = Device.OtherLights.Value = true);
    }

    static void Build()
    {
        // The strips leave x 4 and 8 uncovered in rows 4 and 6, which makes four pillars; (6, 5)
        // lies clear of them.
        BareFloor.Build(new(15, 11), Open, start: (6, 5));
        foreach (
            var (place, color) in new (Vec2, Color)[] { ((2.5f, 7.5f), Skin.Fire), ((10, 3), Skin.Frost), ((10, 8), Skin.Venom) }
        )
            new SceneObject("Lamp") { Position = place }.Add(
                new Light
                {
                    Color = color,
                    Radius = 7,
                    Intensity = 1.3f,
                }
            );

        var panel = Ui.Canvas("Controls", order: 50).Panel().Sized(340, 560).At(Anchor.Right, -16, 0);
        panel.Heading("Controls · Элементы");
        var echo = panel.Label("<b>Bold</b>, <color=#e0a83c>цветной</color> text");
        var row = panel.Row();
        row.Button("Button · Кнопка", () => echo.Text = "Pressed · Нажата", ButtonKind.Main).Named("Press").Growing();
        row.IconButton("gear", () => { });
        panel.Toggle("Toggle · Флажок", on: true);
        panel.Bar(Skin.Blood, out var bar);
        // The callback writes to the bar made just above, so the bar has to come first.
        panel.Slider(onChange: value => bar.Fill = value);
        panel.Dropdown(["First · Первый", "Second · Второй"]);
        panel.Field("Field · Поле", name: "Field");
        var list = panel.ScrollList();
        for (var line = 1; line <= 12; line++)
            list.Content.Tab($"Row · Строка {line}");
    }
}
