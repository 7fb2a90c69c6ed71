namespace Hollowmark.Game;

/// <summary>One skill's row on the character sheet. It raises a copy of the skill, which is stored only when the sheet applies.</summary>
public sealed class SkillContainer : Component
{
    public Image IconBG = null!;
    public Image Icon = null!;
    public Label Title = null!;
    public Label Description = null!;
    public Label Price = null!;
    public Button Upgrade = null!;
    public Button HelpButton = null!;
    public SO_Skill? skill;

    CharacterStatsManager? CSM;

    /// <summary>The points that the next level costs; training is cheaper in the camp.</summary>
    public int PriceValue => (int)((skill?.lvl ?? 0) * (InCamp ? 1 : 1.5f)) + 1;

    static bool InCamp => GameManager.Instance?.location == Locations._shop;

    public void SetCSM(CharacterStatsManager CSM) => this.CSM ??= CSM;

    /// <summary>Shows the skill. A row keeps the first one that it is given.</summary>
    public void Initialize(SO_Skill skill)
    {
        if (this.skill == null)
        {
            SO_Skill.CopySkill(skill, out this.skill);
            this.skill.ReloadSkill();
        }
        Icon.Sprite = this.skill.icon;
        Title.Text = this.skill.Name;
        Description.Text = this.skill.UpgrageClear;
        Price.Text = InCamp ? $"<color=#A9E800>{PriceValue}</color>" : $"{PriceValue}";
        Upgrade.Interactable = GameManager.LocalHero?.lvl >= PriceValue;
        Upgrade.Object.GetInChildren<Label>()?.Text = Upgrade.Interactable ? "+" : "";
    }

    public void ShowHelp()
    {
        if (skill != null)
            Help.Instance?.HelpShow(skill.DescriptionKey);
    }

    public void UpgradeSkill()
    {
        if (skill == null || GameManager.LocalHero is not { } hero)
            return;
        hero.SpendOnTrial(PriceValue);
        skill.lvl++;
        CSM?.UpgradeSkill();
    }

    public void Save() => skill?.SaveSkill();
}
