/*
 * Tests how a chunk's blocks become faces for drawing and for collision, with their colours and
 * light. Small cases in an otherwise empty chunk pin down which faces show and how they are
 * coloured. FilledWorld then builds a varied chunk among its neighbours, whose unjoined faces are
 * the measure: they are checked against blocks meshed one by one, and the joined and distant forms
 * are checked against them. QuadOver finds the joined quad that covers a single face. A last test
 * uploads the mesh and checks that its sections hold together.
 */
using static Blokhaven.BlockType;

namespace Blokhaven.Tests;

public sealed class MeshingTests : GameStateTest
{
    /// <summary>
    /// Well inside the chunk, so that the blocks put beside it do not touch a border.
    /// </summary>
    private static readonly Int3 Middle = new(5, 50, 5);
    private static readonly Int3 East = new(1, 0, 0);
    private static readonly Int3 North = new(0, 0, 1);
    private const float Lamp = 0.7f;
    /// <summary>
    /// Each quad takes four vertices in a row, so the tests step through the vertex lists by this
    /// number.
    /// </summary>
    private const int Corners = 4;

    /// <summary>
    /// Two stones show ten faces, and three pairs of them are joined, which leaves seven; the faces
    /// between them are dropped. Glass hides its own face against stone but lets the stone's be
    /// seen, hence 6 and 5. The collider welds corners: two cubes have 16, of which 4 coincide,
    /// leaving 12. Water, poppies and chests add none.
    /// </summary>
    [Theory]
    [InlineData(Stone, Air, 6, 0, 0, 0, 8)]
    [InlineData(Stone, Stone, 7, 0, 0, 0, 12)]
    [InlineData(Stone, Glass, 6, 0, 5, 0, 12)]
    [InlineData(Stone, RedStainedGlass, 6, 0, 0, 5, 12)]
    [InlineData(Stone, OakLeaves, 6, 0, 5, 0, 12)]
    [InlineData(OakLeaves, OakLeaves, 0, 0, 7, 0, 12)]
    [InlineData(Stone, Poppy, 6, 0, 4, 0, 8)]
    [InlineData(Stone, BlockType.Chest, 6, 0, 0, 0, 8)]
    [InlineData(Water, Water, 0, 10, 0, 0, 0)]
    [InlineData(Water, Stone, 6, 5, 0, 0, 8)]
    public void TwoNeighboursBuildOnlyTheFacesThatShow(
        BlockType west,
        BlockType east,
        int opaque,
        int water,
        int holed,
        int tinted,
        int colliderCorners
    )
    {
        var chunk = Empty(Int3.Zero);
        ChunkHelper.SetBlock(chunk, Middle, west);
        ChunkHelper.SetBlock(chunk, Middle + East, east);

        var mesh = ChunkHelper.GetChunkFaces(chunk);

        // A quad is two triangles, so six indices make one face.
        Assert.Equal([opaque, water, holed, tinted], mesh.Parts.Select(part => part.triangles.Count / 6));
        Assert.Equal(colliderCorners, ChunkHelper.GetChunkCollider(chunk).Vertices.Count);
    }

    [Fact]
    public void FacesWindClockwiseFromOutsideAndWeldingKeepsThem()
    {
        var chunk = Empty(Int3.Zero);
        ChunkHelper.SetBlock(chunk, Middle, Stone);

        var (mesh, collider) = (ChunkHelper.GetChunkFaces(chunk), ChunkHelper.GetChunkCollider(chunk));

        var corners = mesh.triangles.Select(index => mesh.vertices[index]).ToList();
        // The collider has fewer vertices than the mesh, so the corners are compared through the
        // indices, triangle by triangle.
        Assert.Equal(corners, collider.Triangles.Select(index => collider.Vertices[index]));
        // Two edges of half a unit square have a cross product of length 1, and the face lies 0.5
        // from the block's middle. A triangle wound the other way would give -0.5.
        Assert.All(
            corners.Chunk(3),
            t => Assert.Equal(0.5f, Float3.Dot(Float3.Cross(t[1] - t[0], t[2] - t[0]), t[0] - Middle))
        );
    }

