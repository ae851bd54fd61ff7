/*
 * Draws the runner's scene each frame from the objects that the manager's scene has on show.
 * Gather walks them and sorts each by type, and what has no case of its own goes to AddThing,
 * which tells it by name, tag or identity. Fixed shapes come from Made, which keeps them in the
 * static built, so a frame mostly pairs stored solids with the objects' present places.
 * PlaceLabels walks the same objects separately, after the step's movement, and projects their
 * texts through the camera.
 */
using System.Numerics;
using Tarvold.Art;

namespace Tarvold.Client;

// What the camera sees of the rules' scene, and where the scene's labels stand.
public sealed partial class RunnerScreen
{
    /// <summary>The blades make this many turns a second.</summary>
    const double BladeSpin = 1.5;

    /// <summary>At this depth a label of the scene shows at its own size.</summary>
    const double LabelDepth = 70;

    /// <summary>A splat's width for each unit of its scale.</summary>
    const float SplatSize = 0.9f;

    /// <summary>Runners lean their strides apart by this share of a stride each.</summary>
    const double StrideSpread = 0.37;

    /// <summary>The players' bodies differ a little in height and shade.</summary>
    static readonly (double Height, double Shade)[] bodies = [(1, 0), (0.92, 0.15), (1.06, 0.05), (0.97, 0.25)];

    /// <summary>
    /// Stands for each shelter whose time has not begun, so that a shut door costs no building; it
    /// has this one size, whatever the shelter's own extent.
    /// </summary>
    static readonly RunSolid shelterShut = RunScenery.Shelter(new(30, 20, 20), 0);
    /// <summary>
    /// Static, so the solids outlast a screen and are shared by the next.
    /// </summary>
    static readonly Dictionary<(string Name, Vector3 Extent), RunSolid> built = [];

    static readonly TextStyle CountStyle = Typeface.Outlined with { Size = 44 };
    static readonly TextStyle GateStyle = Typeface.Outlined with { Size = 64 };
    /// <summary>
    /// Static fields are set in the order they are written, so CountStyle must stay above this
    /// line, which copies it.
    /// </summary>
    static readonly TextStyle EnemyStyle = CountStyle with { Color = Color.Hex(0xFF8A7E) };
    static readonly TextStyle BossStyle = Typeface.Outlined with { Size = 56, Color = Color.Hex(0xFF6B5E) };

    /// <summary>The road behind the start, where the camera stands before the first piece.</summary>
    const float Apron = 120;

    void Gather(RunFrame into)
    {
        var time = manager.scene.Time;
        // Road solids run forward from their origin, so this one is moved back by its own length
        // and covers z from -120 to 0, where the track begins.
        into.Ground(Made("Road", new(2 * StickManager.roadLimit, 0, Apron),
            () => RunScenery.Road(Apron, StickManager.roadLimit)), Matrix4x4.CreateTranslation(0, 0, -Apron));
        foreach (var thing in manager.scene.Shown())
        {
            switch (thing)
            {
                case StickPlayer body:
                    AddBody(into, body, time);
                    break;
                case StickDie.Splat splat:
                    into.Decal(RunnerArt.Splat(splat.picture), splat.Position, splat.WorldScale * SplatSize,
                        splat.colour.WithAlpha(splat.Opacity));
                    break;
                case StickSize choice:
                    AddChoice(into, choice);
                    break;
                case StickButton button:
                    // The colour is built into the solid, so the state is part of the key and the
                    // two states are kept as two solids.
                    into.Ground(Made("Switch" + button.green.Active, new(8, 0, 0),
                        () => RunScenery.Switch(8, button.green.Active ? Color.Hex(0x5BD35B) : Color.Hex(0xE0483A))), button.World);
                    break;
                case StickBtnEvent shelter:
                    // An opening door has a new share at nearly every step, so it is built afresh
                    // and kept out of the store, which would otherwise gain an entry for each.
                    into.Solid(shelter.time <= 0 ? shelterShut
                        : RunScenery.Shelter(shelter.Extent, Math.Clamp(shelter.time / shelter.Length, 0, 1)), shelter.World);
                    break;
                default:
                    AddThing(into, thing, time);
                    break;
            }
        }
    }

