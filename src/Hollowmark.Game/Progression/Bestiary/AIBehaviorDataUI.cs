/*
 * Fills a row from a behaviour's record and its enum name, which both Initialize overloads pass to
 * Fill.
 */
namespace Hollowmark.Game;

/// <summary>The row of one behaviour in a creature's details.</summary>
public sealed class AIBehaviorDataUI : Component
{
    public Image icon = null!;
    public Label title = null!;
    public Label description = null!;

    public void Initialize(AIController.BEHAVIORS behaviour, AIBehaviorData data) => Fill(behaviour.ToString(), data);

    public void Initialize(AIController.ADDITIONAL_BEHAVIORS behaviour, AIBehaviorData data) => Fill(behaviour.ToString(), data);

    void Fill(string name, AIBehaviorData data)
    {
        (Object.Name, icon.Sprite) = (name, data.icon);
        // The name "Foo" looks up "Bestiary/AI_Behaviors/beh_Foo", so renaming an enum member also
        // means renaming its text keys.
        title.Text = Texts.Get(AIBehaviorData.Title(name));
        description.Text = Texts.Get(AIBehaviorData.Description(name));
    }
}
