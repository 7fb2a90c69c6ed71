namespace Hollowmark.Game;

// Two packs of rats, the shield, and the run to the arena.
public sealed partial class LocationManager_TutorialLight
{
    public UO_Door door = null!;
    public UO_Door door2 = null!;
    public UO_Door door3 = null!;
    public List<SceneObject> Rats = [];
    public List<SceneObject> Rats2 = [];
    public Container chestWithShield = null!;
    public SO_Item ShieldItem = null!;
    public SceneObject MentorHelpTable = null!;

    /// <summary>The hint about running waits for a run.</summary>
    bool canMeRun;

    /// <summary>The touch lesson waits for a press on the right half of the screen.</summary>
    bool RunTutorial;

    public void KillRats() => ChangeState(States.KillThisRats);

    public void MentorOpenDoorRats_2() => ChangeState(States.KillThemAll2);

    /// <summary>The mentor slips ahead while the hero is busy, and the first door falls shut.</summary>
    public void TeleportMentor_1()
    {
        MoveMentor((36.5f, 38.65f), angle: -80);
        MentorHelpTable.Active = true;
        door.OnUse();
    }

    public void YouCanRUN()
    {
        if (mentorAhead)
            HideHint();
        mentorAhead = false;
        if (!SettingsManager.IsTouch)
        {
            ShowHint("run");
            canMeRun = true;
            return;
        }
        After(0.3f, ShowRightPanelHand);
        tutorial.ShowMessage([Texts.Get("tutorial_hurry")], canClose: false, right: false, useDrawAnimation: false);
        Session.DisableIUO();
    }

    void ShowRightPanelHand() => hud.RightPanelHand.Active = RunTutorial = true;

    void ReleaseRats()
    {
        NewAim("rats", QuestEventTypes.GetQuest);
        door.ThrowOpen();
        Mentor.dialogueIndex = 4;
    }

    void WatchRats()
    {
        if (KeyBinding.Dungeon.AttackSpecial.Triggered)
            HideHint();
        if (state == States.KillThemAll2)
        {
            ShowShieldStep("tutorial_aim_moreRats");
            if (shieldLesson != null && ShieldSteps.IndexOf(ShieldLesson) > ShieldSteps.IndexOf(shieldLesson))
                TeachShieldStep();
        }
        List<SceneObject> pack = state == States.KillThisRats ? Rats : Rats2;
        ListNormalize(pack);
        PointAt(pack.FirstOrDefault());
        if (pack.Count == 0)
            ChangeState(state + 1);
    }

    /// <summary>
    /// The shield to be raised lies in the chest; until it is in hand, the aim says where it is, first, since it comes
    /// first.
    /// </summary>
    void ShowShieldStep(string aim) =>
        hud.QuestText.Text = !HasShield ? $"{Texts.Get("tutorial_aim_shield")}\n{Texts.Get(aim)}" : Texts.Get(aim);

    /// <summary>
    /// The shield hint given while the shield was still in the chest or in the bag: it is given again, a step on, once the shield is
    /// taken and once it is worn.
    /// </summary>
    string? shieldLesson;

    /// <summary>The hints go one way: a shield put back in the bag or dropped again does not send the hero to the chest.</summary>
    static readonly List<string> ShieldSteps = ["shieldInChest", "shieldInBag", "shield"];

    string ShieldLesson =>
        !HasShield ? "shieldInChest"
        : Hero.Shield == null ? "shieldInBag"
        : "shield";

    void TeachShieldStep(float delay = 0)
    {
        string lesson = ShieldLesson;
        shieldLesson = lesson == "shield" ? null : lesson;
        ShowHint(lesson, KeyIconData.KeyID.Btn_B, delay);
    }

    /// <summary>Worn or in the bag, it goes with him to the catacombs.</summary>
    bool HasShield => Hero.Shield != null || Hero.InventoryContainsItem(ShieldItem);

    /// <summary>The lesson moves on with the last rat, chest or no chest: the hint stays until the shield is worn.</summary>
    bool shieldLeft;

    void WatchShieldLeft()
    {
        ShowShieldStep("tutorial_aim_reportAgain");
        if (shieldLeft && HasShield)
        {
            HideHint();
            shieldLeft = false;
        }
    }

    /// <summary>Within this distance the hero has found the mentor, and the word that he went ahead is taken down.</summary>
    const float FoundMentor = 4;

    /// <summary>The hint says that the mentor went ahead.</summary>
    bool mentorAhead;

    /// <summary>The mentor has slipped out of sight, and the little arrow is easily missed.</summary>
    void SayMentorWentAhead()
    {
        tutorial.ShowTutorialMessage(Texts.Get("tutorial_mentorAhead"));
        mentorAhead = true;
    }

    void WatchForMentor()
    {
        if (mentorAhead && Vec2.Distance(Hero.Position, Mentor.Position) < FoundMentor)
        {
            HideHint();
            mentorAhead = false;
        }
    }

    void CallBackFromRats()
    {
        NewAim("report", QuestEventTypes.DoneQuest);
        PointAt(Mentor.Object);
        Mentor.dialogueIndex = 5;
        SayMentorWentAhead();
    }

    void TeachShield()
    {
        CanUse_AttackSpec = true;
        hud.Reveal(SO_Skill.SkillType.SpecialSkill);
        NewAim("moreRats", QuestEventTypes.Other);
        chestWithShield.OrNull()?.hp = 3;
        door2.ThrowOpen();
        Mentor.dialogueIndex = 6;
        TeachShieldStep(HintDelay);
    }

    void CallToArena()
    {
        NewAim("reportAgain", QuestEventTypes.Other);
        door3.ThrowOpen();
        PointAt(Mentor.Object);
        Mentor.dialogueIndex = 7;
        MoveMentor((65, 23), angle: -235);
        if (HasShield)
        {
            SayMentorWentAhead();
            return;
        }
        tutorial.ShowTutorialMessage(Texts.Get("tutorial_shieldLeft"));
        shieldLeft = true;
    }

    void WatchRunning()
    {
        if (canMeRun && KeyBinding.Instance.runButtonPressed && HeroIsMoving)
        {
            HideHint();
            canMeRun = false;
        }
        else if (RunTutorial && RightPanel.Instance is { panelPress: true } && HeroIsMoving)
            EndRunLesson();
    }

    /// <summary>Closing the touch lesson's message moves the state on by one.</summary>
    void EndRunLesson()
    {
        CancelCalls(ShowRightPanelHand);
        hud.RightPanelHand.Active = RunTutorial = canMeRun = false;
        tutorial.RequestMessage(closeAnyway: true);
    }
}
