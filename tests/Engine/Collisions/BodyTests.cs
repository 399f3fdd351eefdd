/*
 * Checks how a body is stopped by walls, slides, pushes and sets off triggers when its object is
 * moved by tweens or by writes to Position. xUnit builds a new instance for each case: the driver
 * field is made first, then the constructor lays a floor whose top is at height 0. Scene objects
 * are created without naming a world, so the driver has to exist before them. Tests place walls
 * with Solid and bodies with Fighter, move them through a tween or Walk, then compare resting
 * places and what a Listener heard.
 */
using Mergerie.Engine.Collisions;

namespace Mergerie.Tests.Engine.Collisions;

public sealed class BodyTests : IDisposable
{
    private readonly GameDriver game = new();

    public BodyTests() => Solid("floor", new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.QuadOut)]
    public void ALungeStopsAtAThinWallAndIsNeverSeenBeyondIt(Ease ease)
    {
        // With linear easing, 45 units in 0.2 seconds make 12 steps of 3.75, far more than the
        // wall's thickness of 0.2. A body tested only where it lands would pass through.
        Solid("wall", new Vector3(0, 2, 10), new Vector3(40, 4, 0.2f));
        Listener fighter = Fighter("fighter", default);
        game.Step();

        fighter.Owner.TweenPosition(new Vector3(0, 0, 45), 0.2f).Eased(ease);
        for (int i = 0; i < 20; i++)
        {
            game.Step();
            Assert.InRange(fighter.Owner.Position.Z, 0, 8.45f);
        }

        // The wall's near face is at 10 - 0.1 = 9.9 and the box reaches 1.5 ahead of its centre,
        // so the fighter rests at 8.4 and the contact point lies on the face.
        Assert.Equal(8.4f, fighter.Owner.Position.Z, 0.05f);
        Assert.Equal(["contact wall"], fighter.Heard);
        Assert.Equal(9.9f, fighter.Point.Z, 0.01f);
    }

    [Fact]
    public void ABodySlidesAlongAWallButJumpsOverItWhenPutFarAway()
    {
        Solid("wall", new Vector3(0, 2, 3), new Vector3(100, 4, 1));
        SceneObject fighter = Fighter("fighter", default).Owner;

        // The wall's face at 2.5 holds the centre at Z = 1, while the sideways part of the stride
        // goes on in full: 30 × 0.5 = 15.
        Walk(fighter, new Vector3(0.5f, 0, 0.5f), 30);
        Assert.Equal(15, fighter.Position.X, 0.01f);
        Assert.Equal(1, fighter.Position.Z, 0.05f);

        // A single stride of 30 counts as being put somewhere else, so the wall between does not
        // stop it: 1 + 30 = 31.
        Walk(fighter, new Vector3(0, 0, 30), 1);
        Assert.Equal(31, fighter.Position.Z, 0.05f);
    }

    [Fact]
    public void ABodyThatWalkedWithoutCollidersMeetsAWallOnceOneIsPutUnderIt()
    {
        Solid("wall", new Vector3(0, 2, 3), new Vector3(100, 4, 1));
        var walker = new SceneObject("walker");
        walker.Add<Body>();
        Walk(walker, new Vector3(0, 0, -0.5f), 4);

        var shape = new SceneObject("shape");
        shape.Add(new BoxCollider(new Vector3(3, 5, 3), new Vector3(0, 2.4f, 0)));
        game.Step();
        // Keeping the local pose puts the shape at the walker's own place, Z = -2 by now. The body
        // has to take up a collider it lacked when it first moved, or ten strides of 1 would end
        // at 8.
        shape.SetParent(walker, keepWorldPose: false);
        Walk(walker, Vector3.UnitZ, 10);

        Assert.Equal(1, walker.Position.Z, 0.05f);
    }

    [Fact]
    public void TwoLungesMeetAndBothSidesHearItBeginLastAndEnd()
    {
        Listener left = Fighter("left", new Vector3(-20, 0, 0));
        Listener right = Fighter("right", new Vector3(20, 0, 0));
        game.Step();

        left.Owner.TweenPosition(new Vector3(25, 0, 0), 0.2f);
        right.Owner.TweenPosition(new Vector3(-25, 0, 0), 0.2f);
        game.Step(10);
        // Both boxes are 3 wide, so the centres are 3 apart when they touch. Ten steps end before
        // the 12-step tweens do, so the two are still in contact here.
        Assert.Equal(3, right.Owner.Position.X - left.Owner.Position.X, 0.05f);
        Assert.True(left.Stays > 3 && left.Stays == right.Stays);

        right.Owner.Destroy();
        game.Step(3);
        // Only the survivor hears the end; the destroyed side gets no further call.
        Assert.Equal(["contact right", "contact ended right"], left.Heard);
        Assert.Equal(["contact left"], right.Heard);
    }

    [Fact]
    public void ABodyShovesAnotherAsFarAsAWallAndNoFarther()
    {
        Solid("wall", new Vector3(0, 2, 10), new Vector3(40, 4, 0.2f));
        SceneObject pusher = Fighter("pusher", default).Owner;
        SceneObject pushed = Fighter("pushed", new Vector3(0, 0, 4)).Owner;

        // The strides add up to 48, far more than the room there is. The pushed body stops at 9.9
        // - 1.5 = 8.4 and the pusher one box behind it, at 5.4.
        Walk(pusher, new Vector3(0, 0, 0.4f), 120);

        Assert.Equal(8.4f, pushed.Position.Z, 0.05f);
        Assert.Equal(5.4f, pusher.Position.Z, 0.05f);
    }

    [Fact]
    public void ATriggerIsSetOffAtAnySpeedAndBlocksNothing()
    {
        var coin = new SceneObject("coin") { Position = new(0, 1, 11) };
        coin.Add(new SphereCollider(0.5f) { IsTrigger = true });
        Listener heardByCoin = coin.Add<Listener>();
        Listener fighter = Fighter("fighter", default);

        // At strides of 7.5 the box covers Z 6 to 9 and then 13.5 to 16.5, so it never rests on
        // the coin at 10.5 to 11.5. The path between has to be tested too.
        Walk(fighter.Owner, new Vector3(0, 0, 7.5f), 5);

        Assert.Equal(37.5f, fighter.Owner.Position.Z);
        Assert.Equal(["trigger fighter", "trigger ended fighter"], heardByCoin.Heard);
        Assert.Equal(["trigger coin", "trigger ended coin"], fighter.Heard);
    }

    [Theory]
    [InlineData(11, 2)]
    [InlineData(12, 0)]
    public void AWeaponStrikesTheLayersItMeetsEachTimeItIsSwitchedOn(int victimLayer, int strikes)
    {
        Listener attacker = Fighter("attacker", default);
        Listener victim = Fighter("victim", new Vector3(0, 0, 5));
        victim.Owner.Layer = victimLayer;
        Collider weapon = attacker.Owner.AddChild("weapon", new Vector3(0, 2, 3))
            .Add(new SphereCollider(2) { IsTrigger = true, Meets = LayerMask.Of(0, 11) });

        // The weapon is on for rounds 0 and 2, which gives two strikes on layer 11 and none on
        // layer 12, which Meets leaves out.
        for (int i = 0; i < 4; i++)
        {
            weapon.Enabled = i % 2 == 0;
            game.Step(3);
        }

        Assert.Equal(strikes, victim.Heard.Count(news => news == "trigger weapon"));
        Assert.Equal(strikes, attacker.Heard.Count(news => news == "trigger victim"));
        // The weapon's sphere starts at Z = 1 and so overlaps the attacker's own box, which ends
        // at 1.5. A body must not be struck by a collider of its own child.
        Assert.DoesNotContain("trigger weapon", attacker.Heard);
    }

    [Fact]
    public void AKinematicBodyGoesThroughWalls()
    {
        Solid("wall", new Vector3(0, 2, 3), new Vector3(40, 4, 1));
        Listener ghost = Fighter("ghost", default);
        ghost.Owner.Require<Body>().IsKinematic = true;

        Walk(ghost.Owner, Vector3.UnitZ, 8);

        Assert.Equal(8, ghost.Owner.Position.Z);
        Assert.Empty(ghost.Heard);
    }

    private static void Solid(string name, Vector3 position, Vector3 size) =>
        new SceneObject(name) { Position = position }.Add(new BoxCollider(size));

    private static Listener Fighter(string name, Vector3 position)
    {
        var fighter = new SceneObject(name) { Position = position };
        fighter.Add<Body>();
        fighter.Add(new BoxCollider(new Vector3(3, 5, 3), new Vector3(0, 2.4f, 0)));
        return fighter.Add<Listener>();
    }

    /// <summary>
    /// Steps once before the first stride, so that newly made objects have been through a step
    /// where they stand. Each stride then gets a step of its own, in which the body may correct the
    /// position.
    /// </summary>
    private void Walk(SceneObject walker, Vector3 stride, int steps)
    {
        game.Step();
        for (int i = 0; i < steps; i++)
        {
            walker.Position += stride;
            game.Step();
        }
    }

    /// <summary>
    /// Names the object that carries the other collider, so a strike reads "weapon" and not
    /// "attacker". Stays are counted apart, which keeps Heard independent of how many steps a
    /// contact lasts.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public int Stays { get; private set; }

        public Vector3 Point { get; private set; }

        protected override void OnContactBegin(Contact contact)
        {
            Heard.Add($"contact {contact.Other.Owner.Name}");
            Point = contact.Point;
        }

        protected override void OnContactStay(Contact contact) => Stays++;

        protected override void OnContactEnd(Contact contact) => Heard.Add($"contact ended {contact.Other.Owner.Name}");

        protected override void OnTriggerBegin(Collider other) => Heard.Add($"trigger {other.Owner.Name}");

        protected override void OnTriggerEnd(Collider other) => Heard.Add($"trigger ended {other.Owner.Name}");
    }
}
