/*
 * Checks the winding, normals and texture coordinates of the rig's meshes. Pieces lists the cases
 * as text and Build turns each name back into a mesh. A mesh keeps three floats per vertex for
 * positions and normals and two for texture coordinates, in raylib's frame, where z has the
 * opposite sign to the game's; the box tests therefore mirror z before they compare.
 */
using System.Numerics;
using ArcadeEleven.Desktop.Art;
using ArcadeEleven.Desktop.Rig;

namespace ArcadeEleven.Tests.Desktop.Rig;

public sealed class MeshBuilderTests
{
    public static TheoryData<string> Pieces()
    {
        var data = new TheoryData<string>();
        // Hair is left out as a piece because it comes in styles, which are added one by one
        // below.
        foreach (var piece in Enum.GetValues<RigPiece>())
            if (piece != RigPiece.Hair) data.Add(piece.ToString());
        for (int style = 0; style < HairShapes.Count; style++) data.Add($"hair {style}");
        return data;
    }

    /// <summary>
    /// "hair 3" builds hair style 3; other names must be exact RigPiece names, or the parse throws.
    /// </summary>
    static MeshData Build(string name) =>
        name.StartsWith("hair ", StringComparison.Ordinal) ? HairShapes.Build(int.Parse(name[5..])) : RigShapes.Build(Enum.Parse<RigPiece>(name));

    static Vector3 Vertex(float[] values, int i) => new(values[3 * i], values[3 * i + 1], values[3 * i + 2]);

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Every_triangle_of_a_rig_piece_faces_out_as_raylib_culls(string name)
    {
        var mesh = Build(name);
        Assert.InRange(mesh.VertexCount, 8, 400);
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            int a = mesh.Indices[t], b = mesh.Indices[t + 1], c = mesh.Indices[t + 2];
            var pa = Vertex(mesh.Positions, a);
            // raylib keeps triangles wound counter-clockwise about their outward normal.
            var facing = Vector3.Cross(Vertex(mesh.Positions, b) - pa, Vertex(mesh.Positions, c) - pa);
            // Only the sign of the dot product matters, so the summed normals need no scaling.
            // Zero passes, which lets through triangles with no area.
            var normal = Vertex(mesh.Normals, a) + Vertex(mesh.Normals, b) + Vertex(mesh.Normals, c);
            Assert.True(Vector3.Dot(facing, normal) >= 0f, $"{name}: triangle {t / 3} faces inward");
        }
    }

    [Fact]
    public void A_box_points_its_normals_away_from_its_middle_in_raylibs_mirrored_frame()
    {
        var centre = new Vector3(1f, 2f, 3f);
        var mesh = new MeshBuilder().Box(Matrix4x4.CreateTranslation(centre), new Vector3(0.5f, 1f, 0.25f)).Build();
        // The box was placed at z = 3 in the game's frame, so its middle in the mesh is at z = -3.
        var mirrored = centre with { Z = -centre.Z };
        for (int i = 0; i < mesh.VertexCount; i++)
            Assert.True(Vector3.Dot(Vertex(mesh.Normals, i), Vertex(mesh.Positions, i) - mirrored) > 0f);
    }

    [Fact]
    public void A_front_face_reads_its_texture_left_to_right_as_seen_from_the_front()
    {
        // Facing the character, his right (+x) is on the viewer's left, where the region starts.
        var region = new UvRect(0.2f, 0.1f, 0.6f, 0.5f);
        // The other faces get an all-zero region, so a u above 0 picks out the front's vertices;
        // this needs U0 to be above 0.
        var mesh = new MeshBuilder().Box(Matrix4x4.Identity, Vector3.One, face => face == BoxFace.Front ? region : new UvRect(0f, 0f, 0f, 0f)).Build();
        var front = Enumerable.Range(0, mesh.VertexCount)
            .Where(i => mesh.TexCoords[2 * i] > 0f)
            .Select(i => (game: Vertex(mesh.Positions, i) with { Z = -mesh.Positions[3 * i + 2] }, u: mesh.TexCoords[2 * i], v: mesh.TexCoords[2 * i + 1]))
            .ToList();
        Assert.Equal(4, front.Count);
        // The size is given as half extents, so a box of One reaches from -1 to 1 and its front
        // lies at z = 1.
        Assert.All(front, p => Assert.Equal(1f, p.game.Z));
        Assert.All(front, p => Assert.Equal(p.game.X > 0f ? region.U0 : region.U1, p.u));
        // V0 belongs to the upper edge, as v runs downward.
        Assert.All(front, p => Assert.Equal(p.game.Y > 0f ? region.V0 : region.V1, p.v));
    }
}
