/*
 * Drives the fortress screen where classes, skills, attributes and pets are chosen and paid for
 * with the warrior's skill points. Each test first arranges stored progress inside the
 * Home.Selection callback, then presses named buttons through Work, and compares the screen with
 * the Progress keys. The two can differ for a while, since a chosen skill is stored later than it
 * is shown. The last test skips the screen and loads a pet directly.
 */
namespace Hollowmark.Game.Tests;

public class HeroSelectionTests
{
    const CharacterClasses Warrior = CharacterClasses.WARRIOR;

    /// <summary>
    /// Evaluated at every use, so the key is asked for only once a scenario is running.
    /// </summary>
    static IntKey WarriorsPoints => Progress.SkillPoints(Warrior);

    /// <summary>
    /// A skill's nameID is also the name of its button, so the result can be handed straight to
    /// Work. The index counts through the warrior's whole list, not within one row.
    /// </summary>
    static string SkillId(int index) => SkillsDataBase.Load().Of(Warrior)[index].nameID;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_class_shows_all_its_pages_without_touching_the_progress(int language)
    {
        using var game = Home.Selection(() =>
        {
            Home.Build(5, [.. HeroClasses.All.Select(HeroClasses.HallOf), "blacksmith", "animals"]);
            Progress.Lang.Value = language;
            ItemsDataBase.Definitions.equipmentHead[0].Stock.Value = 103;
            // The text is deliberately malformed: the pages must open even when a stored raid hero
            // cannot be read.
            Progress.RaidHero(1).Value = "{ damaged";
            Progress.Attribute(CharacterClasses.NECROM, CharacterStats.INT).Value = 7;
            Progress.SkillPoints(CharacterClasses.NECROM).Value = 12;
            CharacterStatisticDatabase.AddValue_All(StatisticTypes.killedCreatures, 120);
        });
        foreach (CharacterClasses heroClass in HeroClasses.All)
        {
            game.Work("Classes/" + heroClass);
            foreach (string page in new[] { "About", "Stats", "Records" })
            {
                game.Work("HeroTabs/" + page);
                game.Look($"heroes-{heroClass}-{page}");
            }
            game.Work(SkillsDataBase.Load().Of(heroClass)[3].nameID);
            game.Look($"heroes-{heroClass}-skill");
        }
        // Inactive objects are searched too, so the screen must show its classes without creating
        // a Character for any of them.
        Assert.Empty(Scenes.FindAll<Character>(includeInactive: true));
        Assert.Equal(103, ItemsDataBase.Definitions.equipmentHead[0].Stock.Value);
    }

    /// <summary>A point spent turns into a level and lowers the bar's mark; the panel shows no points to spend beside the bar.</summary>
    [Fact]
    public void A_point_spent_raises_the_panels_level_and_lowers_its_bars_mark()
    {
        using var game = Home.Selection(() =>
        {
            Home.Build(1, "attributes");
            WarriorsPoints.Value = 1;
        });
        game.Work("HeroTabs/Stats");
        HeroFigures figures = Scenes.Find<CharacterStats_CharsScreen>()!.figures;
        // A local function rather than a stored array, so each call reads the labels afresh after
        // a button has changed them.
        string[] Shown() => [figures.txt_lvlValue.Text, figures.txt_xpValue.Text];
        Assert.Equal(["1", "0/200"], Shown());
        Assert.Null(figures.txt_pointsValue);

        game.Work("END/Raise");
        Assert.Equal(["2", "0/150"], Shown());
        game.Look("heroes-point-spent");
    }

