namespace Hollowmark.Game;

// The fight beside the mentor, and the way down.
public sealed partial class LocationManager_TutorialLight
{
    /// <summary>The squared distance beyond which the mentor sets off after the hero.</summary>
    const float FollowingDistance = 3;

    /// <summary>Where he stops: the figures are drawn wider than their bodies, so he keeps an arm's length between them.</summary>
    const float ArmsLength = 1.5f;

    /// <summary>Shut behind the hero for the fight.</summary>
    public UO_Door door4 = null!;

    /// <summary>Before the stairs.</summary>
    public UO_Door door5 = null!;

    /// <summary>The boss, his escort and the nests.</summary>
    public SceneObject EnableBoss = null!;

    /// <summary>The heap that he bursts out of.</summary>
    public SceneObject DisableBoss = null!;
    public SceneObject Spawners = null!;
    public Mob Boss = null!;

    /// <summary>They stand still until the fight begins.</summary>
    public List<AIController> BossSquad = [];
    public SceneObject stairs = null!;

    public void TalkWithMentorBeforeBattle() => HailHero();

    public void StartBattle() => ChangeState(States.KillBossProcess);

    public void ShowBoss()
    {
        // While its end can still do no more than pass the lesson.
        EndRunLesson();
        Run(Reveal());
    }

    public void EndBattle()
    {
        Mentor.dialogueIndex = 10;
        UO.Enabled = false;
        UO.UO.Withdraw();
        NewAim("descend", QuestEventTypes.DoneQuest);
        state = States.END;
    }

    IEnumerator<Wait> Reveal()
    {
        CameraController camera = CameraController.Instance!;
        DialogueSystem.Instance!.CloseDialog();
        ChangeState(States.KillBossStart);
        camera.Shake(0.35f, 0.35f, ignoreControlled: true);
        yield return Wait.RealSeconds(0.2f);
        camera.ShowPoint(Boss.Position + (2, -1), timeToMove: 0.1f, timeToShow: 1);
        yield return Wait.RealSeconds(0.8f);
        camera.useBossArenaOffset = true;
        Mentor.dialogueIndex = 8;
        UO.OnUse();
    }

    void RevealBoss()
    {
        PointAt(null);
        (DisableBoss.Active, EnableBoss.Active) = (false, true);
        (Hero.ctrl.attackRotateRange, Hero.ctrl.playerTarget) = (6, Boss);
        Session.PIM.bossFrame.Active = true;
        Session.PIM.bossNameText.Text = Texts.Get("mobMiniBoss_" + Boss.creatureID);
        if (door4.opened)
            door4.OnUse();
        door4.needKey = true;
        HoldHero(true);
        hud.StatsAndInvMask.Active = true;
        UO.useDefRotation = false;
    }

    void BeginFight()
    {
        CanUse_AttackStr = true;
        hud.Reveal(SO_Skill.SkillType.StrengthSkill);
        NewAim("survive", QuestEventTypes.GetQuest);
        HoldHero(false);
        (hud.StatsAndInvMask.Active, Spawners.Active) = (false, true);
        foreach (AIController mind in BossSquad.Where(mind => mind != null))
        {
            mind.JoinSession();
            mind.HuntLocalHero();
        }
        ArmMentor(true);
        MusicController.Instance?.ChangeState(MusicController.MUSIC_STATE.BOSS);
        ShowHint("power", KeyIconData.KeyID.Btn_Y, HintDelay);
    }

    void ArmMentor(bool armed)
    {
        Mentor.atFight = Mentor.WeaponRightHandSprite!.Active = armed;
        Mentor.RangeObj!.Active = true;
        Mentor.Mind.trigger = Mentor.RangeObj.Require<RangeTrigger>();
        if (armed)
        {
            // A friend in the fight who never stands in anybody's way.
            Mentor.Mind.speed_move = 4;
            Mentor.Object.Require<CircleCollider>().Enabled = false;
            Cues.Replay(Mentor.Object);
            (Mentor.ctrl.rigid.FreezePosition, Mentor.ctrl.rigid.FreezeRotation) = (false, true);
        }
        else
            Mentor.RangeObj.Require<CircleCollider>().Radius = 1;
        Mentor.Mind.OverlapTargets(callToFind: false);
    }

    void WatchBoss()
    {
        if (KeyBinding.Dungeon.AttackPower.Triggered)
            HideHint();
        if (Boss == null || Boss.HP < 1)
            ChangeState(States.RUN);
        else
            Session.PIM.bossHp1.Fill = Session.PIM.bossHp2.Fill = Boss.HP / Boss.HP_max;
    }

    void EndFight()
    {
        Progress.TutorialDone.Value = true;
        Hero.ctrl.attackRotateRange = 4;
        Session.PIM.bossFrame.Active = false;
        door4.needKey = false;
        door5.ThrowOpen();

        // The king's escort falls with him; what the nests let out runs loose.
        foreach (Mob survivor in EnableBoss.GetAllInChildren<Mob>().Where(mob => mob.alive).ToList())
            survivor.Slay();
        Spawners.Active = false;

        ArmMentor(false);
        Mentor.dialogueIndex = 9;
        MusicController.Instance?.ChangeState(MusicController.MUSIC_STATE.DUNGEON);
        PointAt(stairs);
    }

    void FollowHero()
    {
        // His path follower walks on to the goal it was given, so the goal is a spot beside the hero, never the hero himself.
        Vec2 away = Mentor.Position - Hero.Position;
        if (away.LengthSquared > FollowingDistance)
            WalkMentor(Hero.Position + away.Normalized * ArmsLength);
        else if (away.Length < ArmsLength && Mentor.Mind._ai is { } walker)
            walker.Destination = Vec2.Infinity;
    }

    void LeadToStairs()
    {
        if (!Mentor.Object.Active || Mentor.Mind.HasTarget())
            return;
        if (Vec2.DistanceSquared(Mentor.Position, stairs.Position) > 1)
            WalkMentor(StairsPoint);
        else
        {
            Mentor.Object.Active = false;
            Cues.Play(Session.UseStairsSFX);
        }
    }

    void WalkMentor(Vec2 goal)
    {
        Mentor.Mind.MoveMain(goal, Vec2.DistanceSquared(Mentor.Position, goal), rotateMe: false);
        Mentor.Mind.Rotate(goal - Mentor.Position);
    }
}
