using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Jitter2;
using Jitter2.Collision;

namespace ArcadeEleven.Platform;

/// <summary>
/// The engine keeps its broadphase's candidate pairs in an open-addressed table of at least 16 384 slots and reads
/// every slot on every step: with one ball that scan is most of a step. A match holds a few dozen pairs, so a new
/// world starts with a small table; the engine grows it again by itself should more pairs come. The deterministic
/// solver orders contacts by itself, so where a pair sits in the table changes no result.
/// </summary>
internal static class CompactPairTable
{
    public const int Slots = 512;
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // Named rather than read off the field, so a trimmed or ahead-of-time compiled program keeps its fields.
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields)]
    static readonly Type? tableType = Type.GetType("Jitter2.Collision.PairHashSet, Jitter2");
    static readonly FieldInfo? pairsField = typeof(DynamicTree).GetField("potentialPairs", Fields);
    static readonly FieldInfo? slotsField = tableType?.GetField("Slots", Fields);
    static readonly FieldInfo? countField = tableType?.GetField("count", Fields);

    // The table masks a pair's hash with its length; any further field could be a copy of that length.
    static readonly bool knownLayout = tableType is not null && pairsField?.FieldType == tableType && slotsField is not null
        && countField is not null && tableType.GetFields(Fields).Select(f => f.Name).Order().SequenceEqual(["Slots", "count", "rwLock"]);

    /// <summary>Gives an empty world's pair table <see cref="Slots"/> slots; leaves it as it is when the engine's layout is not the known one.</summary>
    public static void Apply(World world)
    {
        if (!knownLayout || pairsField!.GetValue(world.DynamicTree) is not { } pairs || countField!.GetValue(pairs) is not 0) return;
        slotsField!.SetValue(pairs, Array.CreateInstanceFromArrayType(slotsField.FieldType, Slots));
    }

    /// <summary>How many slots the world's pair table has, or null when it cannot be read.</summary>
    public static int? SlotCount(World world) =>
        pairsField?.GetValue(world.DynamicTree) is { } pairs ? (slotsField?.GetValue(pairs) as Array)?.Length : null;
}