    /// <summary>
    /// The first matching branch wins. A thing that matches none, such as the scene's root, draws
    /// nothing, so a new kind of object needs a branch here or a case in Gather.
    /// </summary>
    void AddThing(RunFrame into, RunObject thing, double time)
    {
        var (name, extent, place) = (thing.Name, thing.Extent, thing.World);
        // The key is the bare "Road", so pieces of equal extent share one solid whatever follows
        // the space in their names.
        if (name.StartsWith("Road ", StringComparison.Ordinal))
            into.Ground(Made("Road", extent, () => RunScenery.Road(extent.Z, extent.X / 2)), place);
        else if (thing.Tag == StickScene.RampTag)
            into.Solid(Made(name, extent, () => RunScenery.Ramp(extent)), place);
        else if (name == "Blades")
        {
            // Time picks one of six stored pictures, nine a second: at 0.5 s, 0.5 * 1.5 * 6 = 4.5
            // gives picture 4, with the arms turned by 40 degrees.
            var turn = (int)(time * BladeSpin * RunScenery.BladeTurns) % RunScenery.BladeTurns;
            into.Solid(Made(name + turn, extent, () => RunScenery.Blades(extent, turn)), place);
        }
        else if (name == "Spikes")
            into.Solid(Made(name, extent, () => RunScenery.SpikePit(extent)), place);
        else if (Array.IndexOf(manager.boss, thing) >= 0)
            AddArena(into, thing);
        else if (thing == manager.finish)
        {
            into.Ground(Made("FinishBand", extent, () => RunScenery.FinishBand(extent.X / 2)), place);
            into.Solid(Made("FinishPosts", extent, () => RunScenery.FinishPosts(extent.X / 2, extent.Y)), place);
        }
        else if (thing == manager.Droid || thing == manager.finishDroid)
            into.Figure(RunnerArt.Droid, thing.Position, extent.Y, RunnerArt.DroidHeight, Color.White);
        else if (thing is StickEnemy enemy)
            into.Decal(RunnerArt.Ring, enemy.circle.Position, enemy.circle.WorldScale * 2, StickManager.Instance.dieManager.clrRed);
        else if (thing.Tag == StickPlayer.DieTag && thing.Parent is { } holder && holder.Parent is StickEnemy)
            into.Figure(RunnerArt.Arrow, thing.Position + new Vector3(0, ArrowHeight, 0), extent.Z, RunnerArt.Arrow.Size.Y, Color.White);
    }

    const float ArrowHeight = 2;

    /// <summary>The road on to the arena and past it, with the boss's round floor.</summary>
    void AddArena(RunFrame into, RunObject arena)
    {
        var extent = arena.Extent;
        // The shift comes first in the product, so it is made in the arena's own space. The road
        // starts ArenaGap before the arena's origin and, being longer by the same gap, ends at
        // extent.Z past it.
        var road = Matrix4x4.CreateTranslation(0, 0, -StickScene.ArenaGap) * arena.World;
        into.Ground(Made("ArenaRoad", extent, () => RunScenery.Road(extent.Z + StickScene.ArenaGap, extent.X / 2)), road);
        // The round floor lies under the boss's present position rather than the arena's origin,
        // and is left out when the arena holds no StickPlayer.
        if (arena.Find<StickPlayer>() is { } boss)
            into.Ground(Made("Arena", extent, () => RunScenery.Arena(extent.X)), Matrix4x4.CreateTranslation(boss.Position));
    }

    void AddChoice(RunFrame into, StickSize choice)
    {
        var extent = choice.Extent;
        // Empty text means a faint white pane without a label, since PlaceLabels skips it too. Of
        // the operations, difference alone counts as a loss.
        var color = choice.text == "" ? Color.White.WithAlpha(0.3)
            : choice.type == StickSize.OperationType.difference ? RunScenery.Loss : RunScenery.Gain;
        // The colour belongs in the key because panes of one size differ by it.
        into.Solid(Made("Pane" + color, extent, () => RunScenery.Pane(extent.X, extent.Y, color)), choice.World);
        var post = Made("Post", extent, () => RunScenery.GatePost(extent.Y));
        foreach (var side in (float[])[-extent.X / 2, extent.X / 2])
            into.Solid(post, Matrix4x4.CreateTranslation(side, 0, 0) * choice.World);
    }

