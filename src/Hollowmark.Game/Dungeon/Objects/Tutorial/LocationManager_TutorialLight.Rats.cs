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
        if (state == States.KillThemAll2 && KeyBinding.Dungeon.AttackSpecial.Triggered)
            HideHint();
        List<SceneObject> pack = state == States.KillThisRats ? Rats : Rats2;
        ListNormalize(pack);
        PointAt(pack.FirstOrDefault());
        if (pack.Count == 0)
            ChangeState(state + 1);
    }

    void CallBackFromRats()
    {
        NewAim("report", QuestEventTypes.DoneQuest);
        PointAt(Mentor.Object);
        Mentor.dialogueIndex = 5;
    }

    void TeachShield()
    {
        CanUse_AttackSpec = true;
        hud.Reveal(SO_Skill.SkillType.SpecialSkill);
        NewAim("moreRats", QuestEventTypes.Other);
        chestWithShield.OrNull()?.hp = 3;
        door2.ThrowOpen();
        Mentor.dialogueIndex = 6;
        ShowHint("shield", KeyIconData.KeyID.Btn_B, HintDelay);
    }

    void CallToArena()
    {
        NewAim("reportAgain", QuestEventTypes.Other);
        door3.ThrowOpen();
        PointAt(Mentor.Object);
        Mentor.dialogueIndex = 7;
        MoveMentor((65, 23), angle: -235);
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
