namespace ArcadeEleven.Desktop.Settings;

/// <summary>settings.json as it is written: plain values, keys and buttons by name, every field optional on reading.</summary>
sealed class SettingsDocument
{
    public float? MusicVolume { get; set; }
    public float? EffectsVolume { get; set; }
    public bool? Fullscreen { get; set; }
    public bool? VSync { get; set; }
    public WindowPlacement? Window { get; set; }
    /// <summary>"easy", "normal" or "hard".</summary>
    public string? Difficulty { get; set; }
    /// <summary>"short", "normal" or "long".</summary>
    public string? MatchLength { get; set; }
    /// <summary>By name: "Auto", "Always" or "Off".</summary>
    public string? OnScreenControls { get; set; }
    /// <summary>By name: "Shipped" or "English".</summary>
    public string? Captions { get; set; }
    /// <summary>By command name; each command's key slots and gamepad slots, "" for an empty slot.</summary>
    public Dictionary<string, BindingEntry>? Bindings { get; set; }
    /// <summary>The same for the keyboard's left and right halves, which two players sharing it use.</summary>
    public Dictionary<string, BindingEntry>? LeftHalfBindings { get; set; }
    public Dictionary<string, BindingEntry>? RightHalfBindings { get; set; }
}

sealed class BindingEntry
{
    public string[]? Keys { get; set; }
    public string[]? Gamepad { get; set; }
}
