using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Tests.Shell.Captions;

public sealed class CaptionLanguageTests
{
    [Theory]
    [InlineData(CaptionLanguage.Shipped, "フレンドリーゲーム", "ハーフエンド", "ゲームの終わり")]
    [InlineData(CaptionLanguage.English, "Friendly Match", "Half Time", "Full Time")]
    public void The_match_kind_and_the_break_sheets_speak_the_chosen_language(CaptionLanguage language, string kind, string halfTime, string fullTime)
    {
        using var m = new QuickMatchDriver();
        m.Game.settings.Captions = language;
        m.KickOff();
        Assert.Equal(kind, m.Label(6));

        m.AdvanceUntil(() => m.IsShown(14), 120f);
        Assert.Equal(halfTime, m.Label(15));
        m.AdvanceUntil(() => m.Gui.objects[4].activeSelf, 5f);
        m.headless.Click("Second Half");
        m.AdvanceUntil(() => m.Match.PlayingMatch, 1.1f);

        m.LeaveMatch();
        m.Advance(0.05f);
        Assert.Equal(fullTime, m.Label(15));
    }
}
