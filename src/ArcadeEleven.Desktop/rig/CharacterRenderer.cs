using System.Numerics;
using ArcadeEleven.Desktop.Art;
using ArcadeEleven.Desktop.Rendering;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Characters;
using Raylib_cs;
using Material = ArcadeEleven.Platform.Material;

namespace ArcadeEleven.Desktop.Rig;

/// <summary>
/// Draws a character model as the low-poly rig, posed from its animator's clip, in the materials on its parts:
/// skin and eyes from the body, the kit's texture on shirt, shorts and socks, the boots, the hair shape showing.
/// About fifteen draws a character.
/// </summary>
public sealed class CharacterRenderer(TextureLibrary textures, LitMaterial lit) : IDisposable
{
    readonly RigMeshes meshes = new();
    readonly Matrix4x4[] placed = new Matrix4x4[RigSkeleton.PieceCount];
    readonly CharacterMotion motion = new();

    /// <summary>Draws a model posed for this frame; dt is the frame's game time, which moves the run cycle on.</summary>
    public void Draw(CharacterModel model, float dt)
    {
        var animator = model.animator;
        var (gait, phase) = motion.Step(model, dt);
        var pose = PoseLibrary.For(animator.CurrentClipName, animator.normalizedTime,
            animator.PreviousStateName, animator.PreviousNormalizedTime, animator.BlendWeight, phase, gait);
        RigSkeleton.Place(pose, placed);
        var world = model.transform.localToWorldMatrix;

        if (model.body.IsDrawn)
        {
            var skin = model.body.materials[0];
            Piece(RigPiece.Head, skin, world);
            if (model.body.materials.Count > 1) Piece(RigPiece.Eyes, model.body.materials[1], world);
            foreach (var piece in (ReadOnlySpan<RigPiece>)[RigPiece.LeftForearm, RigPiece.RightForearm, RigPiece.LeftThigh, RigPiece.RightThigh])
                Piece(piece, skin, world);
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
        if (model.ActiveHair is { IsDrawn: true, material: { } hair } shape)
            Draw(meshes.Hair(shape.GetComponent<CharacterPart>()?.index ?? 0), hair, placed[(int)RigPiece.Hair] * world);
    }

    void Piece(RigPiece piece, Material material, Matrix4x4 world) =>
        Draw(meshes.Piece(piece), material, placed[(int)piece] * world);

    void Draw(Mesh mesh, Material material, Matrix4x4 gameWorld)
    {
        if (material.color.W <= 0f) return;
        var texture = textures.Get(material.mainTexture, TextureUse.Surface);
        Raylib.DrawMesh(mesh, lit.With(texture, material.color), CoordinateMap.ModelMatrix(Matrix4x4.Identity, gameWorld));
    }

    public void Dispose() => meshes.Dispose();
}
