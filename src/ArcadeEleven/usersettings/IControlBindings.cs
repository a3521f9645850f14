namespace ArcadeEleven.UserSettings;

/// <summary>
/// The host's key and gamepad bindings as the settings screens see them: one set per <see cref="KeyboardSet"/>. Each
/// command has <see cref="BindingSlots.Count"/> slots: two keys, then two gamepad buttons.
/// </summary>
public interface IControlBindings
{
    /// <summary>
    /// What a slot of the one-player set (a player alone) holds as the screens show it: a key or button name, "" when
    /// empty, a prompt while it waits for a press.
    /// </summary>
    string Describe(GameCommand command, int slot);

    /// <summary>The same for a slot of any set; bindings with one set have only that one.</summary>
    string Describe(KeyboardSet set, GameCommand command, int slot) => Describe(command, slot);

    /// <summary>The set the bindings screen shows and edits.</summary>
    KeyboardSet Editing { get => KeyboardSet.OnePlayer; set { } }

    /// <summary>True while this slot of the edited set waits for its new key or button.</summary>
    bool Waits(GameCommand command, int slot);

    /// <summary>The next key (keyboard slot) or gamepad button (gamepad slot) pressed goes into this slot of the edited set.</summary>
    void Capture(GameCommand command, int slot);

    void CancelCapture();

    /// <summary>The edited set back to its defaults.</summary>
    void ResetToDefaults();
}

public static class BindingSlots
{
    public const int Keys = 2;
    public const int Count = 4;

    public static bool IsGamepad(int slot) => slot >= Keys;

    /// <summary>
    /// One command's bindings on one line, keys first: "UP, W / D-PAD UP"; the keys or the buttons alone when asked,
    /// and only the first key and the first button where room is short ("UP / D-PAD UP").
    /// </summary>
    public static string Line(IControlBindings bindings, GameCommand command, KeyboardSet set = KeyboardSet.OnePlayer,
        bool withKeys = true, bool withButtons = true, bool firstOnly = false)
    {
        string Join(int from, int to) =>
            string.Join(", ", Enumerable.Range(from, to - from).Select(slot => bindings.Describe(set, command, slot)).Where(t => t.Length > 0)
                .Take(firstOnly ? 1 : to - from));
        string keys = withKeys ? Join(0, Keys) : "", pad = withButtons ? Join(Keys, Count) : "";
        return pad.Length == 0 ? keys : keys.Length == 0 ? pad : $"{keys}  /  {pad}";
    }
}
