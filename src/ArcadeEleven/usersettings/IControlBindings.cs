namespace ArcadeEleven.UserSettings;

/// <summary>
/// The host's key and gamepad bindings as the settings screens see them. Each command has <see cref="BindingSlots.Count"/>
/// slots: two keys, then two gamepad buttons.
/// </summary>
public interface IControlBindings
{
    /// <summary>What a slot holds as the screens show it: a key or button name, "" when empty, a prompt while it waits for a press.</summary>
    string Describe(GameCommand command, int slot);

    /// <summary>True while this slot waits for its new key or button.</summary>
    bool Waits(GameCommand command, int slot);

    /// <summary>The next key (keyboard slot) or gamepad button (gamepad slot) pressed goes into this slot.</summary>
    void Capture(GameCommand command, int slot);

    void CancelCapture();

    void ResetToDefaults();
}

public static class BindingSlots
{
    public const int Keys = 2;
    public const int Count = 4;

    public static bool IsGamepad(int slot) => slot >= Keys;

    /// <summary>One command's bindings on one line, keys first: "UP, W / D-PAD UP".</summary>
    public static string Line(IControlBindings bindings, GameCommand command)
    {
        string Join(int from, int to) =>
            string.Join(", ", Enumerable.Range(from, to - from).Select(slot => bindings.Describe(command, slot)).Where(t => t.Length > 0));
        string keys = Join(0, Keys), pad = Join(Keys, Count);
        return pad.Length == 0 ? keys : keys.Length == 0 ? pad : $"{keys}  /  {pad}";
    }
}
