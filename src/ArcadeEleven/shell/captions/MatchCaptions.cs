using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Shell.Captions;

/// <summary>The match's kind over the introduction and the title of each end-of-half sheet, in the chosen language.</summary>
public static class MatchCaptions
{
    public static string Kind(CaptionLanguage language, bool tournament) => (language, tournament) switch
    {
        (CaptionLanguage.English, true) => "Tournament Match",
        (CaptionLanguage.English, false) => "Friendly Match",
        (_, true) => "トーナメントゲーム",
        _ => "フレンドリーゲーム",
    };

    public static string EndOfHalf(CaptionLanguage language, bool firstHalf) => (language, firstHalf) switch
    {
        (CaptionLanguage.English, true) => "Half Time",
        (CaptionLanguage.English, false) => "Full Time",
        (_, true) => "ハーフエンド",
        _ => "ゲームの終わり",
    };
}
