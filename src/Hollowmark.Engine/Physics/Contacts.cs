/*
 * Finds out after each physics step which colliders the triggers touch, and passes contacts and
 * bumps on to the components that listen for them. Each scan compares what a watched trigger
 * touches now with its Touching list and turns the difference into notices. The solver adds its
 * bumps to the same queue while its world steps, so they stand ahead of the notices from the
 * scans. Listeners are called only after the last scan, so what they change cannot disturb one.
 */
namespace Hollowmark.Engine;

/// <summary>Works out after each step what the triggers touch, and then tells the listeners.</summary>
internal static class Contacts
{
    /// <summary>A fast trigger is tested this often along its way, so that it cannot skip a wall or a small creature.</summary>
    const float SweepStride = 0.3f;

    const int MostSweepSamples = 32;

    enum Kind
    {
        Enter,
        Stay,
        Exit,
        Bump,
    }

    readonly record struct Notice(Kind Kind, ColliderState To, ColliderState Other);

    static readonly List<ColliderState> triggers = [];
    static readonly List<ColliderState> nearby = [];
    static readonly List<Notice> notices = [];
    /// <summary>
    /// Only grows, by two values a scan, so marks left by an earlier scan match neither of the
    /// current ones and need no clearing.
    /// </summary>
    static int mark;

    /// <summary>
    /// The flag keeps a trigger in the list once at most. Step clears it when it drops the trigger,
    /// which can then be watched again.
    /// </summary>
    public static void Watch(ColliderState trigger)
    {
        if (trigger.IsWatched)
            return;
        trigger.IsWatched = true;
        trigger.Touching ??= [];
        triggers.Add(trigger);
    }

    public static void NoteBump(ColliderState a, ColliderState b)
    {
        notices.Add(new(Kind.Bump, a, b));
        notices.Add(new(Kind.Bump, b, a));
    }

    public static void Step()
    {
        // Compacts the list in place. A trigger that left the space or became a solid is scanned
        // once more, unwatched, which ends all its contacts, and is then dropped.
        int kept = 0;
        for (int i = 0; i < triggers.Count; i++)
        {
            var trigger = triggers[i];
            trigger.IsWatched = trigger.InSpace && trigger.IsTrigger;
            Scan(trigger);
            if (trigger.IsWatched)
                triggers[kept++] = trigger;
        }
        triggers.RemoveRange(kept, triggers.Count - kept);

        for (int i = 0; i < notices.Count; i++)
            Deliver(notices[i]);
        notices.Clear();
    }

    public static void Reset()
    {
        triggers.Clear();
        notices.Clear();
    }

    static void Scan(ColliderState trigger)
    {
        int touchedBefore = ++mark;
        int touchedNow = ++mark;
        var touching = trigger.Touching!;
        foreach (var touch in touching)
            touch.Other.TouchMark = touchedBefore;
        // Drops contacts with a side that left the space meanwhile, even if it is back. The
        // other's mark goes to 0, so the samples below find it as new and an Enter follows the
        // Exit.
        EndContacts(trigger, keep: null);
        if (!trigger.IsWatched)
            return;

        var move = trigger.Body?.LastMove ?? Vec2.Zero;
        // A move of 1 by a trigger of radius 0.1 gives ceil(1 / 0.3) = 4 samples, at 0.25, 0.5,
        // 0.75 and 1 along the way. Past the limit, samples lie further apart than the stride.
        int samples = Math.Clamp(
            Maths.CeilToInt(move.Length / MathF.Max(SweepStride, trigger.Shape.Radius)),
            1,
            MostSweepSamples
        );
        nearby.Clear();
        Space.Gather(trigger.Bounds.Expanded(samples > 1 ? move.Length : 0), Physics.Matrix[trigger.Layer], nearby);
        for (int left = samples - 1; left >= 0; left--)
        {
            var shortOfEnd = move * left / samples;
            bool metWall = Sample(
                trigger,
                trigger.Shape with
                {
                    Center = trigger.Shape.Center - shortOfEnd,
                },
                touchedBefore,
                touchedNow
            );
            // A wall met before the end of the way pulls the body back to that sample, and what
            // lies beyond is not tested. More than one sample means a nonzero move, so there is a
            // body.
            if (metWall && left > 0)
            {
                trigger.Body!.Position -= shortOfEnd;
                break;
            }
        }
        EndContacts(trigger, keep: touchedNow);
    }

    /// <returns>Whether it has just run into solid scenery.</returns>
    static bool Sample(ColliderState trigger, in Shape shape, int touchedBefore, int touchedNow)
    {
        bool metWall = false;
        foreach (var other in nearby)
        {
            if (other.TouchMark == touchedNow || !CanMeet(trigger, other) || !AreTouching(trigger, shape, other))
                continue;
            bool isNew = other.TouchMark != touchedBefore;
            other.TouchMark = touchedNow;
            Tell(isNew ? Kind.Enter : Kind.Stay, trigger, other);
            if (!isNew)
                continue;
            trigger.Touching!.Add(new(other, other.Life, trigger.Life));
            metWall |= other.IsScenery && !other.IsTrigger;
        }
        return metWall;
    }

