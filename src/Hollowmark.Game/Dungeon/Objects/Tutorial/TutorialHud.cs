namespace Hollowmark.Game;

/// <summary>The parts of the combat display that the tutorial uncovers one by one, and the marks that it puts on them.</summary>
public sealed class TutorialHud : Component
{
    public const int NoKnob = -1;

    public SceneObject Stick = null!;
    public SceneObject StatsAndInv = null!;

    /// <summary>Shades over what is of no use just now.</summary>
    public SceneObject StickMask = null!;
    public SceneObject StatsAndInvMask = null!;
    public SceneObject RightUpMask = null!;

    /// <summary>Rings round the bag button, the first cell of the bag, and the equip button.</summary>
    public SceneObject[] knobObjects = [];

    /// <summary>How the hand is turned at each ring: turned over, it points down from above, clear of what lies below.</summary>
    public float[] knobTurns = [];
    public SceneObject Hand = null!;

    /// <summary>Shows where to press in order to run.</summary>
    public SceneObject RightPanelHand = null!;
    public Label QuestText = null!;

    static List<SkillButtonView> AttackButtons => PlayerInputManager.Instance!.skillButtons;

    public void Reveal(SO_Skill.SkillType kind) =>
        AttackButtons.FindAll(button => button.kind == kind).ForEach(button => button.Object.Active = true);

    public void ShowTutorialKnob(int index)
    {
        for (int i = 0; i < knobObjects.Length; i++)
            knobObjects[i].Active = i == index;
    }

    protected override void OnLateFrame()
    {
        // Closing a window brings every touch button back, taught or not.
        foreach (SkillButtonView button in AttackButtons)
            button.Object.Active &= TutorialGate.Allows(button.kind);

        int index = Array.FindIndex(knobObjects, static each => each.ActiveInScene);
        Hand.Active = index >= 0;
        if (index >= 0)
            (Hand.Position, Hand.Angle) = (knobObjects[index].Position, knobTurns.ElementAtOrDefault(index));
    }
}
