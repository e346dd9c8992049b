/*
 * Runs small scenes of bodies in a BareApp and compares their positions, velocities or callbacks
 * with values worked out by hand. A frame is one physics step of 0.02 seconds, so 50 frames make a
 * second. BareApp lets layer 0 touch itself, and a node on layer 5 is one that should meet
 * nothing. Where callbacks matter, a Witness writes them into diary, and the test filters out the
 * lines it does not ask about.
 */
namespace Skarrow.Tests;

public class PhysicsTests
{
    readonly List<string> diary = [];

    [Theory]
    [InlineData(0.5f)]
    [InlineData(40)]
    public void A_move_arrives_in_one_step_and_gives_the_velocity_back(float distance)
    {
        Body ball = null!;
        var app = new BareApp(root => ball = Ball(root, "ball", Vector2.Zero));
        // One step of this gravity would turn the upward 3 into 2.4, so getting exactly 3 back
        // shows that the move leaves the velocity untouched. The 40-unit case needs 2000 units a
        // second for its single step.
        Physics.Gravity = new(0, -30);
        ball.Velocity = new(0, 3);
        ball.MovePosition(new(distance, 0));
        app.Frames();
        Assert.Equal(0, Vector2.Distance(new(distance, 0), ball.Node.Position), 0.001);
        Assert.Equal(new(0, 3), ball.Velocity);
    }

    [Fact]
    public void A_force_lasts_one_step_and_scaling_changes_the_shape_but_not_the_mass()
    {
        Body ball = null!;
        var app = new BareApp(root => ball = Ball(root, "ball", Vector2.Zero, mass: 2));
        Assert.Null(Physics.OverlapPoint(new(0, 1.2f)));
        ball.Node.LocalScale = new(3);
        // Tripled, the radius of 0.5 becomes 1.5 and takes in the point at 1.2.
        Assert.NotNull(Physics.OverlapPoint(new(0, 1.2f)));

        ball.AddForce(new(100, 0));
        app.Frames(10);
        // 100 / mass 2 * 0.02 s = 1. A force that lasted all ten frames would give 10, and a mass
        // that grew with the shape would give less than 1.
        Assert.Equal(1, ball.Velocity.X, 0.001);
    }

    [Fact]
    public void A_hinge_grows_clockwise_holds_its_limits_and_ignores_whole_turns()
    {
        Body arm = null!;
        var app = new BareApp(root =>
        {
            arm = Ball(root, "arm", Vector2.Zero);
            arm.Node.Rotation = 30;
            arm.Node.Add(new Hinge { Limits = (-10, 40) });
        });
        // Two whole turns leave the pose as it was, so the hinge must not take them for an angle
        // beyond its limits.
        arm.Node.Rotation += 720;
        // A negative spin raises the hinge's angle, so the arm runs into the upper limit of 40.
        arm.AngularVelocity = -100;
        app.Frames(50);
        Assert.Equal(40, arm.Node.Require<Hinge>().Angle, 2.5);
    }

    [Fact]
    public void A_frozen_body_stays_put_through_a_change_of_collider()
    {
        Body ball = null!;
        var app = new BareApp(root => ball = Ball(root, "ball", Vector2.Zero));
        Physics.Gravity = new(0, -30);
        ball.Frozen = Freeze.All;
        // The collider comes after the freeze, so the change of shape must not set the body loose
        // again.
        ball.Node.Add(new BoxCollider { Size = new(2, 1) });
        app.Frames();
        // Pushing off the centre also turns a free body. With the impulse and gravity, both
        // position and rotation are put to the test, and the sum below is zero only if both held.
        ball.AddForceAt(new(0, 5000), new(1, 0));
        ball.AddImpulse(new(50, 0));
        app.Frames(20);
        Assert.Equal(0, ball.Position.Length() + Math.Abs(ball.Rotation), 0.001);
    }

    [Fact]
    public void Contacts_follow_the_layers_and_hiding_a_body_ends_its_overlaps()
    {
        Body ball = null!;
        var app = new BareApp(root =>
        {
            (ball = Ball(root, "ball", Vector2.Zero)).Node.Add(new Witness(diary));
            Ball(root, "ghost", new(2, 0)).Node.Layer = 5;
            root.Child("gate", new(5, 0)).Add(new BoxCollider { Size = new(2, 2), IsTrigger = true }).Node.Add(new Witness(diary));
            root.Child("wall", new(6, 0)).Add(new BoxCollider { Size = new(1, 9) });
        });
        // The ball passes the ghost at 2, enters the gate that spans 4 to 6, and stops at the
        // wall's face at 5.5, still inside the gate. Hiding it there must therefore end an
        // overlap.
        ball.Velocity = new(10, 0);
        app.Frames(50);
        ball.Node.Active = false;
        app.Frames();
        // Lines with two spaces are the contacts, as "ball step" has only one. They are sorted, so
        // their order in time is not checked. The hidden ball gets no exit of its own.
        Assert.Equal(
            ["ball enter gate", "ball hit wall", "gate enter ball", "gate exit ball"],
            diary.Where(line => line.Count(' ') == 2).Order());
    }

