/*
 * Runs the opening lessons of the tutorial, from the greeting to the moment the axe is in the
 * hero's hand. One group of methods sets a lesson up with its aim, hints and interface parts, and
 * the Watch methods test whether the player has done what was asked. Progress goes through
 * ChangeState and the shared state field, while Mentor.dialogueIndex moves on as lessons end.
 * Holds on the hero and locks on the bag's buttons outlast the method that makes them, so a later
 * step has to release them.
 */
namespace Hollowmark.Game;

// Walking, striking, and taking a weapon out of the bag.
public sealed partial class LocationManager_TutorialLight
{
    const float DummyDamageToPass = 9;
    const int RaidsOfAVeteran = 3;

    public Creature Dummy = null!;
    public SO_ItemWeapon DefaultSword = null!;
    public SO_Item AxeItem = null!;

    /// <summary>Hidden until the mentor parts with it.</summary>
    public ItemDrop AxeDrop = null!;

    /// <summary>The hint about walking waits for a first step.</summary>
    bool wsad;

    static InventoryManager Bag => Session.Inventory;

    /// <summary>
    /// Negative when the bag holds no axe; an axe in the hand is looked for separately.
    /// </summary>
    int AxeSlot => Hero.inventory.FindIndex(item => item.Name == AxeItem.Name);
    bool AxeIsInHand => Hero.Weapon?.Name == AxeItem.Name;

    public void MentorMoveToMe() => HailHero();

    public void ChangeStateToAttackSpeed()
    {
        Mentor.dialogueIndex = 1;
        ChangeState(States.FightLightStrike);
    }

    public void MentorDropAxe()
    {
        // To one side, so that it does not land in the hero's bag at once.
        AxeDrop.customDir = (Hero.Position - Mentor.Position).Normalized.Perpendicular;
        (AxeDrop.Object.Position, AxeDrop.Object.Active) = (Mentor.Position + AxeDrop.customDir * 0.6f, true);
        AxeDrop.Init(0.15f);
        ChangeState(States.GiveAxe);
    }

    /// <summary>
    /// Only the first and last lines depend on experience: with 2 raids both come from the
    /// greeting, with 3 from the veteran set, and the middle line is shared.
    /// </summary>
    void Greet()
    {
        string tone = Progress.MaxRaids.Value < RaidsOfAVeteran ? "greeting" : "veteran";
        tutorial.ShowMessage([
            Texts.Get($"tutorial_{tone}_0"),
            Texts.Get("tutorial_greeting_1"),
            Texts.Get($"tutorial_{tone}_2"),
        ]);
        HoldHero(true);
    }

    void TeachWalking()
    {
        HoldHero(false);
        hud.Stick.Active = true;
        NewAim("approach", QuestEventTypes.GetQuest);
        After(2.6f, InvokeIfPlayerDontMove);
    }

    void InvokeIfPlayerDontMove()
    {
        // The delayed call comes even if the lesson has moved on, so both the state and the
        // untouched starting position are checked.
        if (state != States.MoveToMe || Hero.Position != StartPoint)
            return;
        ShowHint("move");
        wsad = true;
    }

    void WatchWalking()
    {
        if (!wsad || !HeroIsMoving)
            return;
        HideHint();
        wsad = false;
    }

    void TeachQuickAttack()
    {
        CanUse_AttackSpd = true;
        hud.Reveal(SO_Skill.SkillType.SpeedAttack);
        NewAim("dummy", QuestEventTypes.Other);
        (Dummy.faction, Dummy.lockAsTarget) = (c.Factions.Monster, true);
        PointAt(Dummy.Object);
        ShowHint("quick", KeyIconData.KeyID.Btn_X, HintDelay);
        // The mouse aims by itself; anything else has the dummy targeted for it, and the screen's switch says so.
        bool autoTarget = SettingsManager.InputType != GameManager.InputTypes.PC;
        if (SettingsManager.Instance is { } settings)
        {
            settings.main_autoTarget.SetQuietly(autoTarget);
            settings.Main_OnChangeAutotarget();
        }
        else
            Device.AutoTarget.Value = autoTarget;
        if (Hero.Weapon?.Name != DefaultSword.Name)
            Bag.EquipItem(DefaultSword);
    }

