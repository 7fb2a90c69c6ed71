namespace Hollowmark.Game;

/// <summary>One entry of the world map: a location, its endless mode or its boss.</summary>
public sealed class LocationsClass : Component
{
    public Locations location;
    public Sprite? icon;

    /// <summary>The entry fee, in percent of the player's gold.</summary>
    public int pricePercents;
    public bool Endless;
    public bool BossArena;

    /// <summary>The progress key that holds the boss's level reached, plus one.</summary>
    public string bossCustomString = "";
    public Image? iconImage;

    /// <summary>Its parent is shown only while the hero has a raid under way here.</summary>
    public Image? clearProgress;
    public SceneObject? textRoot;

    /// <summary>The template of the label that gives the record or the depth.</summary>
    public SceneObject? textObj;
    public Label? myText;

    public string Name => NameOf(location);

    public static string NameOf(Locations location) => Texts.Get("locations_" + location);

    public string Description => Texts.Get("locations_dsc_" + location);
    public bool Opened => (Endless ? Progress.EndlessRecord(location) : Progress.LocationOpened(location)).Value > 0;

    /// <summary>The line under the title.</summary>
    public string Price =>
        Endless ? Texts.Get("ui_Endless")
        : BossArena ? ""
        : Texts.Get("ui_justDungeon");

    /// <summary>The bar towards the next milestone. A bar that is nearly empty or nearly full is kept from looking so.</summary>
    public static (float Fill, Color Color) ProgressBar(int cleared, int record)
    {
        (int floors, Color color) = EndlessTiers.NextGoal(record);
        float fill = (float)cleared / floors;
        return (fill is > 0 and < 1 ? Maths.Clamp(fill, 0.1f, 0.9f) : fill, color);
    }

    public void Init(int indexInWorldManager)
    {
        if (iconImage != null)
            (iconImage.Color, iconImage.Sprite) = (new Color(0.8f, 0.8f, 0.8f, 0.8f), icon ?? iconImage.Sprite);
        clearProgress?.Object.Parent!.Active = false;
        if (Opened && (Endless || BossArena) && textObj != null)
        {
            myText = textObj.Spawn(parent: Object).Require<Label>();
            myText.Object.SetParent(textRoot ?? Object);
            myText.Text = ShowRaid(indexInWorldManager) ?? Record();
        }
        Get<Image>()?.Color = new Color(0.37f, 0.37f, 0.37f);
    }

    /// <summary>The depth of the hero's raid here, with its bar; null when there is none.</summary>
    string? ShowRaid(int row)
    {
        int hero = Progress.CurrentHero.Value;
        int depth = Progress.RaidDepth(hero, row).Or(-1);
        if (!Endless || depth == -1)
            return null;
        if (clearProgress != null)
        {
            clearProgress.Object.Parent!.Active = true;
            (clearProgress.Fill, clearProgress.Color) = ProgressBar(
                Progress.RaidCleared(hero, row).Value,
                Progress.EndlessRecord(location).Value
            );
        }
        return $"<color=orange>{depth}</color>";
    }

    string Record()
    {
        if (Endless && Progress.EndlessRecord(location).Value is not 0 and var floors)
            return $"{floors}";
        return BossArena && Progress.Int(bossCustomString).Value - 1 is >= 2 and var level ? $"{level}" : "";
    }
}