    void AddBody(RunFrame into, StickPlayer body, double time)
    {
        // Several flags can be set at once, so the order ranks them: dying hides an attack, and an
        // attack hides running.
        var pose = body.anim.isDie ? RunnerPose.Dying
            : body.anim.isAttack ? RunnerPose.Attacking
            : body.anim.moving ? RunnerPose.Running
            : RunnerPose.Standing;
        // Runners share the scene's clock, each shifted by its hash so that a crowd does not step
        // in unison; a remainder of 2 puts one 0.74 of a stride ahead. The remainder is taken
        // before Abs, which would throw on the lowest int. Other poses count from the time in
        // posedAt, or from 0 for a body without an entry, so they play from their beginning.
        var since = pose == RunnerPose.Running
            ? time + Math.Abs(body.GetHashCode() % 97) * StrideSpread * RunnerArt.StrideSeconds
            : time - posedAt.GetValueOrDefault(body, time);
        var height = body.Extent.Y * body.WorldScale;
        switch (body.type)
        {
            case StickManager.PoolType.Player:
                // A body keeps its looks because meshRenderer picks them: 5 gives entry 5 % 4 = 1,
                // at 0.92 of the height and a shade of 0.15.
                var (tall, shade) = bodies[Math.Abs(body.meshRenderer) % bodies.Length];
                into.Figure(RunnerArt.Runner(pose, since), body.Position, height * tall, RunnerArt.FigureSpriteHeight,
                    Color.White.Darker(shade));
                break;
            case StickManager.PoolType.Archer:
                into.Figure(RunnerArt.Archer(pose, since), body.Position, height, RunnerArt.FigureSpriteHeight, Color.White);
                break;
            default:
                into.Figure(RunnerArt.Boss(pose, since), body.Position, height, RunnerArt.BossSpriteHeight, Color.White);
                break;
        }
    }

    /// <summary>Each solid is built the first time it is seen, and kept.</summary>
    static RunSolid Made(string name, Vector3 extent, Func<RunSolid> make)
    {
        // A hit ignores make, so the name and extent together must cover everything that make
        // reads; a value left out would show the first caller's solid to all later ones.
        if (!built.TryGetValue((name, extent), out var solid))
            built[(name, extent)] = solid = make();
        return solid;
    }

    /// <summary>Puts the labels of the scene at their points, after the step's movement.</summary>
    void PlaceLabels()
    {
        // Read once, so that all labels of this pass are projected through the same camera.
        var camera = Camera;
        sceneLabels.Begin();
        foreach (var thing in manager.scene.Shown())
        {
            if (thing is RunLabel { Text: not "" } label)
                Label(camera, label.Position, label.Text, LabelStyle(label), fixedSize: label == manager.movement.txtPLCount);
            else if (thing is StickSize { text: not "" } choice)
                Label(camera, choice.Position + new Vector3(0, choice.Extent.Y * 0.55f, 0), choice.text, GateStyle, fixedSize: false);
        }
        sceneLabels.End();
    }

    /// <summary>
    /// The colour follows what the label hangs from, so moving a label to another parent also
    /// changes its style.
    /// </summary>
    TextStyle LabelStyle(RunLabel label) => label.Parent switch
    {
        StickEnemy => EnemyStyle,
        StickPlayer { type: StickManager.PoolType.Boss } => BossStyle,
        _ => CountStyle,
    };

    void Label(RunCamera camera, Vector3 at, string text, TextStyle style, bool fixedSize)
    {
        // A point that the camera cannot project gets no label in this pass.
        if (camera.Project(at) is not var (point, depth))
            return;
        // Size falls with depth: 1 at 70, 0.5 at 140. Nearer than 50 it stays at 1.4, so that a
        // close gate's text does not fill the screen.
        var scale = fixedSize ? 1 : Math.Min(1.4, LabelDepth / depth);
        sceneLabels.Show(text, point, scale, style);
    }
}
