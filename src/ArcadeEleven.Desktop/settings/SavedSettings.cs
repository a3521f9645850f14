/*
 * Carries one run's stored settings as typed values between the settings file and the rest of the
 * program. The constructor takes the values a caller must always supply, while the init properties
 * fall back to their own defaults when left out.
 */
using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Difficulty;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Desktop.Settings;

/// <summary>Everything settings.json holds, read and checked.</summary>
public sealed record SavedSettings(
    float MusicVolume, float EffectsVolume, bool Fullscreen, bool VSync, WindowPlacement? Window, ControlBindings Bindings)
{
    public DifficultyLevel Difficulty { get; init; } = DifficultyLevel.Normal;
    public MatchLength MatchLength { get; init; } = MatchLength.Normal;
    /// <summary>
    /// Without an initializer, this and the ones like it below start at their type's zero value,
    /// and that is what Defaults() hands out.
    /// </summary>
    public OnScreenControls OnScreenControls { get; init; }
    public CaptionLanguage Captions { get; init; }
    public CameraChoice Camera { get; init; }
    public int CameraZoom { get; init; }
    public FullTimeSheet FullTimeSheet { get; init; }
    public ControlBindings LeftHalf { get; init; } = ControlBindings.Defaults(KeyboardSet.LeftHalf);
    public ControlBindings RightHalf { get; init; } = ControlBindings.Defaults(KeyboardSet.RightHalf);

    public static SavedSettings Defaults() => new(1f, 1f, false, true, null, ControlBindings.Defaults());
}
