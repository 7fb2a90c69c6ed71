namespace Hollowmark.Game;

/// <summary>
/// Name plates over the monsters that stand well above the rest of their floor, such as those that keep the stairs, so
/// that the player sees the danger before he walks into it.
/// </summary>
public sealed class DangerPlates : Component
{
    /// <summary>How many levels above the floor's common level a monster must stand to be marked.</summary>
    public const int LevelsAbove = 5;

    /// <summary>How high above a monster its plate stands, in cells.</summary>
    const float Above = 0.45f;

    /// <summary>The least room between a plate and the side of the screen, at the reference size of the screen.</summary>
    const float Margin = 8;

    /// <summary>The room between two plates of a stack, and beside a plate's words, at the reference size of the screen.</summary>
    const float Gap = 2;
    const float SideRoom = 6;

    /// <summary>Within this height, in cells, two monsters stand level, and their plates keep their order.</summary>
    const float Level = 0.4f;

    const float ChoosingEvery = 0.25f;

    public Label[] plates = [];

    /// <summary>Whose name each plate reads, and where on the screen it stands, by plate.</summary>
    Mob?[] owners = [];
    Rect[] footprints = [];

    readonly List<Mob> marked = [];
    readonly List<Mob> seen = [];
    readonly List<int> levels = [];
    float nextChoice;

    /// <summary>The level that most monsters of the floor have: the middle one of those that count towards clearing it.</summary>
    public static int FloorLevel(GameManager session, List<int> levels)
    {
        levels.Clear();
        foreach (SceneObject body in session.mobsGo)
            if (body.OrNull()?.Get<Mob>() is { alive: true } mob)
                levels.Add(mob.lvl);
        levels.Sort();
        return levels.Count == 0 ? 0 : levels[levels.Count / 2];
    }

    public static bool StandsOut(Mob mob, int floorLevel) =>
        mob
            is {
                alive: true,
                IsHostile: true,
                mobPriority: Mob.MobPriority.normal or Mob.MobPriority.upper or Mob.MobPriority.elite
            }
        && floorLevel > 0
        && mob.lvl >= floorLevel + LevelsAbove;

    protected override void OnLateFrame()
    {
        if (GameManager.Instance is not { } session || Camera.Main is not { } view)
        {
            Hide(0);
            return;
        }
        if (Clock.Time >= nextChoice)
        {
            nextChoice = Clock.Time + ChoosingEvery;
            Choose(session);
        }
        if (owners.Length != plates.Length)
            (owners, footprints) = (new Mob?[plates.Length], new Rect[plates.Length]);
        KeepLowestFirst();
        int shown = 0;
        foreach (Mob mob in marked)
        {
            if (shown == plates.Length)
                break;
            if (mob.OrNull() is not { alive: true } || !mob.Object.ActiveInScene)
                continue;
            Vec2 point = view.WorldToScreen(mob.Position + Vec2.Up * Above * mob.Object.LocalScale.y);
            if (!Rect.FromCorners(Vec2.Zero, Screen.Size).Contains(point))
                continue;
            Label plate = plates[shown];
            plate.Enabled = true;
            if (!ReferenceEquals(owners[shown], mob))
                (owners[shown], plate.Text) = (mob, TargetFrame.NameOf(mob));
            footprints[shown] = Place(plate, shown, point);
            shown++;
        }
        Hide(shown);
    }

    /// <summary>
    /// Puts a plate over its monster, and clear of the plates already placed: those of the monsters lower on the screen, so that
    /// monsters that stand together have their names stacked in the order in which they stand.
    /// </summary>
    Rect Place(Label plate, int placed, Vec2 point)
    {
        float scale = Canvas.Scale;
        Vec2 size = new Vec2(plate.ContentWidth(), plate.Rect.Size.y) * scale;
        // A monster by the side of the screen keeps its whole name in sight.
        float half = size.x / 2 + Margin * scale;
        float x = Maths.Clamp(point.x, half, MathF.Max(half, Screen.Size.x - half));
        float top = Screen.Size.y - size.y - Margin * scale;
        float y = MathF.Min(point.y, top);
        float gap = Gap * scale;
        // Upwards while there is room; a stack that would leave the top of the screen grows downwards instead.
        float up = y;
        for (int climbs = 0; climbs < placed && Covered(Footing(x, up, size), placed) is { } under; climbs++)
            up = under.Max.y + gap;
        if (up > top)
        {
            up = y;
            for (int drops = 0; drops < placed && Covered(Footing(x, up, size), placed) is { } over; drops++)
                up = over.Min.y - gap - size.y;
        }
        plate.Position = new(x, up);
        return Footing(x, up, size);
    }

    /// <summary>The part of the screen that a plate's words take, with a little room on either side.</summary>
    static Rect Footing(float x, float y, Vec2 size)
    {
        float half = size.x / 2 + SideRoom * Canvas.Scale;
        return Rect.FromCorners(new(x - half, y), new(x + half, y + size.y));
    }

    Rect? Covered(Rect footing, int placed)
    {
        for (int i = 0; i < placed; i++)
            if (footprints[i].Overlaps(footing))
                return footprints[i];
        return null;
    }

    /// <summary>
    /// Lowest on the screen first, as the stack is built from below. Two that stand nearly level keep their order, or their
    /// plates would change places from frame to frame as they walk.
    /// </summary>
    void KeepLowestFirst()
    {
        for (int i = 1; i < marked.Count; i++)
        for (int j = i; j > 0 && Height(marked[j - 1]) > Height(marked[j]) + Level; j--)
            (marked[j - 1], marked[j]) = (marked[j], marked[j - 1]);

        static float Height(Mob mob) => mob.OrNull()?.Position.y ?? float.MaxValue;
    }

    /// <summary>Those that the hero can see: a wall hides a monster's plate as it hides the monster.</summary>
    void Choose(GameManager session)
    {
        // The names are written again now and then, as a language changed in the run reaches them.
        Array.Clear(owners);
        seen.Clear();
        if (session.Player_Mine() is { } hero)
        {
            int floorLevel = FloorLevel(session, levels);
            foreach (List<SceneObject> bodies in (List<SceneObject>[])[session.mobsGo, session.mobsGoAlt])
            foreach (SceneObject body in bodies)
                if (body.OrNull()?.Get<Mob>() is { } mob && StandsOut(mob, floorLevel) && hero.ctrl.Sees(mob.Position))
                    seen.Add(mob);
        }
        // Those marked before keep their places in the stack.
        for (int i = marked.Count - 1; i >= 0; i--)
            if (!seen.Contains(marked[i]))
                marked.RemoveAt(i);
        foreach (Mob mob in seen)
            if (!marked.Contains(mob))
                marked.Add(mob);
    }

    void Hide(int from)
    {
        for (int i = from; i < plates.Length; i++)
            plates[i].Enabled = false;
    }
}
