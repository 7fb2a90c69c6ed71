namespace Hollowmark.Game;

public sealed partial class GameManager
{
    public Button UseButton = null!;
    public Image UseButtonIcon = null!;
    public Label UseButtonText = null!;

    /// <summary>The button that votes for the next floor online. It gives way to the use button.</summary>
    public Button CustomTextButton = null!;
    public Label CustomButtonText = null!;

    /// <summary>What the use button would use: an object or a floor item, never both.</summary>
    public UsableObject? usableObjectTarget;
    public ItemDrop? tempItem;

    /// <summary>The door that the hero stands at.</summary>
    public Door? doorObj;

    bool showCustomTxtButton;

    /// <summary>Swings the door that the hero stands at, if there is one. It is there for a button of the door's own.</summary>
    public void OpenDoor() => doorObj.OrNull()?.UseDoor();

    /// <summary>Told when the hero comes to a door or leaves it.</summary>
    public void CheckDoors() { }

    /// <summary>The interact key. It waits out the menu keys' pause after a menu closes.</summary>
    public void InteractObject()
    {
        if (Clock.Scale == 0 || MenuKeysAreHeld || screenState != ScreenStates.GAME || ChatSystem.IsFocused)
            return;
        if ((usableObjectTarget != null || tempItem != null) && UseButton is { Object.Active: true, Interactable: true })
            UseIUO();
        else if (CustomTextButton is { Object.Active: true, Interactable: true })
            UseCustomButton();
    }

    public void UseIUO()
    {
        if (usableObjectTarget.OrNull() is { } used)
        {
            used.OnUse();
            UseIUO_DisableUI(used);
        }
        else if (tempItem != null && Player_Mine() is { } hero)
            PickUp(tempItem, hero);
    }

    public void UseIUO_DisableUI(UsableObject activatedObject)
    {
        if (activatedObject.disableButtonOnUse)
            CheckIUO(activatedObject);
    }

    public void SetIUO(UsableObject target)
    {
        (usableObjectTarget, tempItem) = (target, null);
        Offer(target.Icon, Texts.Pick(target._IUO.Title_EN, target._IUO.Title_RU), Color.White, possible: true);
    }

    /// <summary>Withdraws the offer if it is still for this object.</summary>
    public void CheckIUO(UsableObject target)
    {
        if (!ReferenceEquals(target, usableObjectTarget))
            return;
        DisableIUO();
        OfferWhatIsStillInReach(besides: target);
    }

    /// <summary>
    /// Where the reaches of two things overlap (stairs and a coffin beside them, a drop on the stairs), the button stands for
    /// the last one entered; when that one is used or left, the button goes back to the other, which the hero still stands at.
    /// </summary>
    void OfferWhatIsStillInReach(UsableObject? besides = null)
    {
        if (Player_Mine() is not { } hero || tempItem != null)
            return;
        UsableObject? next = Scenes
            .FindAll<UsableObject>()
            .Where(usable => usable != besides && usable.CanBeOfferedTo(hero))
            .MinBy(usable => Vec2.DistanceSquared(usable.Position, hero.Position));
        next?.OfferAgain(hero);
    }

    public void DisableIUO()
    {
        usableObjectTarget = null;
        // Objects withdraw their offers as the scene is taken down, too.
        if (UseButton == null)
            return;
        UseButton.Object.Active = false;
        CustomTextButton.Object.Active = showCustomTxtButton;
    }

    public void UO_GetItem(ItemDrop drop)
    {
        if (drop.item == null)
            return;
        (usableObjectTarget, tempItem) = (null, drop);
        string title = GetItemTitleAndColor(drop.item, out Color color);
        bool room = Player_Mine()?.IsInventoryHasPlace() ?? false;
        Offer(drop.item.Icon, title, room ? color : new Color(color.r - 0.1f, color.g - 0.1f, color.b - 0.1f, 0.7f), room);
    }

    /// <summary>Withdraws the offer if it is still for this item.</summary>
    public void UO_DisableObject(ItemDrop item)
    {
        if (!ReferenceEquals(item, tempItem) || usableObjectTarget != null)
            return;
        tempItem = null;
        DisableIUO();
        OfferWhatIsStillInReach();
    }

    public void ShowCustomButton()
    {
        if (UseButton.Object.Active)
            return;
        CustomTextButton.Object.Active = showCustomTxtButton = true;
        CustomButtonText.Text = Texts.Pick("LET'S GO", "ПЕРЕЙТИ");
    }

    public void HideCustomButton() => CustomTextButton.Object.Active = showCustomTxtButton = false;

    public void UseCustomButton()
    {
        HideCustomButton();
        DungeonNetworkManager.Instance.OrNull()?.ClientConfirmNextFloor();
    }

    void Offer(Sprite? icon, string caption, Color color, bool possible)
    {
        CustomTextButton.Object.Active = false;
        UseButton.Object.Active = true;
        UseButton.Interactable = possible;
        (UseButtonIcon.Sprite, UseButtonIcon.Enabled) = (icon, icon != null);
        (UseButtonText.Text, UseButtonText.Color) = (caption, color);
    }

    void PickUp(ItemDrop drop, Character hero)
    {
        drop.Claim(() =>
        {
            if (!drop.isPlayerDrop)
                ReportQuest(QuestTypes.FIND_ITEM, drop.item!.Name);
            hero.AddItem(drop.item, drop.SFX_OnGet.Any() ? Rng.Cosmetic.Pick(drop.SFX_OnGet) : null, showPoput: true);
        });
        tempItem = null;
        DisableIUO();
        OfferWhatIsStillInReach();
    }
}
