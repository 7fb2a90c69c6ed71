/*
 * Builds the bestiary's table, with its sortable header, long list of creatures, counter and
 * location filter, and joins it to the details pane. Window and Page differ in the host they
 * prepare and both end in Build, which creates the BestiaryUI, the list adapter and the locations
 * selector and then calls the other builders. Those fill the fields of these three objects, so the
 * adapter and its selector must be in place before the header, the details and the filter are
 * built. The column widths are shared by the header, the rows and the details pane's left edge.
 */
using static Hollowmark.Game.KeyIconData;

namespace Hollowmark.Content;

/// <summary>The bestiary: a window of its own between runs, and a page of the inventory during one.</summary>
public static partial class BestiaryScreen
{
    /// <summary>
    /// One height for all the creatures' rows, handed to the long list together with the template.
    /// </summary>
    const float RowHeight = 64;
    /// <summary>
    /// The header and the rows take the same widths and the same gap of 4, which keeps titles above
    /// their cells. The first two also set where the details pane begins.
    /// </summary>
    const float LevelWidth = 72,
        NameWidth = 290,
        RankWidth = 130,
        KillsWidth = 110,
        ExperienceWidth = 100;

    /// <summary>
    /// From the first rank to the fifth. The length decides how many rank pictures the details
    /// load, and the tiers index it, so it must cover every entry of Mob.KillsForRank.
    /// </summary>
    static readonly Color[] RankColors = [.. new[] { "#b87a48", "#aab6c8", "#f0bc50", "#5fd0e0", "#d1443c" }.Select(Color.Hex)];

    /// <summary>
    /// Takes the barrier that the window already has inside it, and passes the window's root, not
    /// its body, as the object to be shown and to carry the location filter.
    /// </summary>
    public static BestiaryUI Window(SceneObject canvas, Action onClose)
    {
        UiWindow window = canvas.Window("Bestiary", ("Bestiary", "Бестиарий"), 1240, 770, onClose);
        return Build(window.Root, window.Body.Box("Book").Growing(), window.Inner.Require<UiBarrier>(), onClose);
    }

    /// <summary>
    /// The page has no window around it, so the book serves as its own root and gets a barrier of
    /// its own for the cancel key.
    /// </summary>
    public static BestiaryUI Page(SceneObject page, Action onCancel)
    {
        SceneObject book = page.Box("Bestiary").Stretched();
        return Build(book, book, book.Add<UiBarrier>(), onCancel);
    }

    /// <summary>
    /// The order matters: the header binds a button to list.bestyLocs, and BuildDetails needs the
    /// finished list. The details are stored twice, for the BestiaryUI and for the list, so both
    /// work on one pane.
    /// </summary>
    static BestiaryUI Build(SceneObject root, SceneObject book, UiBarrier keys, Action close)
    {
        // Quest rows reach the bestiary while its window is closed.
        BestiaryUI bestiary = new SceneObject("Bestiary link").Add(new BestiaryUI { UI = root, closeThroughHost = close });
        // The cancel key goes to the BestiaryUI first, not straight to the host's close, which it
        // receives as closeThroughHost.
        keys.Cancelled = bestiary.Cancel;
        // Both are functions, so the roster is read when the list asks for it and not when the
        // screen is built.
        BasicListAdapterBestiary list = bestiary.ListAdapter = book.Add(
            new BasicListAdapterBestiary { catalogue = () => Roster.Catalogued, isSecret = mob => Roster.Secret.Contains(mob) }
        );
        // Every place goes on past its last floor in its endless runs, so its monsters can be met on any floor of it.
        list.bestyLocs = book.Add(
            new BestiaryLocationsSelector
            {
                ListAdapter = list,
                locations =
                [
                    .. WorldManager.AllAwailableLocations.Select(place => new LocationData(place, 1, LocationPreview.LastFloor)),
                ],
            }
        );

        SceneObject table = book.Column("Table").Stretched();
        BuildHeader(table, list);
        list.list = table.LongList(Ui.Template("Creature", Row), RowHeight);
        // Laid over the table and stored as an object, so that the list can show it in place of
        // the rows.
        list.textNeedLibrary = table.Heading("Bestiary/Other/needLibrary", Anchor.Center).Stretched(80).Object;
        SceneObject footer = table.Row("Footer").Tall(26);
        footer.Icon("book", 24);
        list.bestyCounter = footer.Label().Named("Counter");

        bestiary.Details = list.bestyDetails = BuildDetails(book, list);
        // The filter hangs from the root rather than the book, so in the window it is not confined
        // to the body.
        BuildFilter(root, list.bestyLocs);
        return bestiary;
    }

    /// <summary>
    /// Adds a button for each sortable column and, at the end, the one that opens the location
    /// filter.
    /// </summary>
    static void BuildHeader(SceneObject table, BasicListAdapterBestiary list)
    {
        (Caption Title, float Width)[] columns =
        [
            (("Lvl", "Ур."), LevelWidth),
            (("Name", "Имя"), NameWidth),
            (("Rank", "Ранг"), RankWidth),
            (("Kills", "Убито"), KillsWidth),
            (("XP", "Опыт"), ExperienceWidth),
        ];
        SceneObject header = table.Row("Columns", gap: 4).Tall(44);
        // The position is what TopPanelButtonSelect receives and also the place in
        // topPanelButtons: level 0, name 1, rank 2, kills 3, experience 4. Reordering the columns
        // therefore changes what a press sorts by.
        foreach ((int index, (Caption title, float width)) in columns.Index())
        {
            SceneObject button = header.Box(title.Source).Wide(width);
            // The plain and the chosen face fill the same box, so switching between them moves
            // nothing in the header.
            button.Row("Plain", align: Anchor.Center).Backed(Skin.Tab).Stretched().Label(title, 18).OneLine();
            SceneObject chosen = button.Row("Chosen", gap: 2, Anchor.Center).Backed(Skin.TabChosen).Stretched();
            chosen.Label(title, 18).Strong().OneLine().Tinted(Skin.Gold);
            chosen.Icon("down", 16).Tinted(Skin.Gold);
            // A child of the chosen face, so the Y hint comes and goes with it.
            chosen.Hinted(KeyID.Btn_Y);
            list.topPanelButtons.Add(button.AsButton(() => list.TopPanelButtonSelect(index)));
        }
        // Kept out of topPanelButtons because it is no sorting column. It takes the width left
        // over, above the rows' locations, which grow in the same way.
        Button filter = header.Button(("Locations", "Локации"), list.bestyLocs.ShowLocationsSelector, icon: "filter");
        list.defaultSelected = filter.Named("Filter").Tall(44).Growing().Hinted(KeyID.Btn_X);
    }

