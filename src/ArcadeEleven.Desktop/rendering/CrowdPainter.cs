using System.Numerics;
using ArcadeEleven.Desktop.Art;
using ArcadeEleven.Desktop.Rig;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.World;
using Raylib_cs;
using Material = Raylib_cs.Material;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>
/// Fills the crowd's rows with spectators: each row is one long card facing the pitch with the strip of spectators
/// repeated along it, all rows in one mesh, so the whole crowd is one draw. Each spectator bobs in his seat on his own
/// beat, and the whole crowd jumps when a goal goes in: the fragment shader shifts each spectator's column of the
/// strip by his own wave, so no vertex moves and nothing is rebuilt per frame.
/// </summary>
public sealed unsafe class CrowdPainter : IDisposable
{
    /// <summary>World width of one spectator's seat.</summary>
    const float SeatWidth = 0.85f;
    /// <summary>How tall a row's card stands: a seated spectator plus the headroom he rises into.</summary>
    const float CardHeight = 2.1f;

    const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string FragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform float time;
        uniform float excitement;
        uniform float columns;
        uniform float headroom;
        out vec4 finalColor;
        float hash(float n) { return fract(sin(n * 12.9898) * 43758.5453); }
        void main()
        {
            // u counts seats along the row; every seat has its own beat and liveliness.
            float seat = floor(fragTexCoord.x);
            float wave = max(sin(time * (2.2 + 6.0 * excitement) + hash(seat) * 6.2831), 0.0);
            float rise = headroom * (0.12 + 0.88 * excitement) * wave * (0.5 + 0.5 * hash(seat + 7.0));
            vec2 uv = vec2((mod(seat, columns) + fract(fragTexCoord.x)) / columns, fragTexCoord.y + rise);
            if (uv.y > 1.0) discard;
            vec4 c = textureLod(texture0, uv, 0.0);
            if (c.a < 0.5) discard;
            finalColor = vec4(c.rgb * (0.78 + 0.3 * hash(seat + 3.0)), 1.0);
        }
        """;

    static readonly TextureHandle strip = new(new SpectatorsTexture());

    readonly TextureLibrary textures;
    readonly Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    readonly Texture2D plain;
    Material material = Raylib.LoadMaterialDefault();
    Mesh? mesh;
    Crowd? built;
    int timeLoc, excitementLoc;

    public CrowdPainter(TextureLibrary textures)
    {
        this.textures = textures;
        plain = material.Maps[(int)MaterialMapIndex.Albedo].Texture;
    }

    /// <summary>Draws the crowd at a moment; excitement runs from 0 (watching) to 1 (on their feet after a goal).</summary>
    public void Draw(Crowd crowd, float time, float excitement)
    {
        if (!ReferenceEquals(built, crowd)) Build(crowd);
        Raylib.SetShaderValue(shader, timeLoc, time, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, excitementLoc, excitement, ShaderUniformDataType.Float);
        MeshDraws.Draw(mesh!.Value, material, Matrix4x4.Identity);
    }

    void Build(Crowd crowd)
    {
        if (mesh is { } old) Raylib.UnloadMesh(old);
        var b = new MeshBuilder();
        foreach (var row in crowd.rows)
        {
            var along = row.To - row.From;
            float length = along.Length();
            float seats = MathF.Round(length / SeatWidth);
            var middle = (row.From + row.To) / 2f + new Vector3(0f, CardHeight / 2f, 0f);
            // The card's +z looks at the pitch (CreateWorld points -z along its forward) and its x runs along the row.
            var place = Matrix4x4.CreateWorld(middle, -row.Facing, Vector3.UnitY);
            b.Quad(place, new(length / 2f, CardHeight / 2f), new UvRect(0f, 0f, seats, 1f));
        }
        mesh = GpuMesh.Upload(b.Build());
        built = crowd;

        material.Shader = shader;
        var texture = textures.Get(strip, TextureUse.Picture);
        if (texture is { } t)
        {
            Raylib.SetTextureWrap(t, TextureWrap.Clamp);
            Raylib.SetMaterialTexture(ref material, MaterialMapIndex.Albedo, t);
        }
        timeLoc = Raylib.GetShaderLocation(shader, "time");
        excitementLoc = Raylib.GetShaderLocation(shader, "excitement");
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "columns"), (float)CrowdStripPainter.Columns, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "headroom"), CrowdStripPainter.Headroom, ShaderUniformDataType.Float);
    }

    public void Dispose()
    {
        if (mesh is { } m) Raylib.UnloadMesh(m);
        // The strip belongs to the texture library; leave raylib's default texture in its place before unloading.
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = plain;
        Raylib.UnloadMaterial(material);
    }
}