    [Fact]
    public void A_new_hall_teaches_only_the_first_skills_and_those_to_level_three()
    {
        using var game = Home.Selection(() => WarriorsPoints.Value = 20);
        Assert.False(game.IsShown("Classes/ARCHER"));
        SkillButton[] skills = Scenes.Find<ChoseCharsManager>()!.classes[(int)Warrior].skills;
        // With no hall built in the arrangement, the second skill's icon is black at 0.7 alpha,
        // the locked tint, and BuySkill does not appear for it.
        Assert.Equal((Color.White, new Color(0, 0, 0, 0.7f)), (skills[0].icon.Color, skills[1].icon.Color));
        game.Work(SkillId(1));
        game.Look("heroes-locked");
        Assert.False(game.IsShown("BuySkill"));
        game.Work(SkillId(0), "BuySkill", "BuySkill");
        Assert.False(game.IsShown("BuySkill"));
        // Two purchases bring the first skill to level 3 and cost 5 of the 20 points. The hero's
        // real level rises with each purchase and ends at 3.
        Assert.Equal(
            (3, 15, 3),
            (Progress.SkillLevel(SkillId(0)).Value, WarriorsPoints.Value, Progress.RealLevel(Warrior).Value)
        );
    }

    /// <summary>Black is locked, near black not yet learnt, grey learnt, white the one chosen in its row.</summary>
    [Fact]
    public void A_skill_s_icon_is_tinted_by_its_level_and_white_once_chosen()
    {
        using var game = Home.Selection(() =>
        {
            Home.Build(2, HeroClasses.HallOf(Warrior));
            WarriorsPoints.Value = 20;
        });
        SkillButton[] skills = Scenes.Find<ChoseCharsManager>()!.classes[(int)Warrior].skills;
        Assert.Equal(0, skills[1].skill.lvl);
        Assert.Equal((Color.White, new Color(0.05f, 0.05f, 0.05f, 0.7f)), (skills[0].icon.Color, skills[1].icon.Color));
        game.Work(SkillId(1), "BuySkill");
        // The purchase also chooses the new skill, so white moves to it and the first, learnt but
        // no longer chosen, turns grey.
        Assert.Equal((new Color(0.55f, 0.55f, 0.55f, 0.7f), Color.White), (skills[0].icon.Color, skills[1].icon.Color));
    }

    [Fact]
    public void A_bought_skill_is_chosen_and_a_reset_refunds_skills_but_not_attributes()
    {
        using var game = Home.Selection(() =>
        {
            Home.Build(4, "war");
            WarriorsPoints.Value = 10;
        });
        game.Work("END/Raise", "END/Raise", SkillId(5), "BuySkill", "BuySkill", "BuySkill", "BuySkill");
        var selection = Scenes.Find<ChoseCharsManager>()!;
        Assert.Equal((1, true), (WarriorsPoints.Value, selection.IsSkillSelected(5)));

        selection.ResetSkills(null, returnPoints: true);
        // Of the 10 points one was left; the refund of 6 makes 7, and the 3 that went into
        // endurance stay spent. The choice in the row falls back from skill 5 to skill 3.
        Assert.Equal((7, true), (WarriorsPoints.Value, selection.IsSkillSelected(3)));
        // What remains is the starting level 1 and the two attribute raises.
        Assert.Equal(3, Progress.RealLevel(Warrior).Value);
    }

    [Fact]
    public void A_chosen_skill_is_stored_on_leaving_and_a_reset_without_refund_keeps_the_points()
    {
        using var game = Home.Selection(() =>
        {
            Home.Build(4, "war");
            WarriorsPoints.Value = 10;
        });
        var strength = Progress.ChosenSkill(Warrior, SO_Skill.SkillType.StrengthSkill);
        // A purchase stores what was chosen before it, and then chooses the skill bought.
        game.Work(SkillId(5), "BuySkill");
        var selection = Scenes.Find<ChoseCharsManager>()!;
        Assert.Equal((9, 0, true), (WarriorsPoints.Value, strength.Value, selection.IsSkillSelected(5)));

        selection.ResetSkills(null, returnPoints: false);
        // Without a refund the skill also stays learnt at level 1; only the choice goes back to
        // skill 3.
        Assert.Equal((9, 1, true), (WarriorsPoints.Value, Progress.SkillLevel(SkillId(5)).Value, selection.IsSkillSelected(3)));

        game.Work(SkillId(5), "SelectSkill");
        Assert.Equal((0, true), (strength.Value, selection.IsSkillSelected(5)));
        game.Work("Back");
        // The stored number is the place within the row, not in the whole list: the strength row
        // begins at index 3, so skill 5 is stored as 2. Until Back is pressed the key keeps its
        // old 0.
        Assert.Equal(2, strength.Value);
    }

