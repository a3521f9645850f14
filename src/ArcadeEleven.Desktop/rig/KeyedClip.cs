namespace ArcadeEleven.Desktop.Rig;

/// <summary>One key of a clip: the pose at a moment (0..1 through the clip).</summary>
public readonly record struct PoseKey(float At, Pose Pose);

/// <summary>
/// A clip told by its key poses: between two keys the pose eases out of one and into the next, so a kick
/// accelerates into the strike and settles after it. Before the first key holds the first, after the last the last.
/// </summary>
public sealed class KeyedClip
{
    readonly PoseKey[] keys;

    public KeyedClip(params PoseKey[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("a clip needs at least one key", nameof(keys));
        for (int i = 1; i < keys.Length; i++)
            if (keys[i].At <= keys[i - 1].At) throw new ArgumentException("keys must run forward in time", nameof(keys));
        this.keys = keys;
    }

    /// <summary>The same clip seen in a mirror, such as the dive to the other side.</summary>
    public KeyedClip Mirrored() => new(Array.ConvertAll(keys, k => k with { Pose = k.Pose.Mirrored() }));

    public Pose At(float t)
    {
        if (t <= keys[0].At) return keys[0].Pose;
        for (int i = 1; i < keys.Length; i++)
        {
            if (t > keys[i].At) continue;
            var (a, b) = (keys[i - 1], keys[i]);
            return Pose.Lerp(a.Pose, b.Pose, Ease((t - a.At) / (b.At - a.At)));
        }
        return keys[^1].Pose;
    }

    /// <summary>Smoothstep: no jolt where one key hands over to the next.</summary>
    public static float Ease(float s)
    {
        s = Math.Clamp(s, 0f, 1f);
        return s * s * (3f - 2f * s);
    }
}