    /// <summary>
    /// Colliders of one body never meet, which also rules out the trigger itself; without a body
    /// that needs its own test.
    /// </summary>
    static bool CanMeet(ColliderState a, ColliderState b) =>
        a.Body is not null ? !ReferenceEquals(a.Body, b.Body) : a != b && !(a.IsScenery && b.IsScenery);

    /// <summary>
    /// The shape of a tilemap is only the box round its tiles, so a tilemap trigger does the test
    /// itself.
    /// </summary>
    static bool AreTouching(ColliderState trigger, in Shape shape, ColliderState other) =>
        trigger.Collider is TilemapCollider ? trigger.Collider.Overlaps(other.Shape) : other.Collider.Overlaps(shape);

    /// <summary>Ends the contacts that an absence has broken and, given a mark, those of colliders without it.</summary>
    static void EndContacts(ColliderState trigger, int? keep)
    {
        var touching = trigger.Touching!;
        int kept = 0;
        for (int i = 0; i < touching.Count; i++)
        {
            var (other, otherLife, ownLife) = touching[i];
            if (
                trigger.IsWatched
                && otherLife == other.Life
                && ownLife == trigger.Life
                && (keep ?? other.TouchMark) == other.TouchMark
            )
            {
                touching[kept++] = touching[i];
                continue;
            }
            other.TouchMark = 0;
            Tell(Kind.Exit, trigger, other);
        }
        touching.RemoveRange(kept, touching.Count - kept);
    }

    static void Tell(Kind kind, ColliderState trigger, ColliderState other)
    {
        if (kind != Kind.Stay || HearsStay(trigger))
            notices.Add(new(kind, trigger, other));
        // Another trigger finds the contact in its own scan.
        if (!other.IsTrigger && (kind != Kind.Stay || HearsStay(other)))
            notices.Add(new(kind, other, trigger));
    }

    /// <summary>
    /// The answer holds for a whole step, and is worked out anew only when either object or its
    /// count of component changes differs.
    /// </summary>
    static bool HearsStay(ColliderState state)
    {
        if (state.StayCheckedAt != Clock.PhysicsSteps)
        {
            state.StayCheckedAt = Clock.PhysicsSteps;
            var (holder, bodyHolder) = (state.Collider.Object, state.Body?.Object);
            if (
                !ReferenceEquals(holder, state.StayHolder)
                || holder.ComponentsChanged != state.StayHolderChanges
                || !ReferenceEquals(bodyHolder, state.StayBodyHolder)
                || (bodyHolder is not null && bodyHolder.ComponentsChanged != state.StayBodyChanges)
            )
            {
                state.HearsStay = holder.HearsStay() || (bodyHolder?.HearsStay() ?? false);
                (state.StayHolder, state.StayHolderChanges) = (holder, holder.ComponentsChanged);
                (state.StayBodyHolder, state.StayBodyChanges) = (bodyHolder, bodyHolder?.ComponentsChanged ?? 0);
            }
        }
        return state.HearsStay;
    }

    /// <summary>
    /// An Exit passes even when a side has left the space, since that absence may be what ended the
    /// contact.
    /// </summary>
    static void Deliver(Notice notice)
    {
        var (kind, to, other) = notice;
        // An earlier notice of this step may have spent the arrow or removed its victim.
        if (other.Collider == null || to.Collider == null || (kind != Kind.Exit && !(IsPresent(to) && IsPresent(other))))
            return;
        var holder = to.Collider.Object;
        DeliverTo(holder, kind, other.Collider);
        // A body on the collider's own object would otherwise tell the same components twice.
        if (to.Body != null && !ReferenceEquals(to.Body.Object, holder))
            DeliverTo(to.Body.Object, kind, other.Collider);
    }

    static bool IsPresent(ColliderState state) => state.InSpace && state.Body is not { Simulated: false };

    static void DeliverTo(SceneObject holder, Kind kind, Collider other)
    {
        var components = holder.Components;
        // Count and activity are read anew before each call, because a listener may remove
        // components or switch its object off. The try sits inside the loop so that one failure
        // does not silence the rest.
        for (int i = 0; i < components.Count && holder.ActiveInScene; i++)
        {
            try
            {
                Call(components[i], kind, other);
            }
            catch (Exception exception)
            {
                Log.Error(exception, holder);
            }
        }
    }

    static void Call(Component listener, Kind kind, Collider other)
    {
        switch (kind)
        {
            case Kind.Enter:
                (listener as IContactEnter)?.OnContactEnter(other);
                break;
            case Kind.Stay:
                (listener as IContactStay)?.OnContactStay(other);
                break;
            case Kind.Exit:
                (listener as IContactExit)?.OnContactExit(other);
                break;
            case Kind.Bump:
                (listener as IBump)?.OnBump(other);
                break;
        }
    }
}
