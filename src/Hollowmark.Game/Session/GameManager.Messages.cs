namespace Hollowmark.Game;

public sealed partial class GameManager
{
    public enum PenMessages
    {
        bestiary,
        locations,
        heWillRememberIt,
        heGotItemsBack,
    }

    public Label messageText = null!;
    public Animator messageAnim = null!;

    /// <summary>The short notification: one image and one label, slid in by a clip.</summary>
    public ClipPlayer shortMessagePen = null!;
    public Image penIcon = null!;
    public Label penText = null!;
    public Sprite? updBestyIcon;
    public Sprite? updMapIcon;
    public Sound[] updPenSound = [];

    public void ShowMessage(string message, Sound? sound = null) => ShowMessageFunction(message, sound);

    /// <summary>Whether the message shown last is the floor's title, which is retold in a new language.</summary>
    bool floorTitleShown;

    public void ShowMessageColor(string message, Color color, Sound? sound = null)
    {
        ShowMessageFunction(message, sound);
        messageText.Color = color;
    }

    /// <summary>A passing message in the centre, in white, with its sound over the music.</summary>
    public void ShowMessageFunction(string message, Sound? sound)
    {
        floorTitleShown = false;
        (messageText.Text, messageText.Color) = (message, Color.White);
        messageAnim.SetBool("pingPong", false);
        messageAnim.SetTrigger("Show");
        SFXController.Instance?.PlaySFX_Override(sound);
    }

    /// <summary>A message that stays and pulses until an empty one clears it. Without a colour of its own it keeps the text's.</summary>
    public void ShowMessageStatic(string? message, string color = "", float size = 32)
    {
        bool lasting = !string.IsNullOrEmpty(message);
        floorTitleShown = false;
        messageText.Text = $"<size={size}>{(lasting && color != "" ? $"<color={color}>{message}</color>" : message)}</size>";
        messageAnim.SetBool("pingPong", lasting);
    }

    /// <summary>Leaves alone a passing message that has already taken the lasting one's place.</summary>
    public void ClearMessageStatic()
    {
        if (messageAnim.GetBool("pingPong"))
            ShowMessageStatic("");
    }

    public void ShowPenMessage(PenMessages messageType, string value)
    {
        if (messageType == PenMessages.bestiary && Progress.Building("bestiary").Value == 0)
            return;
        (penIcon.Sprite, penText.Text) = messageType switch
        {
            PenMessages.bestiary => (
                updBestyIcon,
                $"{Texts.Pick("Bestiary updated", "Бестиарий обновлен")}\n({Texts.Get("mobName_" + value)} - {BestiaryTier(value)})"
            ),
            PenMessages.locations => (
                updMapIcon,
                $"{Texts.Pick("Shortcut opened", "Короткий путь открыт")}\n({Texts.Get("locations_" + value)} - {ClearedFloorsInAll})"
            ),
            PenMessages.heWillRememberIt => (null, Texts.Pick("You upset the ", "Вы расстроили ") + value),
            _ => (null, value + Texts.Pick(" took his items back", " забрал свои вещи")),
        };
        penIcon.Enabled = penIcon.Sprite != null;
        SFXController.Instance?.PlaySFX(updPenSound);
        shortMessagePen.Replay();
    }

    /// <summary>Takes the note off at once, as the results open over it.</summary>
    public void HidePenMessage()
    {
        if (shortMessagePen.Find(null) is not { } slide)
            return;
        shortMessagePen.Stop();
        shortMessagePen.Sample(slide, slide.Length);
    }

    static string BestiaryTier(string creatureID) =>
        Progress.BestiaryKills(creatureID).Value switch
        {
            > 498 => "V",
            > 348 => "IV",
            > 198 => "III",
            >= 49 => "II",
            _ => "I",
        };

    /// <summary>The partner has fallen: the centre says so in the partner's colour.</summary>
    public void ShowAllyFell(Color color) =>
        ShowMessageColor(Texts.Pick("<size=38>ALLY DEFEATED</size>", "<size=38>СОЮЗНИК ПОВЕРЖЕН</size>"), color);

    /// <summary>The stairs wait for the floor to be cleared, since a hero lies fallen on it.</summary>
    public void ShowMustClear(Character hero) =>
        PopupTextManager
            .Instance.OrNull()
            ?.CreatePopupText_WorldPosition(hero.Position, DungeonNetworkManager.MustClearText, Color.Red);
}
