/*
 * Checks how a RunScene moves its objects, reports overlapping boxes, runs timed sequences and
 * places children under a parent. Most tests build a Corridor, in which a moving Probe runs
 * through a standing one, and then read what each Probe heard. Steps advances the scene by
 * sixtieths of a second, so the numbers of steps translate directly into distances and times.
 */
using System.Numerics;

namespace Tarvold.Client.Tests;

public sealed class RunSceneTests
{
    sealed class Probe(string name, string tag = "") : RunObject(name, tag)
    {
        public readonly List<(string Other, float MyZ)> heard = [];
        public Action<RunObject>? onEnter;
        public float speed;

        protected override void OnEnter(RunObject other)
        {
            // The position is noted before onEnter runs, so that nothing the callback changes can
            // alter the record.
            heard.Add((other.Name, Position.Z));
            onEnter?.Invoke(other);
        }

        protected override void OnStep(double delta) =>
            LocalPosition += new Vector3(0, 0, speed * (float)delta);
    }

    /// <summary>
    /// At speed 60 the mover advances 1 a step. Its box reaches 0.5 ahead and the wall's near side
    /// is at 9.5, so they meet when the mover is at 9.
    /// </summary>
    static (RunScene, Probe mover, Probe wall) Corridor()
    {
        var scene = new RunScene();
        var mover = scene.Root.Add(new Probe("mover") { speed = 60 });
        mover.Sensing(new Vector3(1));
        var wall = scene.Root.Add(new Probe("wall"), new Vector3(0, 0, 10));
        wall.Sensing(new Vector3(5, 5, 1));
        return (scene, mover, wall);
    }

    static void Steps(RunScene scene, int count)
    {
        for (var i = 0; i < count; i++)
            scene.Step(1.0 / 60);
    }

    [Fact]
    public void Both_boxes_hear_each_other_once_as_their_overlap_begins_and_after_the_steps_movement()
    {
        var (scene, mover, wall) = Corridor();

        Steps(scene, 30);

        // Thirty steps carry the mover right through the wall to 30, yet it hears the wall once.
        // Hearing at 9 and not at 8 shows that overlaps are looked for after the movement.
        Assert.Equal([("wall", 9.0f)], mover.heard.Select(hit => (hit.Other, MathF.Round(hit.MyZ))));
        Assert.Equal(["mover"], wall.heard.Select(hit => hit.Other));

        // Back at the start the boxes are apart, so the second pass counts as a new overlap.
        mover.Position = Vector3.Zero;
        Steps(scene, 30);
        Assert.Equal(2, mover.heard.Count);
    }

    [Fact]
    public void A_box_that_is_off_or_whose_object_is_pooled_hears_nothing_and_is_heard_by_none()
    {
        var (scene, mover, wall) = Corridor();
        wall.Volume!.Enabled = false;
        Steps(scene, 30);
        Assert.Empty(mover.heard);

        var (pooledScene, pooledMover, pooledWall) = Corridor();
        // The wall itself stays active here; only the parent above it is off.
        var holder = pooledScene.Root.Add(new RunObject("pool"));
        holder.Active = false;
        pooledWall.SetParent(holder);
        Steps(pooledScene, 30);
        Assert.Empty(pooledMover.heard);
    }

    [Fact]
    public void What_the_first_hearer_switches_off_is_not_heard_by_the_second()
    {
        var (scene, mover, wall) = Corridor();
        // The mover was added first and hears first, and hiding the wall then must cancel the
        // wall's own call.
        mover.onEnter = other => other.Active = false;

        Steps(scene, 30);

        Assert.Single(mover.heard);
        Assert.Empty(wall.heard);
    }

    [Fact]
    public void A_sequence_waits_in_scene_time_and_ends_when_its_owner_hides()
    {
        var scene = new RunScene();
        var owner = scene.Root.Add(new RunObject("owner"));
        var marks = new List<long>();
        IEnumerable<double> Marking()
        {
            marks.Add(scene.Frame);
            yield return 0;
            marks.Add(scene.Frame);
            yield return 0.5;
            marks.Add(scene.Frame);
            yield return 0;
            marks.Add(scene.Frame);
        }

        scene.Run(owner, Marking());
        Steps(scene, 31);
        // A wait of 0 resumes on the next frame, and half a second takes 30 frames, so the third
        // mark falls on 1 + 30 = 31. The fourth would follow one frame later, but the owner is
        // hidden before that.
        Assert.Equal([0L, 1, 31], marks);

        owner.Active = false;
        Steps(scene, 5);
        Assert.Equal(3, marks.Count);
    }

    [Fact]
    public void Children_follow_their_parents_turn_and_scale()
    {
        var scene = new RunScene();
        var group = scene.Root.Add(new RunObject("group") { Scale = 0.5f, Yaw = 90 }, new Vector3(10, 0, 0));
        var child = group.Add(new RunObject("child"), new Vector3(0, 0, 4));

        // The scale makes 4 into 2 and the quarter turn points +Z along +X, so the child stands at
        // 10 + 2 = 12.
        Assert.Equal(12, child.Position.X, 4);
        Assert.Equal(0, child.Position.Z, 4);

        child.Position = new Vector3(10, 0, 3);
        // Setting the world position goes the other way: 3 along +Z from the group turns back to
        // -X and is divided by 0.5, which gives -6.
        Assert.Equal(new Vector3(-6, 0, 0), child.LocalPosition, new Vector3Comparer());
    }

    sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Nearly equal vectors must share a hash code, and a constant is the simple way to keep
        /// that rule.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
