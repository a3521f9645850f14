using ArcadeEleven.Difficulty;
using ArcadeEleven.Platform;

namespace ArcadeEleven.UserSettings;

/// <summary>
/// What the player set on the settings screens: the two volumes, how the window shows, and how hard and how long
/// a match is. The host keeps them in its settings file, applies the window's part and mixes every sound by
/// <see cref="Level"/>.
/// </summary>
public sealed class GameSettings
{
    float music = 1f;
    float effects = 1f;
    bool fullscreen;
    bool vsync = true;
    DifficultyLevel difficulty = DifficultyLevel.Normal;
    MatchLength matchLength = MatchLength.Normal;
    OnScreenControls onScreenControls;
    CaptionLanguage captions;
    CameraChoice camera;
    int cameraZoom;
    FullTimeSheet fullTimeSheet;

    /// <summary>Hears only real changes, whichever screen or key made them.</summary>
    public event Action? Changed;

    public float MusicVolume { get => music; set => Set(ref music, Math.Clamp(value, 0f, 1f)); }
    public float EffectsVolume { get => effects; set => Set(ref effects, Math.Clamp(value, 0f, 1f)); }
    public bool Fullscreen { get => fullscreen; set => Set(ref fullscreen, value); }
    public bool VSync { get => vsync; set => Set(ref vsync, value); }
    /// <summary>How hard the computer's side plays, from the next kick-off on.</summary>
    public DifficultyLevel Difficulty
    {
        get => difficulty;
        set => Set(ref difficulty, Enum.IsDefined(value) ? value : DifficultyLevel.Normal);
    }
    public MatchLength MatchLength { get => matchLength; set => Set(ref matchLength, Enum.IsDefined(value) ? value : MatchLength.Normal); }
    public OnScreenControls OnScreenControls { get => onScreenControls; set => Set(ref onScreenControls, Enum.IsDefined(value) ? value : default); }
    public CaptionLanguage Captions { get => captions; set => Set(ref captions, Enum.IsDefined(value) ? value : default); }
    public CameraChoice Camera { get => camera; set => Set(ref camera, Enum.IsDefined(value) ? value : default); }
    /// <summary>Steps in (positive) or out from the camera's own framing.</summary>
    public int CameraZoom { get => cameraZoom; set => Set(ref cameraZoom, Math.Clamp(value, -UserSettings.CameraZoom.Steps, UserSettings.CameraZoom.Steps)); }

    public FullTimeSheet FullTimeSheet { get => fullTimeSheet; set => Set(ref fullTimeSheet, Enum.IsDefined(value) ? value : default); }

    /// <summary>The host's bindings; a game without input devices has none and the screens show empty slots.</summary>
    public IControlBindings? Bindings { get; init; }

    /// <summary>The source that plays the music; every other source is an effect.</summary>
    internal AudioSource? MusicSource { get; set; }

    /// <summary>How loud a source sounds: its own volume times the music or the effects volume.</summary>
    public float Level(AudioSource source) => source.volume * (source == MusicSource ? music : effects);

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Changed?.Invoke();
    }
}
