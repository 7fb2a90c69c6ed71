/*
 * Fills one modifier's row for a creature. Initialize keeps the creature and modifier and sets the
 * icon, title colour and kill count; SetActive then writes the title from those two, so it has to
 * come after. A press passes the row itself to the BestiaryDetailsManager among its parents.
 */
namespace Hollowmark.Game;

/// <summary>The row of one elite modifier in a creature's details.</summary>
public sealed class UpgradeDataUI : Component
{
    public Image upgrBg = null!;
    public Image upgrIcon = null!;
    public Label upgrTitle = null!;
    public Label upgrKilledText = null!;
    public Label upgrKilledCount = null!;
    public Sprite bgSprite_active = null!;
    public Sprite bgSprite_notActive = null!;

    Mob tempCreature = null!;

    public Mob.MobUppers upper { get; private set; }

    public void Initialize(Mob mob, Mob.MobUppers upper)
    {
        (tempCreature, this.upper, Object.Name) = (mob, upper, upper.ToString());
        if (MobUpgradesData.Instance?.upgradesDictionary.GetValueOrDefault(upper) is not { } data)
        {
            // With no data for the modifier, the icon and kill count stay as they were.
            upgrTitle.Text = "--";
            return;
        }
        (upgrIcon.Sprite, upgrTitle.Color) = (data.icon, data.color.WithAlpha(1));
        upgrKilledText.Object.Active = upgrKilledCount.Object.Active = upper != Mob.MobUppers.normal;
        upgrKilledCount.Text = Progress.BestiaryUpperKills(upper, mob.creatureID).Value.ToString();
    }

    public void SetActive(bool active)
    {
        Require<Image>().Color = (active ? Color.Grey : Color.Black).WithAlpha(0.3f);
        upgrBg.Sprite = active ? bgSprite_notActive : bgSprite_active;
        // Trim strips the title's outer spaces, so the mark brings its own leading one.
        string mark = active ? $" <color=ORANGE>[{Texts.Get("Global/Words/selected")}]</color>" : "";
        upgrTitle.Text = Words.Upper(upper, tempCreature).Trim() + mark;
    }

    public void OnPressUpgrade() => Object.GetInParents<BestiaryDetailsManager>()!.ChangeActiveUpper(this);
}