    [Theory]
    [InlineData(BodyType.Static, 0, 0, 0, false, "hit")]
    [InlineData(BodyType.Kinematic, 0, 0, 0, false, "hit")]
    [InlineData(BodyType.Dynamic, 0, 0, 0, false, "hit")]
    [InlineData(BodyType.Static, 0, 0, 0, true, "enter")]
    [InlineData(BodyType.Kinematic, 0, 0, 0, true, "enter")]
    [InlineData(BodyType.Static, 5, 0, 0, false, "")]
    [InlineData(BodyType.Dynamic, 5, 0, 0, true, "")]
    [InlineData(BodyType.Static, 0, 1, 0, false, "")]
    [InlineData(BodyType.Kinematic, 0, 0, 1, false, "")]
    [InlineData(BodyType.Dynamic, 0, 0, 1, true, "")]
    public void A_moving_ball_meets_what_its_layers_touch_whatever_the_body(
        BodyType type, int layer, int ballIgnores, int otherIgnores, bool trigger, string met)
    {
        // The ignored layers are a bit mask: 1 stands for layer 0, where the ball is, and where
        // the other body is unless the case moves it to 5.
        Body ball = null!, ghost = null!;
        var app = new BareApp(root =>
        {
            // Made first, a ghost that touches nothing keeps step with the ball far above it.
            (ghost = Ball(root, "ghost", new(0, 20))).Node.Layer = 5;
            (ball = Ball(root, "ball", Vector2.Zero)).Node.Add(new Witness(diary));
            ball.Node.Require<Collider>().IgnoredLayers = ballIgnores;
            var other = root.Child("other", new(3, 0));
            other.Layer = layer;
            other.Add(new Body { Type = type });
            other.Add(new BoxCollider { Size = new(1, 3), IsTrigger = trigger, IgnoredLayers = otherIgnores });
        });
        ball.Velocity = ghost.Velocity = new(10, 0);
        // The gap between the surfaces is 3 - 0.5 - 0.5 = 2 units, or 10 frames at this speed, so
        // 30 leave time to spare.
        app.Frames(30);
        Assert.Equal(met is "" ? [] : [$"ball {met} other"], diary.Where(line => line is "ball hit other" or "ball enter other").Distinct());
    }

    [Fact]
    public void A_point_effector_pushes_only_the_bodies_of_its_mask_inside_it()
    {
        Body[] balls = [];
        var app = new BareApp(root =>
        {
            // The far ball's bounding box overlaps that of the field, but its centre is 3.39 away,
            // beyond the 2.5 at which the circles touch. The third ball is within reach but off
            // the mask.
            balls = [Ball(root, "near", new(-2, 0)), Ball(root, "far", new(2.4f, 2.4f)), Ball(root, "other", new(2, 0))];
            balls[2].Node.Layer = 5;
            var field = root.Child("field");
            var reach = field.Add(new CircleCollider { Radius = 2, IsTrigger = true });
            field.Add(new PointEffector { Area = reach, Mask = Physics.Mask(0), Force = 50 });
        });
        app.Frames();
        // Force 50 * 0.02 s on a mass of 1 gives a speed of 1, and it points left, away from the
        // field's centre.
        Assert.Equal([-1, 0, 0], balls.Select(ball => MathF.Round(ball.Velocity.X, 3)));
    }

    [Fact]
    public void An_animated_platform_carries_what_stands_on_it()
    {
        Body crate = null!;
        var app = new BareApp(root =>
        {
            var platform = root.Child("platform", new(0, -1));
            platform.Add(new Body { Type = BodyType.Animated });
            platform.Add(new BoxCollider { Size = new(8, 1) });
            // The tween takes 2 seconds and the test runs 2.2, so the platform has arrived. The
            // crate's underside starts level with its top, at -0.5.
            platform.TweenLocalX(5, 2).Eased(Ease.InOutSine);
            crate = root.Child("crate").Add(new Body());
            crate.Node.Add(new BoxCollider { Size = Vector2.One });
        });
        Physics.Gravity = new(0, -30);
        app.Frames(110);
        Assert.Equal(5, crate.Position.X, 0.2);
    }

    static Body Ball(Node parent, string name, Vector2 at, float mass = 1)
    {
        var node = parent.Child(name, at);
        node.Add(new CircleCollider { Radius = 0.5f });
        return node.Add(new Body { Mass = mass });
    }
}
