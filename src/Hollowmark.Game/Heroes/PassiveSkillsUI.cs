namespace Hollowmark.Game;

/// <summary>The choice of a start class at the end of the tutorial, which everyone plays as a warrior.</summary>
public sealed class PassiveSkillsUI : Component
{
    const float OpeningGuard = 0.3f;
    const float HidingSeconds = 1;

    /// <summary>The classes of the three cards.</summary>
    public static readonly CharacterClasses[] Choices =
    [
        CharacterClasses.WARRIOR,
        CharacterClasses.WIZARD,
        CharacterClasses.ARCHER,
    ];

    public SceneObject Content = null!;
    public Selectable DefaultSelection = null!;
    public Animator anim = null!;

    float selectionDelay;
    bool chosen;

    /// <summary>A true null when there is none, so <c>?.</c> is safe.</summary>
    public static PassiveSkillsUI? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void ShowUI()
    {
        if (Content.Active)
            return;
        selectionDelay = Clock.RealTime + OpeningGuard;
        Content.Active = true;
        anim.SetTrigger("Show");
        if (!Net.IsConnected)
            Clock.Scale = 0;
        DefaultSelection.Select();
    }

    public void SelectStartClass(int index)
    {
        if (!BeginHiding(index) || index is < 0 || index >= Choices.Length)
            return;

        CharacterClasses heroClass = Choices[index];
        IntKey warriorsHall = Progress.ClassBuilding(CharacterClasses.WARRIOR);
        if (warriorsHall.Value == 1)
            warriorsHall.Value = 0;
        Progress.ClassBuilding(heroClass).Value = Math.Max(1, Progress.ClassBuilding(heroClass).Value);
        Progress.CurrentHero.Value = (int)heroClass;
        if (heroClass != CharacterClasses.WARRIOR && GameManager.LocalHero is { } warrior)
            Replace(warrior, heroClass);
    }

    /// <summary>Closes the panel as a choice would, and changes nothing else.</summary>
    public void SelectSkill(int index) => BeginHiding(index);

    protected override void OnCreate() => Instance = this;

    /// <summary>Sends the card away and hides the panel after it; a choice too soon after opening, or after another, is ignored.</summary>
    bool BeginHiding(int index)
    {
        if (chosen || Clock.RealTime < selectionDelay)
            return false;
        chosen = true;
        anim.SetTrigger("Hide_" + index);
        Run(Hide());
        return true;
    }

    void Replace(Character warrior, CharacterClasses heroClass)
    {
        SO_ItemEquip?[] worn = [warrior.Weapon, warrior.Shield, warrior.Body, warrior.Head];
        Character hero = HeroClasses.TemplateOf(heroClass).Spawn(warrior.Position, warrior.Object.Angle).Require<Character>();
        hero.inventory = [.. warrior.inventory, .. worn.OfType<SO_ItemEquip>().Except(warrior.inventory)];
        hero.lvl = warrior.lvl;
        hero.UpdateXPmax();
        hero.xp_cur = warrior.xp_cur;
        warrior.Object.Destroy();
    }

    IEnumerator<Wait> Hide()
    {
        yield return Wait.RealSeconds(HidingSeconds);
        Content.Active = false;
        Clock.Scale = 1;
        UiFocus.Selected = null;
    }
}