    /// <summary>
    /// The template of a creature's row. It gathers the widgets in a BestiaryObjectViewsHolder,
    /// through which the list fills them in. The background is made first in the initialiser and so
    /// lies under the cells.
    /// </summary>
    static BestiaryObjectViewsHolder Row(SceneObject holder)
    {
        SceneObject row = holder.Row(gap: 4);
        var views = new BestiaryObjectViewsHolder
        {
            locationPreviewPrefab = LocationArt.TileTemplate(50),
            rankColors = RankColors,
            emptyProgressColor = Skin.Ink,
            mainBackground = row.Image(Skin.Flat, "_mainBackground").Stretched(),
            lvlText = Cell("Lvl", LevelWidth).Label(align: Anchor.Center).Named("LvlText").Stretched(),
        };

        SceneObject name = Cell("Name", NameWidth).Row("SelectButton", gap: 10).Backed(Skin.Card).Padded(4).Stretched(2);
        views.selectButton = name.AsButton();
        views.selectButton.Look = Skin.UndimmedLook;
        views.previewIconBG = name.Image(Art.Get("skin/plate", new Palette("#b9b2c8>#6a6088 #ffffff>#b4a8d0")), "bg")
            .Sized(54, 54);
        // The negative inset makes the picture larger than its plate: 54 + 2 * 6 = 66, so the
        // creature stands out over the edge.
        views.previewIcon = views.previewIconBG.Icon(name: "iconPreview").Stretched(-6);
        views.titleText = name.Label(size: 19).Strong().Named("TitleText").Growing();

        SceneObject rank = Cell("Rank", RankWidth);
        views.rankImage = rank.Icon(size: 40, name: "RankImage").At(Anchor.Left, 6);
        // The track and the fill have the same size and place, so a full bar covers its track
        // exactly. In a cell of 130 the bar begins at 130 - 8 - 70 = 52, just clear of the icon,
        // which ends at 6 + 40 = 46.
        views.rankProgressBG = rank.Image(Skin.BarFill, "RankProgressBG").Sized(70, 12).At(Anchor.Right, -8);
        views.rankProgress = rank.Image(Skin.BarFill, "RankProgress").Sized(70, 12).At(Anchor.Right, -8);
        views.scoreText = Cell("Score", KillsWidth).Label(align: Anchor.Center).Named("ScoreText").Stretched();
        views.xpText = Cell("XP", ExperienceWidth).Label(align: Anchor.Center).Named("XPText").Stretched();
        // A width of 0 that grows: the locations take what the fixed columns leave.
        views.locationsContainer = Cell("Location", 0).Growing().Row("AllLocations", gap: 4).Stretched();
        return row.Add(views);

        SceneObject Cell(string column, float width) => row.Box("Container_" + column).Wide(width);
    }

    /// <summary>
    /// Closing the window calls HideLocationsSelector, so the selector always learns of it, and the
    /// selector opens the window through the controller kept as its panel.
    /// </summary>
    static void BuildFilter(SceneObject root, BestiaryLocationsSelector filter)
    {
        UiWindow window = root.Window("Location filter", ("Locations", "Локации"), 480, onClose: filter.HideLocationsSelector);
        window.OwnKeys(window.CloseButton);
        filter.panel = window.Controller;
        filter.locRoot = window.Body.Column("Rows", gap: 6);
        filter.textNeedLibrary = window.Body.Label("Bestiary/Other/needLibrary2", align: Anchor.Center).Tinted(Skin.Blood).Object;
        // The builder returns the button, so the LocationDataUI that the selector wants is looked
        // up on the finished template.
        filter.locPrefab = Ui.Template(
                "Location",
                holder =>
                {
                    LocationDataUI row = LocationRow(holder);
                    row.locFloors = row.Note(align: Anchor.Right).Wide(130);
                    // Keeps the tick inside the box, not the box itself, so an unticked row still
                    // shows an empty square.
                    row.Checkmark = row.Image(Skin.Slot, "Box").Sized(32, 32).Icon("check").Tinted(Skin.Gold).Stretched(3).Object;
                    return row.AsButton();
                }
            )
            .Require<LocationDataUI>();
    }

    /// <summary>
    /// The card shared by the filter and the details' list of homes. The title grows, so whatever a
    /// caller adds afterwards stands at the right end.
    /// </summary>
    static LocationDataUI LocationRow(SceneObject holder)
    {
        SceneObject card = holder.Card().Tall(56);
        return card.Add(
            new LocationDataUI
            {
                locIcon = card.Icon(size: 40),
                locTitle = card.Label().Growing(),
                activeColor = Skin.Bone,
                deactiveColor = Color.Grey,
            }
        );
    }
}
