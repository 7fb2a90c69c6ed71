/*
 * Builds the views of the quests, namely the rows of the fortress's board, the world map's list,
 * the journal in the inventory and the followed quests on the HUD, along with the object that
 * manages the quests. The builders make widgets and store them in the fields of the quest
 * components, which fill them later. Reward and Summary are the parts that several kinds of row
 * share. Journal has to run before Followed, which adds its rows to the journal it is given.
 */
using static Hollowmark.Game.KeyIconData;

namespace Hollowmark.Content;

/// <summary>The daily quests wherever they show: the journal, the fortress's board and the world map.</summary>
public static class QuestScreens
{
    /// <summary>
    /// The number of rows laid out on the HUD, and so the number of entries that one call of
    /// Followed adds to questTexts.
    /// </summary>
    const int FollowedSlots = 3;

    // A board row's description: past the check mark and short of the claim button when the quest is done, from the
    // row's edge to its reward while it is under way.
    static readonly Vec2 BoardDescriptionBeside = new(52, 470);
    static readonly Vec2 BoardDescriptionAcross = new(12, 640);

    /// <summary>By kind of quest.</summary>
    static Sprite[] KindIcons => [.. new[] { "swords", "skull", "bag", "stairs", "chat" }.Select(Skin.Icon)];

    /// <summary>The scene's quests, with the story's that may be given; none is written yet.</summary>
    public static QuestManager AddManager()
    {
        // The list of quests and the manager sit on one object, with the list added first.
        SceneObject quests = new("Quests");
        quests.Add(new QuestList { GetMainQuest = Sfx.Get("quest_get"), GetRadiantQuest = Sfx.Get("quest_get") });
        // The monsters are a function, so they are worked out from the roster when asked for: the
        // catalogued ones, less the secret ones, less those with a priority above elite. A quest
        // therefore can't name a creature that the bestiary keeps secret.
        return quests.Add(
            new QuestManager
            {
                mobsNames = () =>
                    [.. Roster.Catalogued.Except(Roster.Secret).Where(mob => mob.mobPriority <= Mob.MobPriority.elite)],
                mobClasses =
                [
                    Mob.MobClassess.undead,
                    Mob.MobClassess.animal,
                    Mob.MobClassess.humanoid,
                    Mob.MobClassess.mutant,
                    Mob.MobClassess.elemental,
                ],
                locationsArray = [Locations.catacombs, Locations.crypt, Locations.prison, Locations.tomb, Locations.waterDung],
                QuestDoneSound = Sfx.Get("quest_done"),
            }
        );
    }

    /// <summary>The template of a row of the fortress's board.</summary>
    public static SceneObject BoardRow() =>
        Ui.Template(
            "Quest",
            holder =>
            {
                SceneObject card = holder.Card().Tall(76);
                // Made before the card becomes a button, as both the card's press and the claim
                // button call methods of this row.
                QuestBaseMenuButton row = card.Add(new QuestBaseMenuButton());
                card.AsButton(row.ShowBesty).Look = Skin.UndimmedLook;
                card.Add<RemoveEventTrigger_ByPlatform>();
                row.checkmark = card.Icon("check", 28).Tinted(Skin.Venom).Object;
                // Anchored to the left instead of taking a place in the row, because its position
                // shifts between the two spans set below. The spacer after it is what pushes the
                // reward and the claim button to the right.
                row.questDescription = card.Label(size: 18).At(Anchor.Left);
                (row.minDescrPosition, row.maxDescrPosition) = (BoardDescriptionBeside, BoardDescriptionAcross);
                card.Spacer();
                (row.rewardValue, row.rewardIcon) = Reward(card);
                // Stored as an object so that the row can show it when there is a reward to claim.
                // It sits on a card that is a button itself, and claiming is a separate action
                // from the card's press, which opens the bestiary.
                row.getRewardButton = card.Button(
                    ("Claim", "Забрать"),
                    () => row.GetReward(reload: true),
                    ButtonKind.Main
                ).Object;
                return row;
            }
        );

    /// <summary>The world map's page of unfinished quests.</summary>
    public static SceneObject WorldList(SceneObject parent)
    {
        SceneObject page = parent.Column("Quest list").Growing();
        page.Heading(("Daily quests", "Ежедневные задания"), Anchor.Center);
        // The initialiser adds the rows' column before the note, so the note stands under the
        // heading when the column is empty.
        page.Add(
            new WorldMap_QuestList
            {
                rowTemplate = Ui.Template("Quest", WorldRow).Require<WorldMap_QuestItem>(),
                QuestList_Parent = page.Column("Rows"),
                nothingLeft = page.Note("questsNone", Anchor.Center).Object,
            }
        );
        // Returns the page rather than the list component, so the caller can place or show it as a
        // whole.
        return page;
    }

