/*
 * Builds the fortress map inside a scroll area and fills the hub's lists and references with what
 * it makes. Build walks FortressPlan.Sites twice: first it makes the plot, road and labels of each
 * site, then it links parents and adds the pictures. Sites are placed in the coordinates of the
 * map's picture, which On converts for the layout. Roads are drawn as vector art from the bends
 * listed in the plan.
 */
namespace Hollowmark.Content;

/// <summary>The picture of the fortress, with its roads and buildings.</summary>
static class FortressMap
{
    /// <summary>
    /// Every site needs this many pictures, named from fortress/{id}_1 to fortress/{id}_4.
    /// </summary>
    const int Stages = 4;
    const float PictureSize = 168;
    const float KeepSize = 225;
    const float FirstViewRise = 70;
    const int GuildLevelsPerKeepStage = 30;

    static readonly Palette Water = new("#e6cfa4>#7fb8f0 #7d7058>#3a6f9a #4d4a3a>#4a86ad #96805a>#4a86ad");

    /// <summary>
    /// Made on first use and then shared by all plots, so a change to it would show on each of
    /// them.
    /// </summary>
    static ControlLook PlotLook =>
        field ??= new ControlLook
        {
            Ring = Art.Get("fortress/chosen"),
            RingReach = 21,
            Disabled = Color.White,
        };

    public static void Build(SceneObject parent, BaseManager hub)
    {
        hub.map = parent.ScrollArea(FortressPlan.MapSize).Stretched();
        hub.map.Content.Offset = (0, -FirstViewRise);
        SceneObject land = hub.map.Content.Backed(Art.Get("fortress/land")).Object;

        // Layers, so that no road covers a plot and no building covers a neighbour's label.
        SceneObject roads = land.Box("Roads").Stretched();
        SceneObject plots = land.Box("Plots").Stretched();
        // Added between the plots and the pictures, so the marker lies over the ground but under
        // the buildings.
        hub.selectionMarker = land.Image(Art.Get("fortress/chosen"), "Chosen").Sized(170, 170).Hidden().Object;
        SceneObject pictures = land.Box("Pictures").Stretched();
        SceneObject labels = land.Box("Labels").Stretched();

        // The index goes to the hub as the building's number, so buildingsDB must be empty
        // beforehand and filled in the plan's order. The second loop's Zip relies on the same
        // match.
        foreach ((int index, BuildingSite site) in FortressPlan.Sites.Index())
        {
            Building building = Plot(plots, site);
            building.button.Clicked = () => hub.ButtBuilding(index);
            UiEvents.Of(building.Object).Selected = () => hub.GamepadSelectBuilding(index);
            building.corridor = site.Parent == null ? [] : [Road(roads, site)];
            AddLabels(labels.Box(site.Id).Sized(128, 128).On(site.Place), building);
            hub.buildingsDB.Add(building);
        }
        // A second pass, because a parent can be found only once all buildings are listed. Going
        // by rising y, which is down the map, adds nearer buildings later, so they overlap those
        // behind them.
        foreach (
            (Building building, BuildingSite site) in hub.buildingsDB.Zip(FortressPlan.Sites).OrderBy(pair => pair.Second.Place.y)
        )
        {
            float size = site.Parent == null ? KeepSize : PictureSize;
            building.Parent = hub.buildingsDB.Find(other => other.nameID == site.Parent);
            building.colorMod = building.Image(Art.Get("fortress/aura"), "Aura").Stretched(-12);
            // A larger picture is raised so that its base stays near the plot: the keep moves up
            // by (225 - 168) * 0.3 = 17.1, the others by 0.
            building.iconImage = pictures.Icon(null, size, site.Id).On(site.Place - new Vec2(0, (size - PictureSize) * 0.3f));
        }
    }

    /// <summary>
    /// Turns a place measured from the top left, with y down, into an offset from the centre, with
    /// y up. On a map of 1000 by 800, the place (600, 100) becomes (100, 300).
    /// </summary>
    static T On<T>(this T element, Vec2 place)
        where T : EngineObject =>
        element.At(Anchor.Center, place.x - FortressPlan.MapSize.x / 2, FortressPlan.MapSize.y / 2 - place.y);

