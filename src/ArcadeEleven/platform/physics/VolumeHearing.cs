using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace ArcadeEleven.Platform;

/// <summary>Which trigger overlaps anything on an object hears: a pair nobody on either side hears is never checked.</summary>
internal enum VolumeHearing
{
    None,
    /// <summary>Only colliders that move with a rigidbody.</summary>
    Bodies,
    All,
}

/// <summary>Whether a behaviour's type overrides a trigger report, found once a type.</summary>
internal static class VolumeListeners
{
    static readonly ConcurrentDictionary<Type, bool> known = new();

    public static bool Listens(Behaviour b)
    {
        var type = b.GetType();
        if (known.TryGetValue(type, out bool listens)) return listens;
        return known[type] = Overrides(type);
    }

    static bool Overrides([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type) =>
        Declarer(type, nameof(Behaviour.OnVolumeEnter)) != typeof(Behaviour)
        || Declarer(type, nameof(Behaviour.OnVolumeStay)) != typeof(Behaviour);

    static Type? Declarer([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type, string name) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Collider)])?.DeclaringType;
}
