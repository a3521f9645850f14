using System.Numerics;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>
/// One raylib material with a simple directional light plus ambient; texture and colour are set per draw, and a
/// mesh's vertex colours tint it too (meshes without them draw white).
/// </summary>
public sealed unsafe class LitMaterial : IDisposable
{
    const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string FragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        out vec4 finalColor;
        void main()
        {
            vec4 albedo = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float diffuse = max(dot(normalize(fragNormal), -lightDirection), 0.0);
            finalColor = vec4(albedo.rgb * (0.5 + 0.58 * diffuse), albedo.a);
        }
        """;

    Material material;
    readonly Texture2D plain;

    public LitMaterial(Vector3 lightDirectionInRaylibFrame)
    {
        var shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        int lightLoc = Raylib.GetShaderLocation(shader, "lightDirection");
        Raylib.SetShaderValue(shader, lightLoc, Vector3.Normalize(lightDirectionInRaylibFrame), ShaderUniformDataType.Vec3);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        plain = material.Maps[(int)MaterialMapIndex.Albedo].Texture;
    }

    /// <summary>The material to draw with: a texture (none draws plain) tinted with a colour of RGBA in [0, 1].</summary>
    public Material With(Texture2D? texture, Vector4 rgba)
    {
        ref var albedo = ref material.Maps[(int)MaterialMapIndex.Albedo];
        albedo.Color = ColorMath.ToColor(rgba);
        albedo.Texture = texture ?? plain;
        return material;
    }

    public void Dispose()
    {
        // Leaves raylib's default texture alone; frees our shader and the map array. Textures belong to their library.
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = plain;
        Raylib.UnloadMaterial(material);
    }
}
