/*
 * Checks how AdSettingsSource.Read combines ads.json with the environment, and what it logs when
 * the result is unusable. Each row of Cases gives the file's text, the key variable, the expected
 * settings and a piece of the log line. The test writes the file into a temporary folder and
 * passes its own lookup function, so the real environment plays no part.
 */
using ArcadeEleven.Ads;
using ArcadeEleven.Platform;
using ArcadeEleven.Tests.Platform;

namespace ArcadeEleven.Tests.Ads;

public sealed class AdSettingsSourceTests
{
    /// <summary>
    /// 43 + 3 + 40 makes the 86 characters a key must have, with letters, underscores and digits
    /// all present.
    /// </summary>
    static readonly string Key = new string('A', 43) + new string('_', 3) + new string('9', 40);
    static readonly string OtherKey = new string('b', 86);
    const string Interstitial = "0123456789abcdef";
    const string AppOpen = "fedcba9876543210";

    /// <summary>
    /// The text carries a comment and a comma before the closing brace, so the rows that expect
    /// settings also need a reader that accepts both. A null argument leaves its line out.
    /// </summary>
    static string File(string? sdkKey, string? appOpen = AppOpen) =>
        "{ // deployment\n" +
        (sdkKey is null ? "" : $"  \"sdkKey\": \"{sdkKey}\",\n") +
        $"  \"interstitialAdUnitId\": \"{Interstitial}\",\n" +
        (appOpen is null ? "" : $"  \"appOpenAdUnitId\": \"{appOpen}\",\n") +
        "}";

    public static TheoryData<string?, string?, AdSettings?, string?> Cases => new()
    {
        // file, ARCADE_ELEVEN_AD_SDK_KEY, settings (null: unconfigured), log line mentions
        { null, null, null, null },
        { File(Key), null, new AdSettings(Key, Interstitial, AppOpen, "ENTER_ANDROID_REWARD_AD_UNIT_ID_HERE"), null },
        { File(Key), OtherKey, new AdSettings(OtherKey, Interstitial, AppOpen, "ENTER_ANDROID_REWARD_AD_UNIT_ID_HERE"), null },
        { File(Key, appOpen: null), null, null, "appOpenAdUnitId (ARCADE_ELEVEN_AD_APP_OPEN_UNIT) is missing" },
        { File(Key, appOpen: "FEDCBA9876543210"), null, null, "appOpenAdUnitId (ARCADE_ELEVEN_AD_APP_OPEN_UNIT) must be 16 lowercase" },
        { File(null), Key + "-", null, "sdkKey (ARCADE_ELEVEN_AD_SDK_KEY) must be 86 letters, digits or underscores" },
        { File(Key)[..60], null, null, "ads.json:2:" },
        { File(Key)[..60], null, null, "not valid JSON" },
        { $"[\"{Key}\"]", null, null, "must hold one object" },
        { File(Key).Replace($"\"{Key}\"", "86"), null, null, "\"sdkKey\" must be 86 letters, digits or underscores; ads run unconfigured" },
        { File(Key).Replace($"\"{Key}\"", "null"), null, null, "\"sdkKey\" is null; it must be 86 letters" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Settings_come_from_the_file_and_the_environment_and_anything_unusable_runs_unconfigured_without_showing_the_key(
        string? file, string? sdkKeyVariable, AdSettings? expected, string? logged)
    {
        using var folder = new TempFolder();
        if (file is not null) System.IO.File.WriteAllText(folder.File("ads.json"), file);
        using var log = DevLog.Capture();

        var settings = AdSettingsSource.Read(folder.Root, name => name == "ARCADE_ELEVEN_AD_SDK_KEY" ? sdkKeyVariable : null);

        Assert.Equal(expected ?? AdSettingsSource.Unconfigured, settings);
        if (logged is null) Assert.Empty(log.Lines);
        else Assert.Contains(logged, Assert.Single(log.Lines));
        // Looking for the first 20 characters also catches a key that is logged cut short.
        Assert.DoesNotContain(log.Lines, line => line.Contains(Key[..20]) || line.Contains(OtherKey[..20]));
    }
}
