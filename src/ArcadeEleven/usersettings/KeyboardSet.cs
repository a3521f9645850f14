namespace ArcadeEleven.UserSettings;

/// <summary>
/// The binding sets: the whole keyboard for one player, and each half of it when two players share it. The gamepad
/// slots of the one-player set serve every gamepad.
/// </summary>
public enum KeyboardSet { OnePlayer, LeftHalf, RightHalf }

public static class KeyboardSets
{
    public static IReadOnlyList<KeyboardSet> All { get; } = Enum.GetValues<KeyboardSet>();

    public static string Caption(KeyboardSet set) => set switch
    {
        KeyboardSet.OnePlayer => "One player",
        KeyboardSet.LeftHalf => "Left half",
        _ => "Right half",
    };
}
