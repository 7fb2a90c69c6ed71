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

    /// <summary>The pointing hand, which the message box places about the ring that is shown.</summary>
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
        // The hand's own place and turn are kept about its holder, which stands on the ring.
        if (index >= 0)
            Hand.Parent!.Position = knobObjects[index].Position;
    }
}