    [Fact]
    public void NoFaceLooksIntoAChunkThatIsNotLoaded()
    {
        var chunk = Empty(Int3.Zero);
        // This cell touches the east border and the chunk's floor. With neither neighbour loaded,
        // two of its six faces are left out.
        ChunkHelper.SetBlock(chunk, new(11, 0, 5), Stone);
        Assert.Equal(4, Faces());

        // Called only to load the neighbour: a loaded chunk of air lets the face towards it show.
        Empty(new(12, 0, 0));
        Assert.Equal(5, Faces());

        Empty(new(0, -100, 0));
        Assert.Equal(6, Faces());

        int Faces() => ChunkHelper.GetChunkFaces(chunk).VertexCount / 4;
    }

    [Fact]
    public void AFacesColourTellsOfCornersShadowAndLamps()
    {
        var chunk = Empty(Int3.Zero);
        // The cell that the right face looks into; the blocks beside it shade the corners of that
        // face.
        var front = Middle + East;
        Assert.Equal(new(0.99f, 0.99f, 0.99f), Colour(DirectionType.right));
        Assert.Equal(new(0.15f, 0.15f, 0.15f), Colour(DirectionType.down));

        // The changes add up from here on: a block on one side gives -0.01 in green, and blocks on
        // both sides give 0.02.
        ChunkHelper.SetBlock(chunk, front - North, Stone);
        Assert.Equal(new(0, -0.01f, 0), Colour(DirectionType.right));
        ChunkHelper.SetBlock(chunk, front + North, Stone);
        Assert.Equal(new(0, 0.02f, 0), Colour(DirectionType.right));

        // With a lamp, its level fills red, green and blue, and the mark for the corners moves to
        // alpha.
        Live.lightDataDictionary.Add(front, [new(Int3.Zero, 0.5f)]);
        Assert.Equal(new(0.5f, 0.5f, 0.5f, 0.02f), Colour(DirectionType.right));

        // The leaves are 49 blocks above, at the top of the chunk, and still shade the upward
        // face.
        ChunkHelper.SetBlock(chunk, Middle with { y = 99 }, OakLeaves);
        Assert.Equal(new(0.15f, 0.15f, 0.15f, 0.15f), Colour(DirectionType.up));

        Color Colour(DirectionType face) => BlockHelper.GetColor(Stone, face, chunk, Middle.x, Middle.y, Middle.z);
    }

