/*
 * Checks the life of nodes and components, the change of scenes, look-ups, and the poses of nested
 * nodes. Probes write each callback they receive into the list that the test shares with them, and
 * Calls joins it into one text, so a single comparison covers both what ran and in which order.
 * The list starts empty because xUnit makes a new instance for each test. Frames run only when a
 * test asks the headless game for them; the tests of poses need no game.
 */
namespace Chenglan.Engine.Tests;

public sealed class SceneTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_tree_is_created_whole_and_its_active_components_run_in_order()
    {
        // A fixed step lasts 0.02 s, so a frame of 0.021 s holds exactly one and the log shows a
        // single "a step".
        using var host = new HeadlessGame { FrameLength = 0.021 };
        var hidden = new Node { Active = false };
        hidden.Add(new Probe("b", calls));
        var root = host.Scene.Add(new Node { new Probe("a", calls), hidden });

        host.Frame();
        root.Destroy();

        // The probe under the hidden node is created and destroyed with the tree, but gets none of
        // the calls between, since it was never active.
        Assert.Equal("a create, a enable, b create, a start, a step, a frame, a late, a disable, a destroy, b destroy", Calls);
    }

    [Fact]
    public void A_node_that_destroys_itself_on_being_hidden_does_not_keep_its_sibling_running()
    {
        using var host = new HeadlessGame();
        var sibling = new Probe("b", calls);
        // The first child removes itself while the hiding is still working through the children,
        // and the sibling behind it must not be skipped.
        var root = host.Scene.Add(new Node { new Node { new GoneWhenHidden() }, new Node { sibling } });

        root.Active = false;

        Assert.False(sibling.IsRunning);
    }

    [Fact]
    public void The_old_scene_ends_before_a_held_back_one_begins_and_kept_nodes_stay()
    {
        // The probes are disabled so that the log holds just their creation and destruction.
        using var host = new HeadlessGame(new()
        {
            ["Old"] = () => new Node { new Probe("old", calls) { Enabled = false } },
            ["New"] = () => new Node { new Probe("new", calls) { Enabled = false } },
        });
        var kept = host.Scene.Keep(new Node("kept"));
        host.Game.Scenes.Load("Old");
        // Prepare hands back the action that lets the new scene begin. Until it is called, a whole
        // second of frames must leave the old scene in place.
        var activate = host.Game.Scenes.Prepare("New");
        host.Run(1);
        Assert.Equal("Old", host.Scene.Name);

        activate();
        host.Frame();

        Assert.Equal("old create, old destroy, new create", Calls);
        Assert.Same(kept, host.Scene.Find("kept"));
    }

    [Fact]
    public void Look_ups_follow_renaming_and_destruction()
    {
        using var host = new HeadlessGame();
        var line = new Node("60") { new Probe("", calls) };
        // Two nodes are called AllLine and the first has no child 60, so the path search must go
        // on to the second.
        host.Scene.Add(new Node("AllLine") { new Node("61") });
        var car = host.Scene.Add(new Node("AllLine") { line });
        Assert.Same(line, host.Scene.Find("AllLine/60"));
        Assert.Same(line.Get<Probe>(), host.Scene.Find<Probe>("60"));

        car.Name = "Car";
        car.Tag = "Player";
        // The look-up must follow the parent's new name at once, since no frame runs here; the
        // same holds for Destroy below.
        Assert.Null(host.Scene.Find("AllLine/60"));
        Assert.Same(car, host.Scene.FindTagged("Player"));

        car.Destroy();
        Assert.Null(host.Scene.Find("Car"));
        Assert.Null(host.Scene.FindTagged("Player"));
        Assert.Empty(host.Scene.All<Probe>());
    }

    [Fact]
    public void A_fault_ends_one_call_and_fails_the_test()
    {
        using var host = new HeadlessGame();
        host.Scene.Add(new Node { new Faulty(), new Probe("next", calls) });

        // The faulty component comes first in its node, so the entry from the probe behind it
        // shows that the rest of the frame ran before the error reached the caller.
        Assert.Throws<DivideByZeroException>(host.Frame);
        Assert.Contains("next frame", calls);
    }

    [Fact]
    public void A_child_follows_its_parent_in_a_left_handed_world()
    {
        var child = new Node { Transform = { LocalPosition = new(0, 0, 2) } };
        var parent = new Node { child };
        Assert.Equal(new(0, 0, 2), child.Transform.Position);

        parent.Transform.Position = new(10, 0, 0);
        parent.Transform.Angles = new(0, 90, 0);
        // A yaw of 90 degrees turns +z into +x, so the child's offset of 2 is added to the
        // parent's x of 10.
        Assert.InRange(Vector3.Distance(new(12, 0, 0), child.Transform.Position), 0, 1e-5);

        child.Transform.Angles = new(20, -30, 5);
        // Angles are read back between 0 and 360, so -30 returns as 330.
        Assert.InRange(Vector3.Distance(new(20, 330, 5), child.Transform.Angles), 0, 1e-3);
        Assert.True(child.Transform.Forward.Y < 0, "a positive pitch looks down");
    }

    [Fact]
    public void A_node_follows_every_move_above_it_whichever_poses_were_read_between()
    {
        var leaf = new Node { Transform = { LocalPosition = new(0, 0, 1) } };
        var middle = new Node { leaf };
        var root = new Node { middle };
        var aside = new Node { Transform = { LocalPosition = new(0, 7, 0) } };
        foreach (var mover in new[] { root, middle })
        {
            // Reading a pose may refresh what is stored for that node and those above it. The
            // second move must still reach the leaf, whichever node was read after the first; null
            // stands for no read at all.
            foreach (var reader in new[] { null, root, middle, leaf })
            {
                _ = leaf.Transform.Position;
                var version = leaf.Transform.Version;
                mover.Transform.LocalPosition += Vector3.UnitX;
                _ = reader?.Transform.World;
                mover.Transform.LocalPosition += Vector3.UnitY;
                Assert.NotEqual(version, leaf.Transform.Version);
                // Nothing is rotated or scaled here, so the world position is simply the sum of
                // the local ones.
                var expected = root.Transform.LocalPosition + middle.Transform.LocalPosition + leaf.Transform.LocalPosition;
                Assert.Equal(expected, leaf.Transform.Position);
            }
        }

        _ = root.Transform.World;
        aside.Add(leaf);
        // A node that changes parent keeps its local position, (0, 0, 1), and so its world
        // position changes.
        Assert.Equal(new(0, 7, 1), leaf.Transform.Position);
        aside.Transform.Position = new(1, 7, 0);
        Assert.Equal(new(1, 7, 1), leaf.Transform.Position);
    }

    private string Calls => string.Join(", ", calls);

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new DivideByZeroException();
    }

    private sealed class GoneWhenHidden : Component
    {
        protected override void OnDisable() => Node.Destroy();
    }

    /// <summary>
    /// Records each callback under its name in the list it is given, so several probes can share
    /// one log.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name} create");
        protected override void OnEnable() => calls.Add($"{name} enable");
        protected override void OnStart() => calls.Add($"{name} start");
        protected override void OnStep() => calls.Add($"{name} step");
        protected override void OnFrame() => calls.Add($"{name} frame");
        protected override void OnLateFrame() => calls.Add($"{name} late");
        protected override void OnDisable() => calls.Add($"{name} disable");
        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
