/*
 * Fades a roof out while the hero is in contact with the building and can redraw other creatures
 * on another sorting layer meanwhile. The contact methods only set hide for the hero, and
 * OnLateFrame moves alpha towards it. For creatures they switch layers at once, keeping the former
 * layer in cachedLayers until the exit.
 */
namespace Hollowmark.Game;

/// <summary>A building whose roof fades while a hero is inside.</summary>
public sealed class House : Component, IContactEnter, IContactExit
{
    const float FadesASecond = 3;

    public SceneObject roofGo = null!;

    /// <summary>Other creatures are drawn on <see cref="changeCreaturesLayer"/> while they are inside.</summary>
    public bool changeCreaturesLayerOnEnter;
    public SortingLayer changeCreaturesLayer;

    readonly Dictionary<Creature, SortingLayer> cachedLayers = [];
    float alpha = 1;
    bool hide;

    public void OnContactEnter(Collider other)
    {
        if (other.Object.Has<PlayerController>())
            hide = true;
        else if (
            changeCreaturesLayerOnEnter
            && other.Get<Creature>() is { } creature
            && creature.GetInChildren<SpriteRenderer>() is { } first
        )
        {
            // A repeated contact finds the creature already recorded, so the changed layer never
            // overwrites the remembered one.
            if (cachedLayers.TryAdd(creature, first.SortingLayer))
                MoveTo(creature, changeCreaturesLayer);
        }
    }

    public void OnContactExit(Collider other)
    {
        // Only recorded creatures are restored, and all their sprites get the layer that the first
        // one had.
        if (other.Object.Has<PlayerController>())
            hide = false;
        else if (other.Get<Creature>() is { } creature && cachedLayers.Remove(creature, out SortingLayer layer))
            MoveTo(creature, layer);
    }

    protected override void OnLateFrame()
    {
        float wanted = hide ? 0 : 1;
        if (alpha == wanted)
            return;
        // At 3 a second, a full fade takes a third of a second; turning back midway continues from
        // the current alpha.
        alpha = Maths.MoveTowards(alpha, wanted, FadesASecond * Clock.Delta);
        foreach (SpriteRenderer part in roofGo.GetAllInChildren<SpriteRenderer>())
            part.Color = part.Color.WithAlpha(alpha);
    }

    static void MoveTo(Creature creature, SortingLayer layer) =>
        creature.Object.GetAllInChildren<SpriteRenderer>().ForEach(part => part.SortingLayer = layer);
}
