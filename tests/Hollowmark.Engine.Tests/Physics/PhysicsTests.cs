/*
 * Covers contacts, the layer matrix, fast bodies, queries and path following by running the real
 * game loop over small scenes. A test places balls and walls through the shared helpers, lets
 * frames pass, then looks at positions or at what an ear wrote down. Positions are chosen against
 * the ball's radius of 0.3 and the wall's side of 1, so changing a helper's size alters what these
 * tests prove.
 */
namespace Hollowmark.Engine.Tests;

public class PhysicsTests : FreshWorld
{
    [Fact]
    public void A_trigger_enters_stays_and_exits_for_its_object_and_its_body_even_when_they_are_disabled()
    {
        var carrier = Ball(0, 0);
        var sensor = carrier.AddChild("Sensor");
        sensor.Add(new CircleCollider { Radius = 2, IsTrigger = true });
        // One disabled ear sits on the body's object and one on the child that holds the trigger,
        // so both routes of delivery are checked.
        Ear[] ears = [carrier.Add(new Ear { Enabled = false }), sensor.Add<Ear>()];
        // At 1.5 the visitor is inside the sensor's radius of 2, but its edge at 1.2 stays clear
        // of the carrier's solid circle, which ends at 0.3.
        var visitor = Ball(1.5f, 0);

        Frames(4);
        visitor.Position = (9, 0);
        Frames(3);

        Assert.All(ears, ear => Assert.Matches("^enter( stay)+ exit$", string.Join(' ', ear.Heard)));
    }

    [Fact]
    public void Layers_that_do_not_meet_neither_push_nor_hear_and_a_contact_may_change_anything()
    {
        Physics.Matrix = new LayerMatrix().Meet(0, 0);
        var zone = Ball(0, 0, trigger: true);
        // Destroys the other body while the contact is being delivered, so the loop must bear
        // changes to its own world.
        var ear = zone.Add(new Ear { OnEnter = other => other.Body!.Destroy() });
        var (stranger, kin) = (Ball(0, 0), Ball(0.2f, 0));
        stranger.Layer = 3;

        Frames(5);

        Assert.Single(ear.Heard, "enter");
        Assert.Equal((Vec2.Zero, true, false), (stranger.Position, stranger.Has<Body>(), kin.Has<Body>()));
    }

    /// <summary>
    /// With steps of 0.02 s, speed 200 moves 4 units a step, from 4 to 8, right over a wall
    /// spanning 4.5 to 5.5.
    /// </summary>
    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 36)]
    [InlineData(true, 200)]
    public void Nothing_skips_a_wall(bool trigger, float speed)
    {
        Wall(5, 0);
        var shot = Ball(0, 0, trigger);
        var body = shot.Require<Body>();
        // A trigger is not stopped by the wall, so the ear stops it on entry.
        shot.Add(new Ear { OnEnter = _ => body.Velocity = Vec2.Zero });
        body.Velocity = (speed, 0);

        Frames(90);

        Assert.InRange(shot.Position.x, 4, 5.5f);
    }

    [Fact]
    public void Queries_see_this_frame_s_moves_nearest_first_and_leave_out_sight()
    {
        // The far ball moves after creation with no frame run, so the ray must read current
        // positions.
        var (far, near, sight) = (Ball(20, 20), Ball(2, 0, trigger: true), Ball(1, 0, trigger: true));
        (far.Position, sight.Layer) = ((4, 0), 2);

        Assert.Equal([near, far], Physics.RayAll(Vec2.Zero, Vec2.Right, 9).Select(hit => hit.Collider.Object));
        Assert.Same(sight, Assert.Single(Physics.InCircle(Vec2.Zero, 9, LayerMask.Of(2))).Object);
        // Scaling by 4 makes the radius 1.2, so the ball at x = 4 now covers (5, 0).
        far.LocalScale = Vec2.One * 4;
        Assert.Same(far, Physics.FirstAtPoint((5, 0))?.Object);
    }

    [Fact]
    public void A_follower_goes_round_a_wall_to_its_goal()
    {
        // The column fills y from -0.5 to 5.5 at x = 4 and blocks the straight way from (1, 1) to
        // (7, 1).
        for (var y = 0; y < 6; y++)
            Wall(4, y).Layer = 8;
        new SceneObject("Paths").Add(new PathGraph { Obstacles = LayerMask.Of(8) }).Scan(10, 10);
        var walker = Ball(1, 1).Add(new PathFollower { Destination = (7, 1) });

        Frames(7 * 60);

        Assert.True(walker.Reached);
        Assert.InRange(Vec2.Distance(walker.Position, (7, 1)), 0, 0.3f);
    }

    internal static SceneObject Ball(float x, float y, bool trigger = false)
    {
        var ball = new SceneObject("Ball") { Position = (x, y) };
        ball.Add<Body>();
        ball.Add(new CircleCollider { Radius = 0.3f, IsTrigger = trigger });
        return ball;
    }

    internal static SceneObject Wall(float x, float y) =>
        new SceneObject("Wall") { Position = (x, y) }
            .Add(new BoxCollider { Size = Vec2.One })
            .Object;

    sealed class Ear : Component, IContactEnter, IContactStay, IContactExit
    {
        public List<string> Heard = [];
        public Action<Collider>? OnEnter;

        public void OnContactEnter(Collider other)
        {
            Heard.Add("enter");
            OnEnter?.Invoke(other);
        }

        public void OnContactStay(Collider other) => Heard.Add("stay");

        public void OnContactExit(Collider other) => Heard.Add("exit");
    }
}
