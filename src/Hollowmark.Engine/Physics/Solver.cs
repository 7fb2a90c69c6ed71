/*
 * Steps the bodies through an Aether world and brings the result back to the game's objects. Step
 * first mirrors the solids that were marked stale, then hands each body's type, place and velocity
 * to its handle, steps the world if a body is awake, and reads positions and velocities back. A
 * body gets its handle with its first solid; without fixtures it moves by its velocity and
 * steering alone. Fixture tags lead back to collider states, handle tags to bodies.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Hollowmark.Engine;

/// <summary>
/// Moves the bodies and keeps solids apart. It mirrors them in an Aether world just before each step, so game code
/// may change anything at any time, and it never sees a trigger.
/// </summary>
internal static class Solver
{
    const float RestingSpeedSquared = 1e-6f;
    /// <summary>
    /// Half extents given to Aether are raised to this, so that a collider scaled to nothing still
    /// makes a valid shape.
    /// </summary>
    const float SmallestExtent = 0.01f;

    static readonly List<Body> bodies = [];
    static readonly List<ColliderState> stale = [];
    static World world = null!;

    /// <summary>Carries every solid that has no body of its own.</summary>
    static SolverBody ground = null!;

    static Solver() => Reset();

    public static void Add(Body body) => bodies.Add(body);

    public static void Remove(Body body)
    {
        bodies.Remove(body);
        if (body.Handle is { } handle)
        {
            // The states outlive the fixtures. With null here, the next mirroring makes new ones,
            // and DropFixture has no area to subtract.
            foreach (var fixture in handle.FixtureList)
                ((ColliderState)fixture.Tag).Fixture = null;
            world.Remove(handle);
        }
        (body.Handle, body.Area, body.LastMove) = (null, 0, Vec2.Zero);
    }

    public static void MarkStale(ColliderState state)
    {
        if (state.SolverIsStale)
            return;
        state.SolverIsStale = true;
        stale.Add(state);
    }

    public static void Step()
    {
        foreach (var state in stale)
            Mirror(state);
        stale.Clear();

        bool anyAwake = false;
        // The operator does not short-circuit, so each body is prepared even when one is already
        // known to be awake.
        foreach (var body in bodies)
            anyAwake |= Prepare(body);
        if (anyAwake)
            world.Step(Clock.PhysicsDelta);
        foreach (var body in bodies)
            Finish(body);
    }

    public static void Reset()
    {
        bodies.Clear();
        stale.Clear();
        world = new World(Vector2.Zero);
        world.ContactManager.BeginContact = NoteBump;
        ground = world.CreateBody();
    }

    static bool NoteBump(Contact contact)
    {
        Contacts.NoteBump((ColliderState)contact.FixtureA.Tag, (ColliderState)contact.FixtureB.Tag);
        // False would disable the contact and let the two pass through each other.
        return true;
    }

    /// <returns>Whether the solver has work to do for it.</returns>
    static bool Prepare(Body body)
    {
        Turn(body);
        // Dividing slows the body without turning its velocity round: a drag of 5 in a step of
        // 0.02 divides it by 1.1.
        body.Velocity /= 1 + body.Drag * Clock.PhysicsDelta;
        if (body.Velocity.LengthSquared < RestingSpeedSquared || !body.Velocity.IsFinite || (body.Simulated && !body.CanMove))
            body.Velocity = Vec2.Zero;
        if (body.Handle is not { FixtureList.Count: > 0 } handle)
            return false;

        var type = body.CanMove ? (body.Kind == BodyKind.Dynamic ? BodyType.Dynamic : BodyType.Kinematic) : BodyType.Static;
        if (handle.BodyType != type)
            handle.BodyType = type;
        if (type == BodyType.Dynamic && handle.Mass != body.Mass)
            handle.Mass = body.Mass;

        var position = ToSolver(body.Position);
        // A body with only a centred disc looks the same at any angle, so its turning is not
        // passed on.
        float rotation = body.HasCorners ? body.Object.Angle * Maths.DegToRad : 0;
        // The two differ when the body was moved from outside since the last step; a sleeping
        // handle must then wake to react at its new place.
        if (position != handle.Position || rotation != handle.Rotation)
        {
            handle.SetTransformIgnoreContacts(ref position, rotation);
            handle.Awake = type != BodyType.Static;
        }

        // The pending move becomes the speed that covers it in this one step, so walls can stop
        // it: 0.1 in a step of 0.02 adds 5. Awake is read afterwards because a nonzero velocity
        // wakes the handle.
        handle.LinearVelocity = ToSolver(body.Velocity + body.PendingMove / Clock.PhysicsDelta);
        return type != BodyType.Static && handle.Awake;
    }

    static void Turn(Body body)
    {
        if (body.AngularVelocity == 0 || !body.Simulated)
            return;
        bool isHeld = body.FreezeRotation || body.Kind == BodyKind.Static;
        body.AngularVelocity = isHeld ? 0 : body.AngularVelocity / (1 + body.AngularDrag * Clock.PhysicsDelta);
        body.Object.Angle += body.AngularVelocity * Clock.PhysicsDelta;
    }

    static void Finish(Body body)
    {
        var steering = body.PendingMove;
        // Cleared before the check, so that a body that cannot move saves up no steering and
        // leaves no old LastMove for the trigger sweep.
        body.PendingMove = body.LastMove = Vec2.Zero;
        if (!body.CanMove)
            return;

        var start = body.Position;
        var end = start + body.Velocity * Clock.PhysicsDelta + steering;
        if (body.Handle is { FixtureList.Count: > 0 } handle)
        {
            end = new(handle.Position.X, handle.Position.Y);
            // A steered body's velocity is only its knock-back: what walls did to the steering is no part of it.
            if (steering.Equals(Vec2.Zero))
                body.Velocity = new(handle.LinearVelocity.X, handle.LinearVelocity.Y);
        }
        if (!end.Equals(start))
            (body.Position, body.LastMove) = (end, end - start);
    }

    static void Mirror(ColliderState state)
    {
        state.SolverIsStale = false;
        bool isSolid = state.InSpace && !state.IsTrigger;
        if (state.Collider is TilemapCollider tiles)
            MirrorTiles(tiles, isSolid);
        else if (isSolid)
            MirrorShape(state);
        else
            DropFixture(state);
    }

    static void MirrorShape(ColliderState state)
    {
        var holder = state.Body is { } body ? HandleOf(body) : ground;
        var shape = state.Body is null ? state.Shape : RelativeTo(state.Body, state.Shape);
        // An unchanged fixture is kept, because a new one would begin its contacts again and
        // report the same bump twice.
        if (state.Fixture?.Body != holder || !IsAlike(shape, state.SolverShape))
        {
            // Must run before SolverShape is replaced, because it takes the old shape's area off
            // the body.
            DropFixture(state);
            state.SolverShape = shape;
            state.Fixture = CreateFixture(holder, ToSolver(shape), state);
            if (state.Body is not null)
            {
                state.Body.Area += shape.Area;
                state.Body.HasCorners |= !shape.IsRound || shape.Center != Vec2.Zero;
            }
        }
        // Runs for kept fixtures too, as the layer may have changed alone.
        ApplyLayer(state.Fixture!, state.Layer);
    }

    static void MirrorTiles(TilemapCollider tiles, bool isSolid)
    {
        // A handle from before a reset belongs to another world and must not be removed from this
        // one.
        if (tiles.Handle?.World == world)
            world.Remove(tiles.Handle);
        tiles.Handle = null;
        if (!isSolid)
            return;
        tiles.Handle = world.CreateBody(ToSolver(tiles.Position));
        foreach (var path in tiles.Outlines)
        {
            var loop = new ChainShape(new Vertices(path.Select(ToSolver)), createLoop: true);
            ApplyLayer(CreateFixture(tiles.Handle, loop, tiles.State), tiles.State.Layer);
        }
    }

    static SolverBody HandleOf(Body body)
    {
        if (body.Handle is null)
        {
            body.Handle = world.CreateBody(ToSolver(body.Position), bodyType: BodyType.Dynamic);
            // Collisions must not spin the body; Turn works out its angle instead.
            body.Handle.FixedRotation = true;
            body.Handle.Tag = body;
        }
        return body.Handle;
    }

    static Fixture CreateFixture(SolverBody holder, SolverShape shape, ColliderState state)
    {
        var fixture = holder.CreateFixture(shape);
        (fixture.Tag, fixture.Friction, fixture.Restitution) = (state, 0, state.Collider.Bounciness);
        return fixture;
    }

    static void DropFixture(ColliderState state)
    {
        if (state.Fixture?.Body is { } holder)
        {
            if (holder.Tag is Body body)
                body.Area -= state.SolverShape.Area;
            holder.Remove(state.Fixture);
        }
        state.Fixture = null;
    }

    static void ApplyLayer(Fixture fixture, int layer)
    {
        // Layer 3 becomes category 8. The matrix is read at this moment, so a later change to it
        // reaches the fixture when its collider is next mirrored.
        fixture.CollisionCategories = (Category)(1 << layer);
        fixture.CollidesWith = (Category)Physics.Matrix[layer].Bits;
    }

    static Shape RelativeTo(Body body, Shape shape)
    {
        var offset = shape.Center - body.Position;
        if (shape.IsRound && offset == Vec2.Zero)
            return shape with { Center = Vec2.Zero };
        // A body at (2, 0) turned by 90 degrees, with a collider centred at (2, 1), gives (1, 0).
        float back = -body.Object.Angle;
        return shape with { Center = offset.Rotated(back), Right = shape.IsRound ? Vec2.Right : shape.Right.Rotated(back) };
    }

    /// <summary>
    /// Absorbs the rounding that RelativeTo leaves when a body moves or turns, which could
    /// otherwise rebuild the fixture again and again.
    /// </summary>
    static bool IsAlike(in Shape a, in Shape b) =>
        (a.Center - b.Center).LengthSquared + (a.Half - b.Half).LengthSquared + (a.Right - b.Right).LengthSquared < 1e-6f;

    static Vector2 ToSolver(Vec2 point) => new(point.x, point.y);

    static SolverShape ToSolver(Shape shape)
    {
        var half = Vec2.Max(shape.Half, new(SmallestExtent, SmallestExtent));
        if (shape.IsRound)
            return new CircleShape(half.x, density: 0) { Position = ToSolver(shape.Center) };
        var corners = PolygonTools.CreateRectangle(half.x, half.y, ToSolver(shape.Center), shape.Right.Angle * Maths.DegToRad);
        return new PolygonShape(corners, density: 0);
    }
}
