using ArcadeEleven.Platform;

namespace ArcadeEleven.Ads;

/// <summary>
/// Where a run finds its ad settings: environment variables, each one over the same setting of the file
/// "ads.json" in the data folder. Nothing found means the stand-alone service with no units. Messages name
/// settings, never their values: the SDK key is a secret.
/// </summary>
public static class AdSettingsSource
{
    public const string FileName = "ads.json";
    public const string SdkKeyVariable = "ARCADE_ELEVEN_AD_SDK_KEY";
    public const string InterstitialVariable = "ARCADE_ELEVEN_AD_INTERSTITIAL_UNIT";
    public const string AppOpenVariable = "ARCADE_ELEVEN_AD_APP_OPEN_UNIT";
    public const string RewardedVariable = "ARCADE_ELEVEN_AD_REWARDED_UNIT";
    /// <summary>The rewarded unit until a deployment names one.</summary>
    public const string RewardedPlaceholder = "ENTER_ANDROID_REWARD_AD_UNIT_ID_HERE";

    const int SdkKeyLength = 86;
    const int AdUnitIdLength = 16;

    public static readonly AdSettings Unconfigured = new("", "", "", RewardedPlaceholder);

    static readonly Setting[] settings =
    [
        new("sdkKey", SdkKeyVariable, IsSdkKey, "86 letters, digits or underscores"),
        new("interstitialAdUnitId", InterstitialVariable, IsAdUnitId, "16 lowercase hexadecimal digits"),
        new("appOpenAdUnitId", AppOpenVariable, IsAdUnitId, "16 lowercase hexadecimal digits"),
        new("rewardedAdUnitId", RewardedVariable, IsAdUnitId, "16 lowercase hexadecimal digits", Optional: true),
    ];

    /// <summary>
    /// The settings of this run. A setting that is missing (the rewarded unit may be) or malformed is one log line,
    /// and the run goes on unconfigured rather than hand the service half a deployment.
    /// </summary>
    public static AdSettings Read(string dataDir, Func<string, string?> environment)
    {
        string path = Path.Combine(dataDir, FileName);
        var file = File.Exists(path) || Directory.Exists(path) ? ReadFile(path) : new Dictionary<string, string>();
        if (file is null) return Unconfigured;

        var values = new string?[settings.Length];
        for (int i = 0; i < settings.Length; i++)
            values[i] = environment(settings[i].Variable) is { Length: > 0 } fromEnvironment
                ? fromEnvironment
                : file.GetValueOrDefault(settings[i].Key);
        if (values.All(v => v is null)) return Unconfigured;

        var problems = new List<string>();
        for (int i = 0; i < settings.Length; i++)
        {
            var s = settings[i];
            if (values[i] is null && !s.Optional) problems.Add($"{s.Key} ({s.Variable}) is missing");
            else if (values[i] is { } value && !s.IsValid(value)) problems.Add($"{s.Key} ({s.Variable}) must be {s.Form}");
        }
        if (problems.Count > 0)
        {
            DevLog.Write($"Ad settings not used: {string.Join("; ", problems)}; ads run unconfigured");
            return Unconfigured;
        }
        return new AdSettings(values[0]!, values[1]!, values[2]!, values[3] ?? RewardedPlaceholder);
    }

    /// <summary>The file's settings by key, or null (after a log line) when it cannot be used.</summary>
    static Dictionary<string, string>? ReadFile(string path)
    {
        try
        {
            bool refused = false;
            using var document = JsonSection.Parse(InputFile.ReadUtf8(path, FileName), path, out var root, line =>
            {
                refused = true;
                DevLog.Write($"Ad settings: {line}");
            });
            var found = new Dictionary<string, string>();
            // A value is never quoted back: the SDK key is a secret.
            foreach (var setting in settings)
                if (root.Text(setting.Key, setting.Form, "ads run unconfigured") is { } value) found[setting.Key] = value;
            return refused ? null : found;
        }
        catch (InputFileException e)
        {
            // Its message names the place of a fault, never the text there.
            DevLog.Write($"Ad settings file {path} not used ({e.Message}); ads run unconfigured");
            return null;
        }
    }

    static bool IsSdkKey(string value) =>
        value.Length == SdkKeyLength && value.All(c => char.IsAsciiLetterOrDigit(c) || c == '_');

    static bool IsAdUnitId(string value) =>
        value.Length == AdUnitIdLength && value.All(c => char.IsAsciiDigit(c) || c is >= 'a' and <= 'f');

    sealed record Setting(string Key, string Variable, Func<string, bool> IsValid, string Form, bool Optional = false);
}
