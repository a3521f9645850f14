using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.World;

/// <summary>One scrap of confetti at a moment: where it is, how it is turned and which colour of the shower it has.</summary>
public readonly record struct ConfettiPiece(Vector3 Position, Quaternion Rotation, int Colour);

/// <summary>
/// Confetti falling over a box of the scene for as long as its particle effect plays; the effect starts each time
/// the shower is shown. Every scrap follows a fixed path from its index and the effect's elapsed time, so the
/// shower looks the same on every run and needs no random numbers.
/// </summary>
public sealed class ConfettiShower : Behaviour
{
    public ParticleEffect effect = null!;
    /// <summary>The box the scraps fall through, in world units: they appear at its top and vanish at its floor.</summary>
    public Vector3 min, max;
    public int count = 320;
    /// <summary>Units per second of game time.</summary>
    public float fallSpeed = 1.6f;
    /// <summary>How far a scrap drifts from side to side as it falls.</summary>
    public float flutter = 0.6f;
    /// <summary>Width and length of one scrap.</summary>
    public Vector2 size = new(0.22f, 0.14f);
    /// <summary>RGBA in [0, 1].</summary>
    public Vector4[] colours = [];

    protected internal override void OnActivate() => effect.Play();

    public bool IsFalling => isActiveAndEnabled && effect.isPlaying;

    public ConfettiPiece PieceAt(int index, float elapsed)
    {
        float height = max.Y - min.Y;
        // Each scrap starts somewhere along the fall, so the box is full from the first frame.
        float fallen = Hash(index, 1) * height + elapsed * fallSpeed * (0.75f + 0.5f * Hash(index, 2));
        float lap = MathF.Floor(fallen / height);
        float y = max.Y - (fallen - lap * height);
        // A new lap is a new scrap: somewhere else in the box.
        float x = MathEx.Lerp(min.X, max.X, Hash(index, 3 + (int)lap * 7));
        float z = MathEx.Lerp(min.Z, max.Z, Hash(index, 4 + (int)lap * 7));
        float phase = MathF.Tau * Hash(index, 5);
        float swing = elapsed * (2f + 2f * Hash(index, 6)) + phase;
        var position = new Vector3(x + flutter * MathF.Sin(swing), y, z + flutter * MathF.Cos(0.7f * swing));
        var axis = Vector3.Normalize(new Vector3(Hash(index, 8) - 0.5f, 0.3f, Hash(index, 9) - 0.5f));
        var rotation = Quaternion.CreateFromAxisAngle(axis, swing * 1.7f);
        int colour = colours.Length == 0 ? 0 : index % colours.Length;
        return new ConfettiPiece(position, rotation, colour);
    }

    /// <summary>A steady value in [0, 1) for a scrap and a purpose.</summary>
    static float Hash(int index, int salt)
    {
        uint h = (uint)index * 0x9E3779B1u ^ (uint)salt * 0x85EBCA77u;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        h *= 0x297A2D39u;
        h ^= h >> 15;
        return (h & 0xFFFFFF) / 16777216f;
    }
}
