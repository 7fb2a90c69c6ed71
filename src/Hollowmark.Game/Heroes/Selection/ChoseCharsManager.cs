/*
 * Drives the hero selection scene: it opens on the stored class, switches classes, sells attribute
 * points and leaves for the fortress or the world map. OnStart reads the hall levels and gathers
 * the skills before SelectClass draws anything from them. The current class lives in
 * Progress.CurrentHero, and Class, ClassPoints and Current follow it, so SelectClass stores the
 * new index first. Changes of points go through ShowPoints, which redraws what depends on them and
 * stores the hero's level; Leave saves the choices before it loads the next scene.
 */
namespace Hollowmark.Game;

/// <summary>The hero selection, between the fortress and the world map: the class, its attributes and its skills.</summary>
public sealed partial class ChoseCharsManager : Component
{
    public ClassButton[] classes = [];
    public StatRow[] attributes = [];
    public ItemsShopManager shop = null!;
    public PetUI_controller pets = null!;
    public CharacterStats_CharsScreen heroPanel = null!;
    public Button BackButton = null!;
    public Button NextButton = null!;
    public Label nextLabel = null!;

    /// <summary>A window for a word to the player, closed by <see cref="WarningCancel"/>. It is hidden when the scene opens.</summary>
    public SceneObject WarningWindow = null!;

    public Sprite ui_classBg_def = null!;
    public Sprite ui_classBg_Sel = null!;
    public Sprite ui_classBg_def_hasChar = null!;
    public Sprite ui_classBg_Sel_hasChar = null!;

    public Sound? UI_effect;
    public Sound? sfx_selectClass;
    public Sound? sfx_upgradeAttribute;
    public Sound? sfx_nextBase;
    public Sound? sfx_nextWorld;

    /// <summary>The level of each class's hall, by class, as it was when the scene opened.</summary>
    public int[] maxLvls = new int[HeroClasses.All.Length];

    /// <summary>
    /// False during the first SelectClass, so that opening the scene neither sounds nor vibrates.
    /// </summary>
    bool initialized;

    /// <summary>The current class, as the store holds it.</summary>
    public int classIndex => Progress.CurrentHero.Value;

    static CharacterClasses Class => Progress.CurrentClass;

    static IntKey ClassPoints => Progress.SkillPoints(Class);

    ClassButton Current => classes[(int)Class];

    public void SelectClass(int index)
    {
        if (initialized)
        {
            Cues.Play(sfx_selectClass);
            KeyBinding.Vibrate(0.4f, 0.1f, UI: true);
        }
        // Stored before the redraws below, which find the class, its points and its hall through
        // it.
        Progress.CurrentHero.Value = index;
        // The old index would point at a skill of the new class; with none shown, the hero panel
        // opens.
        skillIndex = NoSkill;
        DrawClasses();
        shop.ReloadSlotsAll();
        shop.UpdateSlotsScreen();
        shop.ReloadItems();
        pets.CheckMyPet();
        Load();
        DrawDetails();
    }

    public Button GetCharacterButton() => Current.button;

    public void WarningCancel()
    {
        Cues.Play(UI_effect);
        WarningWindow.Active = false;
    }

    public void UpgradeAttribute(int index)
    {
        IntKey attribute = Progress.Attribute(Class, Attributes.Listed[index]);
        if (attribute.Value < Attributes.Highest && ClassPoints.Value >= Points.ToRaise(attribute.Value))
        {
            // The price is worked out from the old value, which is raised in the same step: from 3
            // to 4 costs 4.
            ClassPoints.Value -= Points.ToRaise(attribute.Value++);
            attributes[index].level.Require<Animator>().SetTrigger("Up");
        }
        Cues.Play(sfx_upgradeAttribute);
        ShowPoints();
    }

    public void AddLvl(Sound? AudioLvlUp) => AddPoints(1, AudioLvlUp);

    public void AddLvlGreat(Sound? AudioLvlUp) => AddPoints(10, AudioLvlUp);

