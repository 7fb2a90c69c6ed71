/*
 * Shows one creature of the list as a row, taking its place in list.SortedMobs and the shared
 * icons and colours from the details pane. Fill sets the row by two questions: whether the
 * creature has been met, which means a rank above 0, and whether it is the selected one. It then
 * calls ShowRank for a met creature and ShowHomes for both sorts.
 */
namespace Hollowmark.Game;

/// <summary>A row of the bestiary's list. Rows are recycled, so filling one sets everything that it shows.</summary>
public sealed class BestiaryObjectViewsHolder : Component
{
    /// <summary>By rank, the kills that fill the bar.</summary>
    static readonly float[] NextThreshold = [50, 200, 350, 500, 500];

    public Image mainBackground = null!;
    public Label lvlText = null!;
    public Button selectButton = null!;
    public Image previewIconBG = null!;
    public Image previewIcon = null!;
    public Label titleText = null!;
    public Image rankImage = null!;
    public Image rankProgressBG = null!;
    public Image rankProgress = null!;
    public Label scoreText = null!;
    public Label xpText = null!;
    public SceneObject locationsContainer = null!;
    public LocationPreview locationPreviewPrefab = null!;

    /// <summary>By rank, from 1.</summary>
    public Color[] rankColors = [];

    /// <summary>Behind the bar of the first rank, which has no earlier rank's colour to lie on.</summary>
    public Color emptyProgressColor;

    public void Fill(BasicListAdapterBestiary list, int index)
    {
        Mob creature = list.SortedMobs[index];
        BestiaryDetailsManager details = list.bestyDetails;
        bool met = creature.Rank > 0;
        bool open = index == list.selectedIndex;

        Object.Name = creature.creatureID;
        // Replaces the handler of the row's last use. It holds the index and not the creature, so
        // a row must be filled again when the order of SortedMobs changes.
        selectButton.Clicked = () => list.CreatureSelect(index);
        selectButton.Interactable = met;
        selectButton.Background.Color = open ? Color.White : new Color(0.68f, 0.64f, 0.6f);
        mainBackground.Color = Color.Black.WithAlpha(open ? 0.6f : 0.35f);
        previewIconBG.Color = open ? new Color(1, 0.55f, 0) : new Color(0.54f, 0.54f, 0.54f);
        (previewIcon.Sprite, previewIcon.Color) = (creature.Portrait(), met ? Color.White : Color.Black);
        (titleText.Text, titleText.Color) = (
            Words.Creature(creature.creatureID),
            met ? details.ColorOf(creature.mobPriority) : Color.Grey
        );
        lvlText.Text = met ? creature.normalLvl.ToString() : "-";
        scoreText.Text = met ? Counter.Format(creature.Score) : "-";
        xpText.Text = met ? creature.XP_price.ToString() : "???";
        rankImage.Enabled = rankProgressBG.Enabled = rankProgress.Enabled = met;
        // ShowRank uses Rank - 1 as an array index, which would be -1 for an unmet creature.
        if (met)
            ShowRank(creature, details);
        ShowHomes(creature, details);
    }

    void ShowRank(Mob creature, BestiaryDetailsManager details)
    {
        int tier = creature.Rank - 1;
        rankImage.Sprite = details.ranksIcons[tier];
        // The colour of the rank before lies behind the bar. At rank 2 with 100 kills, tier is 1:
        // the bar has the second colour over the first and is filled to 100 / 200 = 0.5.
        rankProgressBG.Color = tier > 0 ? rankColors[tier - 1] : emptyProgressColor;
        (rankProgress.Color, rankProgress.Fill) = (rankColors[tier], creature.Score / NextThreshold[tier]);
    }

    void ShowHomes(Mob creature, BestiaryDetailsManager details)
    {
        // Comes before the library check, so that a recycled row does not keep the last creature's
        // homes when it returns early.
        locationsContainer.ClearRows();
        if (!Library.KnowsLocations)
            return;
        foreach (LocationData home in creature.locations.Where(home => Library.IsOpen(home.location)))
            locationPreviewPrefab
                .Spawn(parent: locationsContainer)
                .Initialize(home.minFloor, home.maxFloor, details.IconOf(home.location));
    }
}
