/*
 * Builds templates for a torch, a conjured light and a ward, each from a fresh root that gets a
 * tag, its parts and, for the first two, a Light. Callers receive a template to hang on a
 * creature.
 */
namespace Hollowmark.Content;

/// <summary>The things that effects hang on a creature.</summary>
public static class EffectVisuals
{
    public static SceneObject Torch() =>
        SceneObject.Template(
            "HeldTorch",
            root =>
            {
                root.Tag = Tags.OtherLight;
                root.Show("fx/held_torch", SortingLayer.Projectiles);
                // The flame is shifted sideways from the root, but the Light below sits on the
                // root itself, so the glow is centred on the holder.
                root.Attach(Fx.Fire(size: 0.55f), at: (0.45f, 0));
                root.Add(
                    new Light
                    {
                        Color = Color.Hex("#ffc27a"),
                        Radius = 8.5f,
                        Intensity = 1.15f,
                        Flicker = 0.12f,
                    }
                );
            }
        );

    /// <summary>A conjured light, brighter and colder than the hero's own.</summary>
    public static SceneObject Wisp() =>
        SceneObject.Template(
            "Wisp",
            root =>
            {
                root.Tag = Tags.OtherLight;
                // Has the torch's intensity but a wider radius, 10 against 8.5, and sets no
                // flicker.
                root.Add(
                    new Light
                    {
                        Color = Color.Hex("#dcecff"),
                        Radius = 10,
                        Intensity = 1.15f,
                    }
                );
                root.Attach(Fx.Glint(Skin.Frost), at: (-0.2f, 0.55f));
            }
        );

    /// <summary>
    /// One colour tints both the ward and its glint. It carries the light tag but adds no Light.
    /// </summary>
    public static SceneObject Bubble(Color color) =>
        SceneObject.Template(
            "Bubble",
            root =>
            {
                root.Tag = Tags.OtherLight;
                root.Show("fx/ward", SortingLayer.Effects).Color = color;
                root.Attach(Fx.Glint(color, radius: 0.55f));
            }
        );
}