    [Fact]
    public void The_pad_reaches_a_skill_buys_it_and_goes_on_to_the_world()
    {
        using var game = Home.Selection(() =>
        {
            Home.UseGamepad();
            // With only the catacombs open, Next leads straight to that floor, as the first-run
            // test shows. The world scene comes next only when more is known.
            Home.KnowMoreThanTheCatacombs();
            WarriorsPoints.Value = 2;
        });
        game.Work(PadButton.Right, PadButton.South, PadButton.West);
        game.Look("heroes-pad");
        Assert.Equal(0, WarriorsPoints.Value);
        game.Work(PadButton.Start);
        game.UntilScene(SceneNames.World);
    }

    [Fact]
    public void A_pet_grows_to_the_kennels_limit_and_gives_its_points_back()
    {
        using var game = Home.Selection(() =>
        {
            Home.Build(1, "animals");
            PetsDB.Choose(Warrior, PetsDB.Pets.dog);
            Progress.PetPoints(PetsDB.Pets.dog, Warrior, PetUI_controller.Stats.hp).Value = 8;
            WarriorsPoints.Value = 30;
        });
        game.Work("ShopTabs/Pets", "heart/Raise", "sword/Raise");
        // The 8 health points set above and the two raises make level 10. The raises cost 9 points
        // together, which takes 30 down to 21.
        Assert.Equal((21, 10), (WarriorsPoints.Value, PetsDB.LevelOf(PetsDB.Pets.dog)));
        // GetPet gives the plain template and LoadPet the pet with its points applied; 9 health
        // points make 1.63 times the template's health.
        Assert.Equal(
            PetsDB.Instance!.GetPet(0).Require<Mob>().hpMax * 1.63f,
            PetsDB.Instance.LoadPet(0).Require<Mob>().hpMax,
            0.01f
        );
        ItemsShopManager.Instance!.PetsCtrl.ResetCurrentPet();
        // The refund covers all ten levels, including the eight that the arrangement set without
        // paying, so it is more than the 9 points spent here.
        Assert.Equal(21 + 45, WarriorsPoints.Value);
    }

    /// <summary>The point that the pet took no longer buys an attribute.</summary>
    [Fact]
    public void A_point_spent_on_the_pet_is_no_longer_offered_for_an_attribute()
    {
        using var game = Home.Selection(() =>
        {
            Home.Build(1, "animals");
            Home.Build(1, "attributes");
            PetsDB.Choose(Warrior, PetsDB.Pets.dog);
            WarriorsPoints.Value = 1;
        });
        // The row is fetched once and read again after the tabs change, so the same row must
        // refresh itself when its tab comes back.
        StatRow strength = Scenes.Find<ChoseCharsManager>()!.attributes[0];
        Assert.True(strength.raise.Interactable);

        game.Work("ShopTabs/Pets", "heart/Raise", "ShopTabs/Attributes");
        Assert.Equal((0, false, ""), (WarriorsPoints.Value, strength.raise.Interactable, strength.plus.Text));
    }

    [Theory]
    [InlineData(20, 20, 20, 165)]
    [InlineData(10, 30, 30, 420)]
    [InlineData(30, 30, 30, 465 + 275)]
    public void A_pet_above_level_fifty_is_trimmed_and_refunded(int health, int damage, int armour, int refund)
    {
        using var game = Scenario.Empty();
        IntKey[] points = PetsDB.PointsOf(PetsDB.Pets.golem);
        (points[0].Value, points[1].Value, points[2].Value) = (health, damage, armour);
        // Loading does the trimming, so the points must be set before it. The sums 60, 70 and 90
        // lose 10, 20 and 40 levels to reach 50. The refund is counted in skill points and is
        // larger than the number of levels lost, for example 165 for 10.
        Assert.Equal((50, refund), (PetsDB.Ensure().LoadPet(2).Require<Mob>().lvl, WarriorsPoints.Value));
    }
}
