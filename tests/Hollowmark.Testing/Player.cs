using static Hollowmark.Game.GameManager.InputTypes;

namespace Hollowmark.Testing;

/// <summary>Somebody at the controls, who has nothing but one kind of input to play with.</summary>
public sealed class Player(Scenario game, GameManager.InputTypes input)
{
    const int Thumb = 1;

    static readonly Vec2 stickHome = (170, 170);

    public void Confirm() => Do(Key.E, PadButton.South, () => game.TouchAt(Screen.Size / 2));

    public void Use() => Do(Key.E, PadButton.South, () => game.Touch("Use"));

    public void OpenBag() => Do(Key.Tab, PadButton.Select, () => game.Touch("StatsAndInv"));

    public void Choose(Selectable control)
    {
        if (input == GAMEPAD)
            game.Press(PadButton.South);
        else if (input == PC)
            game.Click(control.Object);
        else
            game.TouchAt(Scenario.PointOf(control.Object));
    }

    /// <summary>Gives the first answer until the conversation is over.</summary>
    public void HearOut()
    {
        DialogueSystem window = DialogueSystem.Instance!;
        game.Until(() => window.show, seconds: 3);
        while (window.show)
        {
            game.Until(() => window.currentButtons.Count > 0);
            game.Wait(0.6f);
            Choose(window.currentButtons[0].GetInChildren<Button>()!);
        }
    }

    /// <summary>
    /// Walks up to somebody and hears him out. The talk is offered only as the hero comes within reach, so a hero who stood
    /// by him while he could not talk (he was fighting) waits until he is free, steps out of his reach and comes back.
    /// </summary>
    public void TalkTo(NPC someone)
    {
        if (someone.GetInChildren<UO_Dialogue>()?.UO.Get<CircleCollider>() is { } reach)
        {
            game.Until(() => !someone.atFight && !someone.Mind.HasTarget(), seconds: 30, what: "the talker free of his fight");
            if (Vec2.Distance(game.Hero.Position, reach.Position) < reach.Radius + HeroBody && !Offered())
                StepOutOf(reach);
        }
        // He may drift off a little as the hero comes up, and take the button with him: the hero walks on up to him.
        for (int approach = 0; !DialogueSystem.Instance!.show && !Offered(); approach++)
        {
            if (approach == 5)
                throw new ScenarioException($"No talk is offered by {someone.Object.Name} at {someone.Position}.");
            WalkTo(someone.Position, until: () => DialogueSystem.Instance!.show || Offered());
        }
        if (!DialogueSystem.Instance!.show)
            Use();
        HearOut();

        static bool Offered() => GameManager.Instance!.usableObjectTarget?._IUO is UO_Dialogue;
    }

    /// <summary>Half the hero's body and a little more: he touches a reach before his middle is in it.</summary>
    const float HeroBody = 0.5f;

    /// <summary>Walks towards the free cell a few steps off that lies farthest from the reach, until he is out of it.</summary>
    void StepOutOf(CircleCollider reach)
    {
        Vec2 off = StepsTo(game.Hero.Position.Round())
            .Where(cell => cell.Value <= 4)
            .Select(cell => (Vec2)cell.Key)
            .MaxBy(cell => Vec2.Distance(cell, reach.Position));
        WalkTo(off, until: () => Vec2.Distance(game.Hero.Position, reach.Position) > reach.Radius + HeroBody);
    }

    /// <summary>Walks up to whichever of the foes is nearest and strikes it, until the fight is over.</summary>
    public void Fight(Func<IEnumerable<SceneObject>> foes, Func<bool> until)
    {
        for (int blow = 0; !until(); blow++)
        {
            if (blow >= 400)
                throw new ScenarioException("The fight does not end.");
            SceneObject foe = foes()
                .Where(each => each != null && each.Active)
                .MinBy(each => Vec2.Distance(each.Position, game.Hero.Position))!;
            WalkTo(foe.Position, until: () => until() || foe == null || Vec2.Distance(foe.Position, game.Hero.Position) < 1);
            if (foe != null)
                Strike(foe.Position);
        }
    }

    public void WalkTo(Vec2 goal, Func<bool> until, bool running = false)
    {
        Dictionary<Vec2Int, int> steps = StepsTo(goal.Round());
        for (int frame = 0; !until() && Vec2.Distance(goal, game.Hero.Position) > 0.2f; frame++)
        {
            if (frame >= 3000)
                throw new ScenarioException($"Stuck at {game.Hero.Position} on the way to {goal}.");
            Vec2Int here = game.Hero.Position.Round();
            Vec2 next =
                steps.GetValueOrDefault(here) <= 1
                    ? goal
                    : Neighbours.Sides.Select(side => here + side).Where(steps.ContainsKey).MinBy(cell => steps[cell]);
            Steer(next - game.Hero.Position, running && frame > 5);
            game.Step();
        }
        VirtualDevices.ReleaseAll();
        game.Step(3);
    }

    /// <summary>How far each free cell is from the goal.</summary>
    static Dictionary<Vec2Int, int> StepsTo(Vec2Int goal)
    {
        var steps = new Dictionary<Vec2Int, int> { [goal] = 0 };
        for (var open = new Queue<Vec2Int>([goal]); open.TryDequeue(out Vec2Int cell); )
            foreach (Vec2Int next in Neighbours.Sides.Select(side => cell + side))
                if (GameManager.Floor!.floor!.IsFloor(next) && IsFree(next) && steps.TryAdd(next, steps[cell] + 1))
                    open.Enqueue(next);
        return steps;
    }

    static bool IsFree(Vec2Int cell) =>
        Physics.FirstAtPoint(cell, Layers.Solids) == null
        && Physics.FirstAtPoint(cell, LayerMask.Of(Layers.Mobs))?.Get<NPC>() == null;

    void Do(Key key, PadButton button, Action touch)
    {
        if (input == PC)
            game.Press(key);
        else if (input == GAMEPAD)
            game.Press(button);
        else
            touch();
    }

    void Strike(Vec2 at)
    {
        if (input == PC)
            game.ClickAt(Camera.Main!.WorldToScreen(at));
        else
            Do(default, PadButton.West, () => game.Touch("AtckSpd"));
        game.Wait(0.2f);
    }

    void Steer(Vec2 way, bool running)
    {
        way = way.Normalized;
        if (input == GAMEPAD)
        {
            VirtualDevices.TiltLeftStick(way);
            VirtualDevices.Set(PadButton.LeftStickPress, running);
        }
        else if (input == PC)
        {
            foreach ((Key key, float share) in new[] { (Key.D, way.x), (Key.A, -way.x), (Key.W, way.y), (Key.S, -way.y) })
                VirtualDevices.Set(key, share > 0.25f);
            VirtualDevices.Set(Key.LeftCtrl, running);
        }
        else
        {
            VirtualDevices.PlaceFinger(Thumb, Touches.Count == 0 ? stickHome : stickHome + way * 80);
            if (running)
                VirtualDevices.PlaceFinger(Thumb + 1, Screen.Size * new Vec2(0.7f, 0.55f));
        }
    }
}
