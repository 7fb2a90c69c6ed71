namespace Hollowmark.Game;

/// <summary>One building of the fortress: its levels and prices, and its button on the map.</summary>
public sealed class Building : Component
{
    public enum UpdTypes
    {
        /// <summary>Prices and the bonus rise in even steps.</summary>
        auto,

        /// <summary>Each level has its own price and text.</summary>
        manual,

        /// <summary>The hall of a hero class.</summary>
        character,
    }

    public sealed record BuildingLvl(int price);

    const float PulseScale = 1.3f;

    static readonly Dictionary<(string Id, int Level), Achievement> Honours = new()
    {
        [("war", SO_Skill.MaxLevel)] = Achievement.WarriorsHall,
        [("arch", SO_Skill.MaxLevel)] = Achievement.ArchersHall,
        [("wzrd", SO_Skill.MaxLevel)] = Achievement.WizardsHall,
        [("boat", 4)] = Achievement.Boat,
    };

    public string nameID = "";
    public UpdTypes updType;

    /// <summary>Entry i leads from level i to the next.</summary>
    public BuildingLvl[] levels = [];
    public float autoLvl_lvlBonusStep = 3;

    /// <summary>The building that must stand before this one can.</summary>
    public Building? Parent;

    /// <summary>Its four pictures, from the humblest to the finished one.</summary>
    public Sprite[] stages = [];

    /// <summary>Above 0 for the keep, whose picture grows with the whole fortress.</summary>
    public int guildLevelsPerStage;

    /// <summary>The road that leads here, shown once it is built.</summary>
    public SceneObject[] corridor = [];
    public Button button = null!;
    public Image iconImage = null!;
    public Image colorMod = null!;
    public Label txt = null!;
    public SceneObject PlusIcon = null!;
    public SceneObject lockIcon = null!;

    /// <summary>Says, on a locked plot, which building opens it; the plot itself takes no click.</summary>
    public TipOnSelect? lockTip;
    public Sprite butImageClosed = null!;
    public Sprite butImageOpened = null!;
    public Sprite butImageOpened_CanBuild = null!;

    /// <summary>The overlay while the next level can be paid, and once the last one stands.</summary>
    public Color canUpgradeColor = new(1, 0.4f, 0, 0.6f);
    public Color fullUpgradeColor = new(0, 0.3f, 1, 0.6f);

    /// <summary>The ground of a building that stands.</summary>
    public Color defColor = Color.White;

    /// <summary>The size that the picture and the label swell from and settle back to.</summary>
    public float defScale = 1;
    public Sound? sfx_build;
    public Sound? sfx_upgrade;

    public int lvl => Maths.Clamp(Progress.Building(nameID).Value, 0, levels.Length);
    public bool IsFinished => lvl == levels.Length;

    public bool IsLocked => lvl == 0 && Parent is not { lvl: > 0 };
    public int NextPrice => levels[lvl].price;
    public bool CanBeRaised => !IsLocked && !IsFinished && Progress.Money.Value >= NextPrice;

    public Sprite icon =>
        lvl switch
        {
            _ when guildLevelsPerStage > 0 => stages[
                Maths.Clamp(Progress.GuildLevel.Value / guildLevelsPerStage, 0, stages.Length - 1)
            ],
            _ when IsFinished => stages[3],
            >= 4 => stages[2],
            >= 2 => stages[1],
            _ => stages[0],
        };

    public static BuildingLvl[] AutoLevels(int maxAutoLvl = 100, int autoLvl_defPrice = 500, int autoLvl_priceStep = 300) =>
        [.. Enumerable.Range(0, maxAutoLvl).Select(level => new BuildingLvl(autoLvl_defPrice + level * autoLvl_priceStep))];

    /// <summary>Redraws the button.</summary>
    public void LoadBuilding()
    {
        bool built = lvl > 0;
        button.Interactable = !IsLocked;
        lockIcon.Active = IsLocked;
        txt.Text =
            IsFinished ? $"<color=orange><size=23>{Texts.Get("hub_maxLevel")}</size></color>"
            : built ? lvl.ToString()
            : "";
        ExplainLock();
        txt.Object.Parent!.Active = built;
        foreach (SceneObject piece in corridor)
            piece.Active = built;
        CreateChildImage();
        if (Honours.TryGetValue((nameID, lvl), out Achievement honour))
            AchievementsManager.SendAchievement(honour);
    }

    void ExplainLock()
    {
        if (lockTip == null)
            return;
        lockTip.Active = IsLocked;
        if (Parent == null)
            return;
        string In(Language language) =>
            Texts.Format(Texts.In(language, "hub_lockedBy"), WithoutArticle(Texts.In(language, "bld_" + Parent.nameID)));
        (lockTip.text_EN, lockTip.text_RU) = (In(Language.English), In(Language.Russian));
    }

    /// <summary>"The Keep" reads "the Keep" inside a sentence that has its own article.</summary>
    static string WithoutArticle(string name) => name.StartsWith("The ", StringComparison.Ordinal) ? name[4..] : name;

    /// <summary>Raises it one level. The caller has paid.</summary>
    public void UpBuilding()
    {
        Cues.Play(lvl == 0 ? sfx_build : sfx_upgrade);
        Progress.Building(nameID).Value = lvl + 1;
        LoadBuilding();
    }

    /// <summary>Makes the picture and the label swell for a moment.</summary>
    public void SizeOfIcon()
    {
        StopRoutines();
        Run(Pulse(iconImage.Object, rate: 7.5f));
        Run(Pulse(txt.Object, rate: 6.3f));
    }

    static Color Grey(float shade, float alpha = 1) => new(shade, shade, shade, alpha);

    IEnumerator<Wait> Pulse(SceneObject part, float rate)
    {
        float scale = defScale;
        foreach ((float target, float speed) in new[] { (PulseScale * defScale, rate + 2), (defScale, rate) })
        {
            for (; Math.Abs(scale - target) > 0.1f; scale = Maths.Lerp(scale, target, Clock.RealDelta * speed))
            {
                part.LocalScale = Vec2.One * scale;
                yield return Wait.EndOfFrame;
            }
        }
        part.LocalScale = Vec2.One * defScale;
    }

    /// <summary>Draws the ground, the picture, its overlay and the plus mark, all of which tell whether the next level can be paid.</summary>
    public void CreateChildImage()
    {
        bool built = lvl > 0;
        DrawGround(built);
        DrawPicture(built);
        PlusIcon.Active = CanBeRaised;
    }

    void DrawGround(bool built)
    {
        (button.Background.Sprite, button.Background.Color) =
            built ? (CanBeRaised ? butImageOpened_CanBuild : butImageOpened, defColor)
            : IsLocked ? (butImageClosed, Grey(0.2f, 0.5f))
            : (butImageClosed, Grey(0.4f, 0.8f));
        button.Rect.Size = Vec2.One * (built && CanBeRaised ? 135 : 128);
    }

    void DrawPicture(bool built)
    {
        bool affordable = IsFinished || CanBeRaised;
        iconImage.Sprite = icon;
        iconImage.Material = built ? default : SpriteMaterial.Grey;
        iconImage.Color =
            IsLocked ? Color.Clear
            : built ? (affordable ? Grey(0.9f) : Grey(0.75f, 0.92f))
            : (affordable ? Grey(0.55f) : Grey(0.4f, 0.8f));
        colorMod.Color =
            IsFinished ? fullUpgradeColor
            : CanBeRaised ? canUpgradeColor
            : Color.Clear;
    }
}
