/*
 * Shows one pet's three stats and moves points between the current class and that pet. SelectPet
 * draws the whole panel from the stored points and ends by deciding which rows may be raised. Upd
 * and ResetCurrentPet change the stored points first and then redraw through ShowChange, so the
 * stored keys stay the only record of what was spent.
 */
namespace Hollowmark.Game;

/// <summary>The panel of the hero selection where a class's points are spent on its chosen pet.</summary>
public sealed class PetUI_controller : Component
{
    /// <summary>The names are parts of stored keys.</summary>
    public enum Stats
    {
        /// <summary>
        /// The order matters as well: a stat's number is its index both in rows and in PetPoints.
        /// </summary>
        hp,
        dmg,
        def,
    }

    const int LevelsPerKennelLevel = 10;

    public int curPet;
    public Image icon = null!;
    public Label lvl = null!;
    public Label Title = null!;

    /// <summary>Everything that only a chosen pet has.</summary>
    public SceneObject statsGroup = null!;
    public StatRow[] rows = [];
    public ChoseCharsManager CCManager = null!;

    static IntKey ClassPoints => Progress.SkillPoints(Progress.CurrentClass);

    /// <summary>
    /// Looked up anew from curPet at each use, so it follows the selected pet.
    /// </summary>
    IntKey[] PetPoints => PetsDB.PointsOf((PetsDB.Pets)curPet);

    /// <summary>Shows the current class's chosen pet.</summary>
    public void CheckMyPet()
    {
        // With no pet database yet, or no chosen pet, the panel is emptied.
        if (PetsDB.Instance != null && PetsDB.ChosenBy(Progress.CurrentClass) is { } pet)
            SelectPet((int)pet);
        else
            SelectPet();
    }

    public void SelectPet(int pet)
    {
        // Must come first, because the stat rows and CheckUPD below find their points through
        // curPet.
        curPet = pet;
        statsGroup.Active = true;
        Mob mob = PetsDB.Ensure().LoadPet(pet).Require<Mob>();
        (icon.Sprite, icon.Color) = (mob.icon, Color.White);
        lvl.Text = mob.lvl.ToString();
        Title.Text = Texts.Get("mobName_" + (PetsDB.Pets)pet);
        ShowStat(
            Stats.hp,
            $"{Texts.Get("skillUI_hp0")}: {mob.HP_max:F1}",
            points => $"+{points * PetsDB.HealthPerPoint * 100:F0}%"
        );
        ShowStat(
            Stats.dmg,
            $"{Texts.Get("itemStats_weaponDamage")}: {mob.attackDamage:F2}",
            points => $"+{points * PetsDB.DamagePerPoint * 100:F0}%"
        );
        ShowStat(
            Stats.def,
            $"{Texts.Get("hiring_def")}: {mob.Armor}\n-{CharacterStatsManager.ArmorPersent(mob) * 100:F1}%",
            points => $"+{points * PetsDB.ArmorPerPoint}"
        );
        CheckUPD();
    }

    /// <summary>Shows no pet.</summary>
    public void SelectPet()
    {
        // Only the display is emptied; curPet keeps its last value.
        icon.Color = Color.Clear;
        statsGroup.Active = false;
        lvl.Text = Title.Text = "";
    }

    /// <summary>Lets each stat be raised that the points and the kennels allow.</summary>
    public void CheckUPD()
    {
        // Kennels of level 2 let a pet grow while its level is below 20; at 20 all its rows close.
        bool mayGrow = PetsDB.LevelOf((PetsDB.Pets)curPet) < Progress.Building("animals").Value * LevelsPerKennelLevel;
        foreach ((StatRow row, IntKey points) in rows.Zip(PetPoints))
            row.AllowRaise(mayGrow && ClassPoints.Value >= Points.ToRaise(points.Value));
    }

    public void Upd(int index)
    {
        // Accepts 0 to 2, the numbers of the three stats.
        if (index is < 0 or >= (int)Stats.def + 1)
            return;
        IntKey points = PetPoints[index];
        // The price follows from the points already in the stat, so it is taken before the stat
        // goes up.
        ClassPoints.Value -= Points.ToRaise(points.Value);
        points.Value++;
        Cues.Play(CCManager.sfx_upgradeAttribute);
        ShowChange();
    }

    public void ResetCurrentPet()
    {
        foreach (IntKey points in PetPoints)
        {
            // The refund is worked out from the stat's points, so it must be paid before they are
            // set to zero.
            ClassPoints.Value += Points.Spent(points.Value);
            points.Value = 0;
        }
        ShowChange();
    }

    void ShowChange()
    {
        // All rows are redrawn, not just the changed one, since they draw on the same class points
        // and one purchase can put the others out of reach.
        SelectPet(curPet);
        CCManager.ShowPoints();
    }

    void ShowStat(Stats stat, string value, Func<int, string> gain)
    {
        StatRow row = rows[(int)stat];
        int points = PetPoints[(int)stat].Value;
        row.title.Text = value;
        row.effect.Text = gain(points);
        row.price.Text = Points.ToRaise(points).ToString();
        row.ShowLevel(points);
    }
}
