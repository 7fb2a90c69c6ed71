namespace Hollowmark.Game;

/// <summary>Something that acts on a creature, at once, for a while or for good.</summary>
public interface IEffect
{
    /// <summary>The strength; its unit depends on the kind.</summary>
    float value { get; set; }

    /// <summary>The duration in seconds; 0 is permanent.</summary>
    float time { get; set; }

    /// <summary>The seconds left.</summary>
    float timeReal { get; set; }
    Sprite? icon { get; set; }

    /// <summary>What the kind spawns: a visual, a light, a thrown knife, a summoned creature, a portal.</summary>
    SceneObject? OnUseGo { get; set; }
}