    /// <summary>Rereads the points of all classes and shows them, the current class's on its lit colour.</summary>
    public void UpdateSkillPoints()
    {
        foreach (CharacterClasses heroClass in HeroClasses.All)
        {
            ClassButton entry = classes[(int)heroClass];
            entry.points.Text = Progress.SkillPoints(heroClass).Value.ToString();
            entry.pointsBackground.Color = HeroClasses.ColorOf(heroClass, lit: heroClass == Class);
        }
    }

    /// <summary>Redraws the points of all classes and everything that they could buy.</summary>
    public void ShowPoints()
    {
        UpdateSkillPoints();
        pets.CheckUPD();
        UpdateAttributes();
        // Attribute or skill levels may have changed, and the stored level is made of both.
        SaveRealLvl();
        DrawDetails();
    }

    public void LoadNext() => Leave(NextButton, sfx_nextWorld, SceneNames.World, useLoadingScreen: false);

    /// <summary>
    /// The loading screen is used only when cloud sync is on and NeedSync does not say that the
    /// comparison can be skipped.
    /// </summary>
    public void ButBack() =>
        Leave(BackButton, sfx_nextBase, SceneNames.Fortress, Device.CloudSync.Or(false) && Device.NeedSync.Value != -1);

    protected override void OnStart()
    {
        maxLvls = [.. HeroClasses.All.Select(heroClass => Progress.ClassBuilding(heroClass).Value)];
        // These are the same Skill objects that the buttons hold, so a level raised through
        // skillsDB shows on the button too.
        skillsDB = [.. classes.Select(entry => entry.skills.Select(button => button.skill).ToArray())];
        WarningWindow.Active = false;
        // A class whose hall is at level 0 has its button hidden.
        foreach (CharacterClasses heroClass in HeroClasses.All)
            classes[(int)heroClass].button.Object.Active = maxLvls[(int)heroClass] > 0;
        nextLabel.Follow(WorldManager.OnlyTheCatacombsKnown ? "ui_begin" : "ui_next");
        SelectClass(Progress.CurrentHero.Value);
        Current.button.Select();
        initialized = true;
    }

    protected override void OnQuit() => Progress.Flush();

    void AddPoints(int points, Sound? sound)
    {
        ClassPoints.Value += points;
        ShowPoints();
        Cues.Play(sound);
    }

    void Leave(Button way, Sound? sound, string scene, bool useLoadingScreen)
    {
        if (!way.Interactable)
            return;
        Cues.Play(sound);
        SaveAll();
        // A second press during the change of scene then stops at the guard above.
        way.Interactable = false;
        Fading.LoadScene(scene, useLoadingScreen);
    }

    void DrawClasses()
    {
        foreach (CharacterClasses heroClass in HeroClasses.All)
        {
            ClassButton entry = classes[(int)heroClass];
            entry.skillPanel.Active = heroClass == Class;
            // The second value tells whether the class has a hero stored in a raid.
            entry.button.Background.Sprite = (heroClass == Class, Progress.RaidHero((int)heroClass).Value != "") switch
            {
                (true, true) => ui_classBg_Sel_hasChar,
                (true, false) => ui_classBg_Sel,
                (false, true) => ui_classBg_def_hasChar,
                (false, false) => ui_classBg_def,
            };
        }
    }

    void UpdateAttributes()
    {
        // Rows and attributes are paired by position, and UpgradeAttribute takes the same
        // position, so the rows must stand in the order of Attributes.Listed.
        foreach ((StatRow row, CharacterStats attribute) in attributes.Zip(Attributes.Listed))
        {
            int value = Progress.Attribute(Class, attribute).Value;
            Attributes.ShowEffect(row, Class, attribute, value);
            row.ShowLevel(value);
            row.price.Text = Points.ToRaise(value).ToString();
            // From HomeCap on the raise is not allowed, whatever the points; the button itself
            // disappears only at Highest.
            row.AllowRaise(ClassPoints.Value >= Points.ToRaise(value) && value < Attributes.HomeCap);
            row.raise.Object.Active = value < Attributes.Highest;
        }
    }
}
