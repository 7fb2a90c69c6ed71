namespace Hollowmark.Game;

public sealed partial class GameManager
{
    public enum PenMessages
    {
        bestiary,
        locations,
        heWillRememberIt,
        heGotItemsBack,
        allyFell,
        placeFound,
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

    /// <summary>How long a note stays up; the note of a partner's fall is not pushed off by a lesser one meanwhile.</summary>
    const float PenNoteSeconds = 4.5f;

    float allyNoteUntil;

    public void ShowPenMessage(PenMessages messageType, string value)
    {
        if (messageType == PenMessages.bestiary && Progress.Building("bestiary").Value == 0)
            return;
        float allyNoteLeft = allyNoteUntil - Clock.Time;
        if (messageType != PenMessages.allyFell && allyNoteLeft > 0)
        {
            After(allyNoteLeft, () => ShowPenMessage(messageType, value));
            return;
        }
        if (messageType == PenMessages.allyFell)
            allyNoteUntil = Clock.Time + PenNoteSeconds;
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
            PenMessages.allyFell => (null, value),
            PenMessages.placeFound => (updMapIcon, value),
            _ => (null, value + Texts.Pick(" took his items back", " забрал свои вещи")),
        };
        penIcon.Enabled = penIcon.Sprite != null;
        SFXController.Instance?.PlaySFX(updPenSound);
        shortMessagePen.Replay();
    }

    /// <summary>Takes the note off at once, as the results open over it.</summary>
    public void HidePenMessage()
    {
        allyNoteUntil = 0;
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

    /// <summary>The partner's fall and the countdown that it calls off come apart: while the first is up, they share the centre.</summary>
    const float TogetherSeconds = 2.5f;

    float allyFellAt = float.NegativeInfinity;
    float mustClearAt = float.NegativeInfinity;
    Color allyColor = Color.White;

    public void ShowAllyFell(Color color)
    {
        (allyFellAt, allyColor) = (Clock.RealTime, color);
        TellAllyFell();
    }

    /// <summary>The stairs wait for the floor to be cleared, since a hero lies fallen on it.</summary>
    public void ShowMustClear(Character hero)
    {
        mustClearAt = Clock.RealTime;
        if (Clock.RealTime - allyFellAt < TogetherSeconds)
            TellAllyFell();
        else
            PopupTextManager
                .Instance.OrNull()
                ?.CreatePopupText_WorldPosition(hero.Position, DungeonNetworkManager.MustClearText, Color.Red);
    }

    void TellAllyFell()
    {
        string text = Texts.Pick("<size=38>ALLY DEFEATED</size>", "<size=38>СОЮЗНИК ПОВЕРЖЕН</size>");
        text += CharacterNetController.CostLine("Network/Fall/allyCost");
        if (Clock.RealTime - mustClearAt < TogetherSeconds)
            text += $"\n<size=24><color=#FF5A4A>{DungeonNetworkManager.MustClearText}</color></size>";
        ShowMessageColor(text, allyColor);
    }
}
