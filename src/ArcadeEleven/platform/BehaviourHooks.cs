using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace ArcadeEleven.Platform;

/// <summary>Which behaviour types override a hook, asked once per type and hook.</summary>
internal static class BehaviourHooks
{
    const DynamicallyAccessedMemberTypes Methods = DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;
    static readonly ConcurrentDictionary<(Type, string), bool> known = new();
    static readonly Type[] volumeParameters = [typeof(Collider)];

    /// <summary>Whether the behaviour has a frame hook of its own.</summary>
    public static bool Has(Behaviour b) => Overrides(b.GetType(), nameof(Behaviour.OnFrame), Type.EmptyTypes);

    /// <summary>Whether the behaviour hears trigger overlaps: it overrides either report.</summary>
    public static bool HearsVolumes(Behaviour b) =>
        Overrides(b.GetType(), nameof(Behaviour.OnVolumeEnter), volumeParameters)
        || Overrides(b.GetType(), nameof(Behaviour.OnVolumeStay), volumeParameters);

    static bool Overrides([DynamicallyAccessedMembers(Methods)] Type type, string hook, Type[] parameters)
    {
        if (known.TryGetValue((type, hook), out bool overrides)) return overrides;
        overrides = type.GetMethod(hook, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters)
            ?.DeclaringType != typeof(Behaviour);
        return known[(type, hook)] = overrides;
    }
}
