using System.Collections.Concurrent;
using System.Reflection;

namespace ArcadeEleven.Platform;

/// <summary>Which behaviour types override the frame hook, asked once per type.</summary>
internal static class FrameHooks
{
    static readonly ConcurrentDictionary<Type, bool> known = new();

    public static bool Has(Behaviour b) => known.GetOrAdd(b.GetType(), static type =>
        type.GetMethod("OnFrame", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?.DeclaringType != typeof(Behaviour));
}
