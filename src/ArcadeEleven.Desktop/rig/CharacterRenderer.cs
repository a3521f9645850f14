using System.Numerics;
using ArcadeEleven.Desktop.Art;
using ArcadeEleven.Desktop.Rendering;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Characters;
using ArcadeEleven.SceneData.Teams;
using Raylib_cs;
using Material = ArcadeEleven.Platform.Material;

namespace ArcadeEleven.Desktop.Rig;

/// <summary>
/// Draws character models as the low-poly rig, posed from their animators' clips, in the materials on their parts:
/// skin and eyes from the body, the kit's texture on shirt, shorts and socks with the number on the back, the boots,
/// the hair shape showing; the small features of the face only near the camera, where they can be seen.
/// Under software GL every draw costs, so the pieces are placed on the CPU and gathered by texture: one draw for
/// every untextured piece of every character (coloured per vertex), one per kit, one for all the numbers.
/// </summary>
public sealed class CharacterRenderer(TextureLibrary textures, LitMaterial lit, ShirtNumbers shirtNumbers) : IDisposable
{
    /// <summary>Beyond this distance from the camera a face is a few pixels: eyes, brows and mouth are left out.</summary>
    public const float FaceDistance = 22f;
    /// <summary>Beyond this distance the head and the hair are drawn in their plainer forms.</summary>
    public const float FarDistance = 30f;

    static readonly Vector4 eyeWhite = new(0.96f, 0.96f, 0.94f, 1f);
    static readonly Vector4 lips = new(0.45f, 0.2f, 0.18f, 1f);
    static readonly TextureHandle digits = new(new ShirtDigitsTexture());

    readonly RigMeshes meshes = new();
    readonly Matrix4x4[] placed = new Matrix4x4[RigSkeleton.PieceCount];
    readonly CharacterMotion motion = new();
    readonly DynamicMesh plain = new();
    readonly DynamicMesh numbers = new();
    readonly Dictionary<TextureHandle, DynamicMesh> kits = new();
    /// <summary>The character being gathered is past <see cref="FarDistance"/>.</summary>
    bool far;

    /// <summary>Starts a frame's characters.</summary>
    public void Begin()
    {
        plain.Clear();
        numbers.Clear();
        foreach (var kit in kits.Values) kit.Clear();
    }

    /// <summary>Poses a model for this frame and gathers its pieces; dt is the frame's game time, which moves the run cycle on.</summary>
    public void Add(CharacterModel model, float dt, Vector3 eye)
    {
        var animator = model.animator;
        var (gait, phase) = motion.Step(model, dt);
        var pose = PoseLibrary.For(animator.CurrentClipName, animator.normalizedTime,
            animator.PreviousStateName, animator.PreviousNormalizedTime, animator.BlendWeight, phase, gait);
        RigSkeleton.Place(pose, placed);
        var world = model.transform.localToWorldMatrix;
        float distanceSquared = Vector3.DistanceSquared(eye, model.transform.position);
        bool near = distanceSquared < FaceDistance * FaceDistance;
        far = distanceSquared > FarDistance * FarDistance;
        var hair = model.ActiveHair is { IsDrawn: true, material: { } h } ? h : null;

        if (model.body.IsDrawn)
        {
            var skin = model.body.materials[0];
            foreach (var piece in (ReadOnlySpan<RigPiece>)[RigPiece.Head, RigPiece.LeftForearm, RigPiece.RightForearm, RigPiece.LeftThigh, RigPiece.RightThigh])
                Piece(piece, skin, world);
            if (near)
            {
                Piece(RigPiece.EyeWhites, eyeWhite, world);
                if (model.body.materials.Count > 1) Piece(RigPiece.Eyes, model.body.materials[1], world);
                Piece(RigPiece.Mouth, lips * skin.color, world);
                if (hair is not null) Piece(RigPiece.Brows, Shade.Darker(hair.color, 0.25f), world);
            }
        }
        foreach (var part in model.kitParts)
        {
            if (!part.IsDrawn || part.material is not { } kit) continue;
            switch (part.GetComponent<CharacterPart>()?.kind)
            {
                case CharacterPartKind.Shirt:
                    Piece(RigPiece.Torso, kit, world);
                    Piece(RigPiece.LeftSleeve, kit, world);
                    Piece(RigPiece.RightSleeve, kit, world);
                    Number(shirtNumbers.Of(model), kit, world);
                    break;
                case CharacterPartKind.Shorts:
                    Piece(RigPiece.Shorts, kit, world);
                    break;
                case CharacterPartKind.LeftSock:
                    Piece(RigPiece.LeftSock, kit, world);
                    break;
                case CharacterPartKind.RightSock:
                    Piece(RigPiece.RightSock, kit, world);
                    break;
            }
        }
        if (model.boots.IsDrawn && model.boots.material is { } boots)
        {
            Piece(RigPiece.LeftBoot, boots, world);
            Piece(RigPiece.RightBoot, boots, world);
        }
        if (hair is not null)
            Gather(BucketOf(hair.mainTexture), meshes.Hair(model.ActiveHair!.GetComponent<CharacterPart>()?.index ?? 0, far), hair.color, placed[(int)RigPiece.Hair] * world);
    }

    /// <summary>Draws everything gathered since <see cref="Begin"/>.</summary>
    public void Draw()
    {
        plain.Draw(lit.With(null, Vector4.One));
        foreach (var (texture, mesh) in kits) mesh.Draw(lit.With(textures.Get(texture, TextureUse.Surface), Vector4.One));
        numbers.Draw(lit.With(textures.Get(digits, TextureUse.Surface), Vector4.One));
    }

    void Number(int number, Material shirt, Matrix4x4 world)
    {
        Span<(ShirtNumber.Place place, int digit)> shown = stackalloc (ShirtNumber.Place, int)[2];
        int count = ShirtNumber.Digits(number, shown);
        if (count == 0) return;
        var colour = NumberColour(shirt);
        var torso = placed[(int)RigPiece.Torso] * world;
        for (int i = 0; i < count; i++)
            Gather(numbers, meshes.Digit(shown[i].place, shown[i].digit), colour, torso);
    }

    /// <summary>The kit's trim where it stands out on the shirt, else a light or dark colour that does.</summary>
    static Vector4 NumberColour(Material shirt)
    {
        if (shirt.mainTexture?.Descriptor is not KitTexture { Design: var design }) return Vector4.One;
        var body = Shade.Of(design.Shirt);
        var trim = Shade.Of(design.Trim);
        return Shade.Blends(body, trim) ? Shade.OutlineFor(body) : trim;
    }

    void Piece(RigPiece piece, Material material, Matrix4x4 world) =>
        Gather(BucketOf(material.mainTexture), meshes.Piece(piece, far), material.color, placed[(int)piece] * world);

    void Piece(RigPiece piece, Vector4 colour, Matrix4x4 world) =>
        Gather(plain, meshes.Piece(piece, far), colour, placed[(int)piece] * world);

    DynamicMesh BucketOf(TextureHandle? texture)
    {
        if (texture is null) return plain;
        if (!kits.TryGetValue(texture, out var bucket)) kits[texture] = bucket = new DynamicMesh();
        return bucket;
    }

    static void Gather(DynamicMesh bucket, MeshData mesh, Vector4 colour, Matrix4x4 gameWorld)
    {
        if (colour.W <= 0f) return;
        bucket.Add(mesh, CoordinateMap.RaylibMatrix(gameWorld), ColorMath.ToColor(colour));
    }

    public void Dispose()
    {
        plain.Dispose();
        numbers.Dispose();
        foreach (var mesh in kits.Values) mesh.Dispose();
    }
}