    /// <summary>
    /// In the upper layer 0.1 is raised to 0.16 and 1.7 is cut to 1. In the lower layer a lamp of 1
    /// comes out as 1.5, beyond the upper layer's limit.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, 0.16f)]
    [InlineData(0, 1.7f, 1)]
    [InlineData(-100, 1, 1.5f)]
    public void ALampsLevelIsKeptWithinLimits(int originY, float light, float level)
    {
        var chunk = Empty(new(0, originY, 0));
        Live.lightDataDictionary.Add(chunk.worldPosition, [new(Middle, light)]);

        Assert.Equal(level, BlockHelper.GetColor(Stone, DirectionType.up, chunk, Middle.x, Middle.y, Middle.z).r);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWholeChunkMeshesAsItsBlocksDoOneByOne(bool lit)
    {
        var chunk = FilledWorld(lit);
        // The slow way: each cell goes through BlockHelper.GetMeshData, all blocks first and then
        // all water. The lists are compared in order, so the fast way must visit the cells in the
        // same sequence.
        var expected = new MeshData(isMainMesh: true);
        foreach (var layer in new[] { chunk.blocks, chunk.waterBlocks })
            ChunkHelper.LoopThroughTheBlocks(
                chunk,
                (x, y, z) =>
                    BlockHelper.GetMeshData(chunk, x, y, z, expected, layer[ChunkHelper.GetIndexFromPosition(x, y, z)])
            );

        // Joining would change the number of vertices, so it is switched off for the comparison.
        var mesh = ChunkHelper.GetChunkFaces(chunk, joinsFaces: false);
        foreach (var (slow, fast) in expected.Parts.Zip(mesh.Parts))
        {
            // Each part must hold something, or equal but empty lists would pass.
            Assert.NotEmpty(slow.vertices);
            Assert.Equal(slow.vertices, fast.vertices);
            Assert.Equal(slow.colors, fast.colors);
            Assert.Equal(slow.shading, fast.shading);
        }
        // An unlit chunk must show no lamp colour, and a lit one must show it somewhere.
        Assert.Equal(lit, mesh.colors.Any(color => color.r == Lamp));
    }

    [Fact]
    public void JoinedFacesDrawWhatTheSingleFacesDrew()
    {
        var chunk = FilledWorld(lit: true);
        var single = ChunkHelper.GetChunkFaces(chunk, joinsFaces: false);
        var joined = ChunkHelper.GetChunkFaces(chunk);

        Assert.Equal(
            ChunkHelper.GetChunkCollider(chunk, joinsFaces: false).Vertices,
            ChunkHelper.GetChunkCollider(chunk).Vertices
        );
        // Counts the single faces that ended up in a quad larger than one face.
        int inRuns = 0;
        foreach (var (ones, runs) in single.Parts.Zip(joined.Parts))
        {
            float area = 0;
            for (int first = 0; first < runs.vertices.Count; first += Corners)
                area += Area(runs, first);
            // A single face counts as 1, so the quads' total area must equal the number of faces:
            // a gap would make it smaller and an overlap larger.
            Assert.Equal(ones.vertices.Count / Corners, area, 3);

            for (int first = 0; first < ones.vertices.Count; first += Corners)
            {
                var (run, middle) = QuadOver(ones, first, runs);
                inRuns += Area(runs, run) > 1.5f ? 1 : 0;
                Assert.Equal(ones.colors[first], runs.colors[run]);
                // Holds for every face under a quad, so faces are only joined here if their colour
                // and the light at their corners agree.
                Assert.Equal(ones.shading.GetRange(first, Corners), runs.shading.GetRange(run, Corners));

                // The tile, and the place in it, are those of the single face: the run is whole tiles further on.
                var (there, alone) = (TileAt(runs, run, middle), (ones.uv[first] + ones.uv[first + 2]) * 0.5f);
                var apart = there - alone;
                Assert.Equal(MathF.Round(apart.x), apart.x, 3);
                Assert.Equal(MathF.Round(apart.y), apart.y, 3);
                Assert.Equal(Tile(alone), Tile(there));
            }
        }

        // Most faces of the open half of the floor, and of the wall, lie in runs.
        Assert.True(inRuns > 150, $"{inRuns} faces in runs");
        // One quad must be longer than a face both ways, which joining in rows alone would not
        // give.
        Assert.Contains(
            Enumerable.Range(0, joined.vertices.Count / Corners).Select(quad => Edges(joined, quad * Corners)),
            edges => edges.Along.Length > 1.5f && edges.Across.Length > 1.5f
        );
    }

    [Fact]
    public void ADistantChunksFacesJoinAcrossUnevenLightAndTakeTheMeanOfIt()
    {
        var chunk = FilledWorld(lit: true);
        var single = ChunkHelper.GetChunkFaces(chunk, joinsFaces: false);
        var near = ChunkHelper.GetChunkFaces(chunk);
        var distant = ChunkHelper.GetChunkFaces(chunk, isDistant: true);

        Assert.True(distant.IsDistant);
        // The distant form is for drawing only; the collider keeps the corners that it has without
        // joining.
        Assert.Equal(
            ChunkHelper.GetChunkCollider(chunk, joinsFaces: false).Vertices,
            ChunkHelper.GetChunkCollider(chunk, isDistant: true).Vertices
        );
        // At least a fifth fewer vertices than the near form, the gain for which uneven light is
        // given up.
        Assert.True(
            distant.vertices.Count < near.vertices.Count * 0.8f,
            $"{distant.vertices.Count} of {near.vertices.Count}"
        );
        foreach (var (ones, runs) in single.Parts.Zip(distant.Parts))
        {
            // For each quad, the first of its faces, how many there are, and the sum of the light at their corners.
            Dictionary<int, (int First, int Faces, Float3 Light)> covered = [];
            for (int first = 0; first < ones.vertices.Count; first += Corners)
            {
                var (run, middle) = QuadOver(ones, first, runs);
                Assert.Equal(Tile((ones.uv[first] + ones.uv[first + 2]) * 0.5f), Tile(TileAt(runs, run, middle)));
                var (colour, alone) = (runs.colors[run], ones.colors[first]);
                // A quad has one colour for all its faces, which may differ from each face's own
                // by no more than 0.125 in any channel.
                Assert.All(
                    new[] { colour.r - alone.r, colour.g - alone.g, colour.b - alone.b, colour.a - alone.a },
                    apart => Assert.InRange(apart, -0.125f, 0.125f)
                );

                // The first face to reach a quad is kept as its witness, needed below if no other
                // face joins it.
                var (firstFace, faces, light) = covered.GetValueOrDefault(run, (first, 0, Float3.Zero));
                foreach (var (shade, sky, lamp) in ones.shading.GetRange(first, Corners))
                    light += new Float3(shade, sky, lamp);
                covered[run] = (firstFace, faces + 1, light);
            }
            // Each quad was found by at least one single face, so none was drawn where no face
            // was.
            Assert.Equal(runs.vertices.Count / Corners, covered.Count);

            foreach (var (run, (first, faces, light)) in covered)
            {
                // A face that joined none keeps the light of its own corners.
                if (faces == 1)
                {
                    Assert.Equal(ones.shading.GetRange(first, Corners), runs.shading.GetRange(run, Corners));
                    continue;
                }
                // Three joined faces, for example, bring twelve corners, so their sum is divided
                // by 12. All four corners of the quad must carry that mean; the small tolerance
                // allows for rounding in the sum.
                var mean = light / (faces * Corners);
                foreach (var (shade, sky, lamp) in runs.shading.GetRange(run, Corners))
                    Assert.True(Float3.Distance(mean, new(shade, sky, lamp)) < 1e-4f, $"{mean} for {faces} faces");
            }
        }
    }

    /// <summary>
    /// Dividing by the span of a tile and rounding down names the tile, whatever the place within
    /// it.
    /// </summary>
    private static (float, float) Tile(Float2 uv) =>
        (MathF.Floor(uv.x / BlockHelper.TileSpan), MathF.Floor(uv.y / BlockHelper.TileSpan));

    private static float Area(MeshData part, int first)
    {
        var (_, along, across) = Edges(part, first);
        // The length of the cross product is the area of the quad, for upright and slanting ones
        // alike.
        return Float3.Cross(along, across).Length;
    }

    [Fact]
    public void AnUploadedChunkKeepsEachWaysFacesAndTheirCornersTogether()
    {
        var chunk = FilledWorld(lit: true);
        var data = ChunkHelper.GetChunkMeshData(chunk);
        var generators = WorldGenTemplates.Generators();
        var world = Stage
            .Add(WorldTemplates.World(generators.Get<TerrainGenerator>(), generators.Get<CaveGenerator>()))
            .Get<WorldRenderer>();
        var mesh = world.RenderChunk(Live, Int3.Zero, data).Get<MeshRenderer>().Mesh!;

        Assert.True(mesh.IsSectioned);
        Assert.True(mesh.HasQuadIndices);
        // Parts without triangles are left out of the mesh, so only the filled ones are counted.
        Assert.Equal(ChunkHelper.GetChunkFaces(chunk).Parts.Count(part => part.triangles.Count > 0), mesh.PartCount);
        // The faces went to the mesh, and the pool takes them back once they are uploaded: a second showing would
        // draw whatever the pool lent them to next.
        Assert.Throws<InvalidOperationException>(() => world.RenderChunk(Live, Int3.Zero, data));
        Span<(int FirstIndex, int IndexCount)> runs = stackalloc (int, int)[4];
        int seenCorners = 0;
        for (int part = 0; part < mesh.PartCount; part++)
        for (int section = 0; section < Mesh.Facings.Length; section++)
        {
            // The mask has one bit set and so asks for a single section; 0 means that no face of
            // this part looks that way.
            if (mesh.SectionRuns(part, 1 << section, runs) == 0)
                continue;
            var indices = mesh.Indices.Slice(runs[0].FirstIndex, runs[0].IndexCount).ToArray();
            // Both triangles of every quad, whose indices the mesh only implies, face its section's way.
            for (int first = 0; first < indices.Length; first += 3)
            {
                var (a, b, c) = (
                    mesh.Vertices[indices[first]],
                    mesh.Vertices[indices[first + 1]],
                    mesh.Vertices[indices[first + 2]]
                );
                // The direction is worked out from the triangle itself, so a quad filed under the
                // wrong section is caught.
                Assert.Equal(section, Mesh.SectionOf(Float3.Cross(b.Position - a.Position, c.Position - a.Position)));
            }
            // The corners that a section names are those, and only those, between its lowest and its highest.
            Assert.Equal(indices.Max() - indices.Min() + 1, indices.Distinct().Count());
            seenCorners += indices.Distinct().Count();
        }
        // Were a corner in no section or in two, the sum would not match the number of vertices.
        Assert.Equal(mesh.VertexCount, seenCorners);
    }

    /// <summary>The quad of the joined faces that covers the middle of a single face, and that middle.</summary>
    private static (int First, Float3 Middle) QuadOver(MeshData single, int first, MeshData joined)
    {
        // The first and third corners lie opposite each other, so their mean is the middle of the
        // face.
        var middle = (single.vertices[first] + single.vertices[first + 2]) * 0.5f;
        var normal = Float3.Cross(
            single.vertices[first + 1] - single.vertices[first],
            single.vertices[first + 3] - single.vertices[first]
        );
        return (FirstOfQuadAt(joined, middle, normal), middle);
    }

    /// <summary>The first vertex of the quad that covers a point with its front turned the same way.</summary>
    private static int FirstOfQuadAt(MeshData part, Float3 point, Float3 normal)
    {
        for (int first = 0; first < part.vertices.Count; first += Corners)
        {
            var (corner, along, across) = Edges(part, first);
            var offset = point - corner;
            float a = Float3.Dot(offset, along) / along.LengthSquared,
                b = Float3.Dot(offset, across) / across.LengthSquared;
            // The offset's part along the normal is nearly zero when the point lies in the quad's
            // plane.
            bool isInPlane = MathF.Abs(Float3.Dot(offset, Float3.Cross(along, across))) < 1e-4f;
            // Here a and b are fractions of the two edges, so both between 0 and 1 means inside
            // the quad. The last condition tells apart faces that lie in one plane but look
            // opposite ways.
            if (
                isInPlane
                && a is > 0 and < 1
                && b is > 0 and < 1
                && Float3.Dot(Float3.Cross(along, across), normal) > 0
            )
                return first;
        }
        throw new InvalidOperationException($"No quad covers {point}.");
    }

    private static Float2 TileAt(MeshData part, int first, Float3 point)
    {
        var (corner, along, across) = Edges(part, first);
        var offset = point - corner;
        float a = Float3.Dot(offset, along) / along.LengthSquared,
            b = Float3.Dot(offset, across) / across.LengthSquared;
        var uv = part.uv;
        // Blends the texture coordinates as drawing would: a quarter of the way along gives a
        // quarter of the difference between the first two corners.
        return uv[first] + (uv[first + 1] - uv[first]) * a + (uv[first + 3] - uv[first]) * b;
    }

    /// <summary>
    /// The corners run round the quad, so the second and the fourth are the neighbours of the first
    /// and give its two edges.
    /// </summary>
    private static (Float3 Corner, Float3 Along, Float3 Across) Edges(MeshData part, int first) =>
        (
            part.vertices[first],
            part.vertices[first + 1] - part.vertices[first],
            part.vertices[first + 3] - part.vertices[first]
        );

    /// <summary>
    /// A chunk among loaded neighbours, with random blocks at its bottom and over half of its top, and between them a
    /// floor with holes and a wall with windows, over which the light changes.
    /// </summary>
    private static ChunkData FilledWorld(bool lit)
    {
        // Repeated entries weigh the draw: of twelve, four are stone and two are air.
        BlockType[] kinds = [Air, Air, Stone, Stone, Stone, Stone, Water, Poppy, OakLeaves, Glass, Ice, OakStairs];
        // The fixed seed gives the same blocks on each call, so tests can rely on what the chunk
        // contains.
        var random = new Random(1);
        foreach (
            var origin in WorldDataHelper
                .GetChunkPositionsAroundPlayer(Middle)
                .Where(o => Math.Max(Math.Abs(o.x), Math.Abs(o.z)) <= 12)
        )
        {
            var filled = Empty(origin);
            // Cells outside the two random bands become air. Within them two in three draw a kind,
            // and ten of the twelve kinds are not air, so about five in nine are filled.
            ChunkHelper.LoopThroughTheBlocks(
                filled,
                (x, y, z) =>
                    ChunkHelper.SetBlock(
                        filled,
                        new(x, y, z),
                        (y < 9 || (y > 97 && z < 6)) && random.Next(3) > 0 ? kinds[random.Next(kinds.Length)] : Air
                    )
            );
        }
        var chunk = Live.chunkDataDictionary[Int3.Zero];
        for (int x = 0; x < StaticData.chunkSize; x++)
        for (int z = 0; z < StaticData.chunkSize; z++)
        {
            // One cell in eight of the floor is left open.
            ChunkHelper.SetBlock(chunk, new(x, 40, z), random.Next(8) == 0 ? Air : Stone);
            // The wall stands on the floor at z 6, from y 41 to 96, with glass in about one cell
            // in six below y 50.
            for (int y = 41; y < 97 && z == 6; y++)
                ChunkHelper.SetBlock(chunk, new(x, y, z), y < 50 && random.Next(6) == 0 ? Glass : BlockType.OakPlanks);
        }

        // A lamp just beyond the chunk's edge lights the face that looks out at it.
        var beyond = new Int3(-1, 4, 5);
        // The cell belongs to the neighbour to the west; SetBlock takes it there through this
        // chunk's local coordinates.
        ChunkHelper.SetBlock(chunk, beyond, Air);
        ChunkHelper.SetBlock(chunk, beyond + East, Stone);
        if (lit)
        {
            Live.lightDataDictionary.Add(beyond, [new(Int3.Zero, Lamp)]);
            // This lamp hangs just above the floor, so that light changes across faces that could
            // otherwise be joined.
            Live.lightDataDictionary.Add(new(3, 41, 2), [new(Int3.Zero, Lamp)]);
        }
        return chunk;
    }

    private static ChunkData Empty(Int3 origin)
    {
        // A new chunk's cells read Nothing, which is not Air, so both layers are filled. The chunk
        // is also loaded into the world, which is all that some callers need.
        var chunk = AddChunk(origin);
        Array.Fill(chunk.blocks, Air);
        Array.Fill(chunk.waterBlocks, Air);
        return chunk;
    }
}
