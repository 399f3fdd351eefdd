/*
 * Builds creatures straight from the configuration tables and measures their shape, their reach in
 * a fight and the cost of animating them. Wholes and Hybrids supply the creatures and build new
 * ones each time they are enumerated, so the tests collect them into a list once. The test
 * framework makes a new instance for each test, so every test has its own game, which loads the
 * tables at launch and is disposed of afterwards.
 */
using Mergerie.Breeding;
using Mergerie.Core;
using Mergerie.Engine.Animation;
using Mergerie.Engine.Collisions;

namespace Mergerie.Tests.Content.Creatures;

public sealed class CreatureTests : IDisposable
{
    private readonly GameDriver game = new(new DriverOptions { Launch = ConfigManager.initConfigs });

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryCreatureStandsOnTheGroundInOnePieceAndIsCheapFromAfar()
    {
        List<SceneObject> creatures = [.. Wholes(), .. Hybrids()];
        // With the animators stopped, the bounds measured below belong to one still pose and not
        // to a moment in a stride.
        creatures.ForEach(creature => creature.GetInTree<Animator>()!.Speed = 0);
        game.Step();

        // Assert.All passes on an empty list, so this demands more than 252 creatures first.
        Assert.True(creatures.Count > 21 * 12);
        Assert.All(creatures, creature =>
        {
            MeshView[] parts = [.. creature.Child("View/Rig").AllInTree<MeshView>().Where(view => view.IsRunning)];
            // The trunk is taken to be the first running mesh in tree order, so a rig must list it
            // before its other parts.
            MeshView trunk = parts[0];
            Assert.InRange(parts.Max(part => part.WorldBounds.Max.Y), 3.3f, 6.8f);
            Assert.InRange(parts.Sum(part => part.Mesh.DetailFor(8).TriangleCount), 150, 1100);
            Assert.All(parts.Where(part => part.Owner.ToString().Contains("/Leg")), leg =>
            {
                float sole = leg.WorldBounds.Min.Y;
                // Claws must end above the ground, while the other leg parts must end within 0.2
                // of it.
                Assert.True(leg.Owner.Name == "Claw" ? sole > 0 : Math.Abs(sole) < 0.2f, $"{leg.Owner} ends at {sole}");

                Vector3 joint = trunk.Owner.PointToLocal(leg.Owner.Position);
                Vector3 radii = Vector3.Max(trunk.Mesh.Bounds.Max, -trunk.Mesh.Bounds.Min);
                // Dividing by the radii turns the trunk into a unit ball, so a length up to 1 lies
                // inside it. With radii 1, 2, 3 a joint at (0.5, 1, 0) gives 0.71 and passes,
                // while (1, 2, 0) gives 1.41 and floats.
                Assert.True((joint / radii).Length() < 1.02f, $"{leg.Owner} floats");
            });
        });
    }

    [Fact]
    public void AMonstersBlowReachesAVictimAtTheEdgeOfFightRangeAndOnlyInFront()
    {
        CMonsterConfig row = ConfigManager.monsterConfig[1];
        SceneObject attacker = QuarUtils.gen3dMonster(row, disablePhysical: false);
        SceneObject victim = QuarUtils.gen3dMonster(row, disablePhysical: false);
        SphereCollider weapon = Assert.Single(attacker.AllInTree<SphereCollider>());
        (victim.Layer, victim.Position) = (Layers.Player, new Vector3(0, 0, ConfigManager.FightRange));
        Animator animator = attacker.Children[0].Require<Animator>();

        animator.CullWhenUnseen = false;
        animator.Play("Attack");
        game.WaitUntil(() => attacker.Child("View/Swipe").Active);

        Assert.True(row.statCfg.isValidFightTime(animator.Progress));
        // The weapon's collider stays disabled and only lends its position, radius and layer
        // filter to the probe.
        Assert.False(weapon.Enabled);
        Assert.True(Probe.AnyWithin(weapon.Owner.Position, weapon.Radius, weapon.Meets));
        victim.Position = new Vector3(0, 0, -4);
        Assert.False(Probe.AnyWithin(weapon.Owner.Position, weapon.Radius, weapon.Meets));
    }

    [Fact]
    public void AnimatingACrowdAllocatesNothing()
    {
        List<SceneObject> crowd = [.. Wholes()];
        crowd.ForEach(creature => creature.KeepsOffstage = true);
        crowd.ForEach(creature => creature.Require<BoxCollider>().Enabled = false);
        crowd[0].GetInTree<Animator>()!.Play("Attack");
        // The long wait lets the attack play out and first-time allocations happen before the
        // counter is read.
        game.Wait(9);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static IEnumerable<SceneObject> Wholes() =>
        ConfigManager.animalList.DistinctBy(row => row.res).Select(row => QuarUtils.gen3dAnimal(row, disablePhysical: true))
            .Concat(ConfigManager.monsterConfig.Values.Select(row => QuarUtils.gen3dMonster(row, disablePhysical: true)));

    /// <summary>
    /// Taking a &lt; b gives each pair of species once. The parts are drawn at random, so 200 draws
    /// are reduced to the distinct mixes, judged by body, head and the left-hand limbs only.
    /// </summary>
    private static IEnumerable<SceneObject> Hybrids() =>
        from a in ConfigManager.animCompositeDic.Keys
        from b in ConfigManager.animCompositeDic.Keys
        where a < b
        from parts in Enumerable.Range(0, 200).Select(_ => DataManager.Instance.RandomNowPlayerAnimalData(a, b).Data)
            .DistinctBy(parts => (parts.AnimalBody, parts.AnimalHead, parts.AnimalLegFL, parts.AnimalLegRL, parts.AnimalWingL))
        select QuarUtils.genComposeAnimal(parts, Layers.Default, disablePhysical: true);
}