    /// <summary>Fills the inventory's quests tab.</summary>
    public static QuestManagerUI Journal(SceneObject page, InventoryTabs tabs)
    {
        // The followed rows stay on the screen, so the journal must be awake while its page is hidden.
        QuestManagerUI journal = new SceneObject("Quest journal").Add(
            new QuestManagerUI
            {
                rowTemplate = Ui.Template("Quest", JournalRow).Require<QuestButton>(),
                inventoryTabs = tabs,
                sfx_selectQuest = Sfx.Get("ui_page"),
                sfx_followQuest = Sfx.Get("ui_toggle"),
            }
        );
        // Two halves of equal standing: the quests on the left, the chosen quest's details on the
        // right. Both grow, so they share the width.
        SceneObject halves = page.Row("Journal", gap: 16).Stretched();
        SceneObject list = halves.Panel("Today").Growing();
        // The story's heading and rows have a column of their own, which keeps them together above
        // the daily quests.
        SceneObject story = list.Column("Story");
        story.Heading(("Quests", "Задания"));
        journal.MainQuestsContainer = story.Column("Rows");
        list.Heading(("Daily quests", "Ежедневные задания"));
        journal.RadiantQuestsContainer = list.Column("Rows");
        journal.emptyNote = list.Label("questsNoneYet").Object;
        // Takes the free height, so the hint stays at the bottom however many quests are listed.
        list.Spacer();
        list.Note("questsHint");

        SceneObject details = halves.Panel("Details", padding: 24, gap: 16).Growing();
        // Stretched over the panel instead of standing in its column, so it takes no room from the
        // title and labels beneath it.
        journal.choiceNote = details
            .Label(("Choose a quest", "Выберите задание"), align: Anchor.Center)
            .Tinted(Skin.Dim)
            .Stretched()
            .Object;
        journal.QuestTitle = details.Title();
        // The right side of the next assignment runs from left to right, so the goal, the reward
        // and the description appear on the screen in that order.
        details.Divider();
        (journal.QuestGoal, journal.QuestReward, journal.QuestDescription) = (details.Label(), details.Label(), details.Label());
        details.Spacer();
        journal.BestyButton = details
            .Button(("Bestiary", "Бестиарий"), journal.ShowBesty, icon: "book")
            .Hinted(KeyID.Btn_Y)
            .Object;
        journal.FollowButton = details.Button("Follow", journal.ButtonFollowThisQuest, icon: "flag").Hinted(KeyID.Btn_X).Object;
        return journal;
    }

    /// <summary>Adds the rows of the followed quests to a column of the HUD.</summary>
    public static void Followed(SceneObject column, QuestManagerUI journal)
    {
        // Rows are appended to questTexts in slot order, so entry 0 is the topmost. A second call
        // with the same journal would append three more instead of replacing these.
        for (int slot = 0; slot < FollowedSlots; slot++)
        {
            SceneObject row = column.Row($"Followed {slot}", gap: 8).Padded(new Insets(8, 6));
            row.Add(new Image { Sprite = Skin.Flat, Color = Skin.Scrim });
            row.Add<QuestListItem>();
            // Icon is the last widget made in the chain, so mark is the tick and not its box:
            // hiding it leaves the empty box in view. At 20 in a box of 16, the tick reaches 2
            // past each side.
            Image mark = row.Image(Skin.Well, "Box").Sized(16, 16).Icon("check", 20).Tinted(Skin.Venom);
            journal.questTexts.Add((row.Label(size: 15).WithOutline().Growing(), mark.Object));
        }
    }

    /// <summary>
    /// The amount is added before the gem and so stands to its left. Both are returned, since the
    /// board's row needs the icon too, while the world map's takes the amount alone.
    /// </summary>
    static (Label Amount, Image Icon) Reward(SceneObject row)
    {
        SceneObject reward = row.Row("Reward", gap: 2);
        Label amount = reward.Label().Strong().OneLine().Tinted(Skin.Frost);
        return (amount, reward.Icon("gem", 26));
    }

    /// <summary>
    /// The elements of the returned tuple are made from left to right, which puts the title above
    /// the description in the column.
    /// </summary>
    static (Image Icon, Label Title, Label Description) Summary(SceneObject card)
    {
        Image icon = card.Icon(size: 44);
        SceneObject words = card.Column(gap: 0, align: Anchor.Left).Growing();
        return (icon, words.Label().Strong().Tinted(Skin.Gold).OneLine(), words.Label(size: 17));
    }

    /// <summary>
    /// Pressing the card opens the bestiary, as on the fortress's board, but there is no claim
    /// button, since this page lists unfinished quests.
    /// </summary>
    static WorldMap_QuestItem WorldRow(SceneObject holder)
    {
        SceneObject card = holder.Card().Tall(100);
        // KindIcons makes a new array at each reading, and a quest's kind is its index there: 0 is
        // the swords, 4 the chat.
        WorldMap_QuestItem row = card.Add(new WorldMap_QuestItem { defaultIcons = KindIcons });
        card.AsButton(row.ShowBesty).Look = Skin.UndimmedLook;
        (row.icon, row.title, row.description) = Summary(card);
        row.reward = Reward(card).Amount;
        return row;
    }

    /// <summary>
    /// Here a press selects the quest, and the details half of the journal then offers the bestiary
    /// and the follow button. The reward is left to that half as well, so the row is a Summary and
    /// no more.
    /// </summary>
    static QuestButton JournalRow(SceneObject holder)
    {
        SceneObject card = holder.Card().Tall(84);
        QuestButton row = card.Add(new QuestButton { defaultIcons = KindIcons });
        card.AsButton(row.SelectQuestButton);
        card.Add<RemoveEventTrigger_ByPlatform>();
        (row.Icon, row.Title, row.Description) = Summary(card);
        return row;
    }
}
