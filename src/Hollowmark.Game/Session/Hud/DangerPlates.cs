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

    const float ChoosingEvery = 0.25f;

    public Label[] plates = [];

    readonly List<Mob> marked = [];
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
            Label plate = plates[shown++];
            plate.Enabled = true;
            plate.Text = TargetFrame.NameOf(mob);
            // A monster by the side of the screen keeps its whole name in sight.
            float half = plate.ContentWidth() / 2 * Canvas.Scale + Margin * Canvas.Scale;
            float top = Screen.Size.y - (plate.FontSize + Margin) * Canvas.Scale;
            plate.Position = new(Maths.Clamp(point.x, half, MathF.Max(half, Screen.Size.x - half)), MathF.Min(point.y, top));
        }
        Hide(shown);
    }

    /// <summary>Those that the hero can see: a wall hides a monster's plate as it hides the monster.</summary>
    void Choose(GameManager session)
    {
        marked.Clear();
        if (session.Player_Mine() is not { } hero)
            return;
        int floorLevel = FloorLevel(session, levels);
        foreach (List<SceneObject> bodies in (List<SceneObject>[])[session.mobsGo, session.mobsGoAlt])
        foreach (SceneObject body in bodies)
            if (body.OrNull()?.Get<Mob>() is { } mob && StandsOut(mob, floorLevel) && hero.ctrl.Sees(mob.Position))
                marked.Add(mob);
    }

    void Hide(int from)
    {
        for (int i = from; i < plates.Length; i++)
            plates[i].Enabled = false;
    }
}