    static Building Plot(SceneObject parent, BuildingSite site)
    {
        Button button = parent.Box(site.Id).Sized(128, 128).On(site.Place).Backed(null).AsButton();
        button.Look = PlotLook;
        return button.Object.Add(
            new Building
            {
                nameID = site.Id,
                updType = site.Kind,
                levels = site.Levels,
                autoLvl_lvlBonusStep = site.BonusStep,
                stages = [.. Enumerable.Range(1, Stages).Select(stage => Art.Get($"fortress/{site.Id}_{stage}"))],
                guildLevelsPerStage = site.Parent == null ? GuildLevelsPerKeepStage : 0,
                button = button,
                butImageClosed = Ground("closed"),
                butImageOpened = Ground("opened"),
                butImageOpened_CanBuild = Ground("ready"),
                sfx_build = Sfx.Get("build"),
                sfx_upgrade = Sfx.Get("upgrade"),
                lockTip = button.Object.Add(new TipOnSelect { canBeShowedByClick = true, Active = false }),
            }
        );

        // Floating plots reuse the same three pictures with their earth colours swapped for water.
        Sprite Ground(string state) => site.Afloat ? Art.Get("fortress/plot_" + state, Water) : Art.Get("fortress/plot_" + state);
    }

    static void AddLabels(SceneObject place, Building building)
    {
        SceneObject plaque = place.Row("Level", align: Anchor.Center).At(Anchor.Bottom, 0, -6).Tall(28).Padded(new Insets(10, 0));
        plaque.Add(new Image { Sprite = Skin.Well });
        building.txt = plaque.Label(align: Anchor.Center).Strong().WithOutline().OneLine();
        building.lockIcon = place.Icon("lock", 26).Tinted(Color.White.WithAlpha(0.45f)).At(Anchor.Bottom, 0, 20).Object;
        building.PlusIcon = place.Icon(Art.Get("fortress/plus"), 30, "PlusIcon").At(Anchor.BottomRight, -4, 4).Object;
    }

    /// <summary>A cobbled road between the doorsteps of a building and of its parent, rounded at its bends.</summary>
    static SceneObject Road(SceneObject parent, BuildingSite site)
    {
        Vec2 doorstep = (0, 38);
        Vec2 start = FortressPlan.Sites.First(other => other.Id == site.Parent).Place + doorstep;
        // The road to a floating site ends at its last bend and not at its doorstep, so such a
        // site needs at least one point in Via.
        Vec2[] points = site.Afloat ? [start, .. site.Via] : [start, .. site.Via, site.Place + doorstep];
        // The widest stroke is 24, so it reaches 12 beyond the points. The margin of 16 keeps its
        // edges and round caps from being cut off.
        Rect area = Rect.FromCorners(points.Aggregate(Vec2.Min), points.Aggregate(Vec2.Max)).Expanded(16);
        string line = string.Join(' ', points.Select(point => $"{point.x},{point.y}"));
        // Four strokes over one line, from bottom to top: a dark edge showing 2.5 on each side,
        // the surface, the seams and the lighter middle stones. Both dash patterns repeat every
        // 10.5 (1.5 + 9 and 7 + 3.5), so seams and stones stay in step along the road.
        string drawing = $"""
            <g fill="none" stroke-linecap="round" stroke-linejoin="round">
              <polyline points="{line}" stroke="#3b3340" stroke-width="24"/>
              <polyline points="{line}" stroke="#8b8090" stroke-width="19"/>
              <polyline points="{line}" stroke="#6f6678" stroke-width="19" stroke-linecap="butt" stroke-dasharray="1.5 9"/>
              <polyline points="{line}" stroke="#a197a4" stroke-width="6" stroke-linecap="butt" stroke-dasharray="7 3.5" stroke-dashoffset="3"/>
            </g>
            """;
        // The view box is the same area in map coordinates that the image is then sized and
        // centred to, so the points need no conversion and the road meets its doorsteps.
        Sprite road = Art.Draw($"fortress/road_{site.Id}", $"{area.x} {area.y} {area.width} {area.height}", drawing);
        return parent.Image(road, site.Id).Sized(area.width, area.height).On(area.Center).Object;
    }
}