    /// <summary>
    /// Passes once 9 points are missing: a dummy with 50 at most passes at 41 or less.
    /// </summary>
    void WatchDummy()
    {
        if (Dummy.HP <= Dummy.HP_max - DummyDamageToPass)
            ChangeState(States.ReturnAfterLightStrike);
    }

    void CallBackFromDummy()
    {
        PointAt(null);
        NewAim("return", QuestEventTypes.DoneQuest);
        Dummy.lockAsTarget = false;
        Mentor.dialogueIndex = 2;
    }

    void OfferAxe() => NewAim("axe", QuestEventTypes.Other);

    void WatchAxe()
    {
        // The player's settings may have put the axe straight into the hand, or scrapped it.
        if (AxeIsInHand)
            Bag.UnequipItem(EquipmentSlots.Weapon);
        else if (AxeSlot < 0 && (AxeDrop == null || !AxeDrop.Object.ActiveInScene))
            Hero.AddItem(AxeItem);
        // The bag is searched afresh, so an axe that either branch above has just put there passes
        // at once. While the drop still lies in the scene, nothing is given and the lesson waits.
        if (AxeSlot >= 0)
            ChangeState(States.EquipAxeShowInventory);
    }

    void PointAtBag()
    {
        // The player cannot close this message; WatchInventory forces it shut once the inventory
        // screen is open.
        tutorial.ShowMessage([Texts.Get("tutorial_pocketed")], canClose: false);
        hud.StatsAndInv.Active = true;
        PointHandAt(0);
        HoldHero(true);
    }

    void PointAtAxe()
    {
        PointHandAt(1);
        HoldHero(false);
        hud.RightUpMask.Active = hud.StatsAndInvMask.Active = true;
        // The later steps look only at slot 0, so an axe in slot 3, say, trades places with
        // whatever is in slot 0. An axe already first, or missing, fails the pattern and nothing
        // moves.
        if (AxeSlot is > 0 and var slot)
        {
            (Hero.inventory[0], Hero.inventory[slot]) = (Hero.inventory[slot], Hero.inventory[0]);
            Bag.DisplayInventory(Hero.inventory, curItem: null);
        }
        Bag.OnSlotDown(0);
        Bag.butDrop.Interactable = Bag.butDestroy.Interactable = false;
    }

    void PointAtEquipButton()
    {
        Bag.butDrop.Interactable = false;
        PointHandAt(2);
        HoldHero(true);
    }

    /// <summary>
    /// Any state other than the first two is handled as the equipping step, so this must run only
    /// during the three bag lessons.
    /// </summary>
    void WatchInventory()
    {
        if (state == States.EquipAxeShowInventory)
        {
            if (Session.screenState == GameManager.ScreenStates.INVENTORY)
                tutorial.RequestMessage(closeAnyway: true);
        }
        else if (state == States.EquipAxeSelectAxe)
        {
            if (Bag.selectedIndex == 0)
                ChangeState(States.EquipAxeEquip);
        }
        else
        {
            // Brings the player back to the axe if they select another slot or its details are
            // closed.
            if (Bag.selectedIndex != 0 || !Bag.details.Active)
                Bag.OnSlotDown(0);
            if (AxeIsInHand)
            {
                Bag.butDrop.Interactable = true;
                ChangeState(States.KillMobs);
            }
        }
    }

    /// <summary>
    /// Rings a knob, with the hand below it pointing up; at the equip button, which has the destroy button below it, the
    /// hand stands above it turned over.
    /// </summary>
    void PointHandAt(int knob)
    {
        // Makes repeated calls for the same knob harmless, since the hand's turn is worked out
        // from its present angle.
        if (Array.FindIndex(hud.knobObjects, static each => each.Active) == knob)
            return;
        hud.ShowTutorialKnob(knob);
        bool above = knob == 2;
        tutorial.SetHandPosition((0, above ? 65 : -65), Maths.DeltaAngle(tutorial.Hand.LocalAngle, above ? -180 : 0));
    }

    void FinishEquipping()
    {
        HoldHero(false);
        hud.RightUpMask.Active = false;
        hud.ShowTutorialKnob(TutorialHud.NoKnob);
        Bag.butDrop.Interactable = Bag.butDestroy.Interactable = true;
        Session.ShowInventory(false);
        Mentor.dialogueIndex = 3;
        UO.OnUse();
    }
}
