/*
 * Strikes lightning bolts between two fixed points and checks the mesh, segments and lifetime that
 * result. Each test gets its bolt from Strike, giving only the settings it depends on, and reaches
 * what is drawn through the MeshRenderer on the bolt's owner. Shaking, expiry and removal are
 * judged after the game has run on.
 */
using Engine.Graphics;
using Marrowfen.Effects.Lightning;

namespace Game.Tests.Marrowfen.Effects;

public sealed class LightningTests : StageTest
{
    /// <summary>
    /// Both points share x = 10, so an unshaken bolt is vertical and its width shows in x alone.
    /// </summary>
    private static readonly Vector3 Source = new(10, 500, 0);
    private static readonly Vector3 Target = new(10, 100, 0);

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(3, 0, 8)]
    [InlineData(3, 1, 27)]
    public void ABoltIsUnbrokenAndEndsOnItsTargetHoweverItShakes(int depth, float branching, int segments)
    {
        // A split turns a segment into two halves, plus a branch when the chance is 1, so three
        // splits give 2 × 2 × 2 = 8 segments or 3 × 3 × 3 = 27.
        var bolt = Strike(new() { SplitDepth = depth, BranchingChance = branching, LineSize = 3 });
        var mesh = bolt.Owner.Require<MeshRenderer>().Mesh!;
        // Copied to compare with the corners after the step; at depth 0 there is no joint for the
        // shake to move.
        var before = mesh.Positions.ToArray();
        Game.Step();

        Assert.Equal((4 * segments, 6 * segments), (mesh.Positions.Length, mesh.Indices.Length));
        Assert.Equal(depth == 0, before.SequenceEqual(mesh.Positions));
        Assert.Equal([new(13, 500), new(7, 500)], mesh.Positions[..2]);
        AssertNear(Target, ((mesh.Positions[^1] + mesh.Positions[^2]) / 2).WithZ(0));
        Assert.Equal(1 << depth, bolt.Segments.Count(segment => !segment.IsBranch));
        Assert.All(bolt.Segments.Index(), entry =>
        {
            Assert.Equal((entry.Item.ParentSegment?.Brightness ?? 2) / 2, mesh.Colors![4 * entry.Index].A);
            // Corners 2 and 3 of a segment are its far end, so the one that follows segment 2
            // starts at corner 4 × 2 + 2 = 10.
            var joint = entry.Item.PreviousSegment is { } previous ? (4 * bolt.Segments.ToList().IndexOf(previous)) + 2 : 0;
            Assert.Equal(mesh.Positions[joint], mesh.Positions[4 * entry.Index]);
        });
    }

    [Fact]
    public void OnlyABoltWithALifeTimeExpires()
    {
        var (brief, lasting) = (Strike(new() { LifeTime = 0.5f }), Strike(new()));
        Game.RunFor(0.4);
        Assert.False(brief.IsDestroyed);
        Game.RunFor(0.2);
        Assert.Equal((true, false), (brief.IsDestroyed, lasting.IsDestroyed));
    }

    [Fact]
    public void SplittingOutgrowsTheMeshUntilARebuild()
    {
        var bolt = Strike(new() { BranchingChance = 0 });
        bolt.Split();
        // Without branches the split has doubled the segments, while the mesh keeps its old size
        // until Target is set below.
        bolt.RandomizeAll();
        Assert.Equal(8, Game.ForgiveErrors("Insufficient verts!"));

        bolt.Target = Source;
        Assert.All(bolt.Owner.Require<MeshRenderer>().Mesh!.Positions, corner => Assert.Equal(Source.XY(), corner));
    }

    [Fact]
    public void ABoltTakenOffItsObjectLeavesNothingToDraw()
    {
        var bolt = Strike(new());
        var renderer = bolt.Owner.Require<MeshRenderer>();
        bolt.DestroyComponent();
        Game.Step();

        Assert.Equal((false, null, 0), (renderer.IsDestroyed, renderer.Mesh, bolt.Segments.Count));
    }

    // A mesh that something else has since hung on the renderer is not the bolt's to take away.
    [Fact]
    public void ABoltTakenOffItsObjectLeavesAnotherMeshOnItsRenderer()
    {
        var bolt = Strike(new() { AutoRandomize = false });
        var renderer = bolt.Owner.Require<MeshRenderer>();
        var other = new Mesh { Positions = [], Indices = [] };
        renderer.Mesh = other;
        bolt.DestroyComponent();
        Game.Step();

        Assert.Same(other, renderer.Mesh);
    }

    private static LightningBoltEffect Strike(BoltSettings settings) =>
        LightningBoltEffect.CreateEffect(Source, Target, null, null, settings);
}
