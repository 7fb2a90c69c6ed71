namespace Hollowmark.Game;

/// <summary>How the bestiary shows one behaviour. Its title and description are found by the behaviour's name.</summary>
public sealed record AIBehaviorData(Sprite icon)
{
    public static string Title(string name) => "Bestiary/AI_Behaviors/beh_" + name;

    public static string Description(string name) => Title(name) + "_descr";
}

public sealed class BehaviorDictionary : SerializedDictionary<AIController.BEHAVIORS, AIBehaviorData>;

public sealed class BehaviorAdditionalDictionary : SerializedDictionary<AIController.ADDITIONAL_BEHAVIORS, AIBehaviorData>;

/// <summary>The behaviours that the bestiary describes. One it has no record of is not shown.</summary>
public sealed class AIBehaviorDatabase : Component
{
    public BehaviorDictionary behaviors = [];
    public BehaviorAdditionalDictionary behaviorsAdditional = [];

    /// <summary>The record of a flag of either kind, when there is one.</summary>
    public AIBehaviorData? Find(Enum behaviour) =>
        behaviour switch
        {
            AIController.BEHAVIORS flag => behaviors.GetValueOrDefault(flag),
            AIController.ADDITIONAL_BEHAVIORS flag => behaviorsAdditional.GetValueOrDefault(flag),
            _ => null,
        };
}
