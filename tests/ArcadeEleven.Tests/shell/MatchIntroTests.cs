using ArcadeEleven.Match;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Shell;

public sealed class MatchIntroTests
{
    /// <summary>Game seconds after play, and what the screen shows then.</summary>
    public static readonly TheoryData<float, bool, bool, bool, bool> Timeline = new()
    {
        // at, intro overlay (12), match display (13), controls (17), playing
        { 0f, true, false, false, false },
        { 2.9f, true, false, false, false },
        { 3.1f, false, false, false, false },
        { 16.4f, false, false, false, false },
        { 16.6f, false, true, false, false },
        { 17.4f, false, true, false, false },
        { 17.6f, false, true, true, true },
    };

    [Fact]
    public void A_quick_second_tap_on_the_screen_just_left_does_nothing()
    {
        using var m = new QuickMatchDriver();
        var ui = m.headless.Scene.ui;
        var back = ui.FindButton("Back")!;
        var centre = back.GetComponent<UiRect>()!.Rect.min + new System.Numerics.Vector2(10f, 10f);
        m.headless.Click("Play");
        m.headless.Tick(3);

        ui.PointerDown(centre.X * ui.Scale, centre.Y * ui.Scale);
        ui.PointerUp(centre.X * ui.Scale, centre.Y * ui.Scale);
        m.Advance(2f);

        Assert.True(m.IsShown(12));
        Assert.False(m.IsShown(2));
    }

    [Fact]
    public void The_introduction_shows_each_screen_at_its_time_and_starts_play_at_seventeen_and_a_half_seconds()
    {
        using var m = new QuickMatchDriver();
        m.headless.Click("Play");
        float now = 0f;
        foreach (var row in Timeline)
        {
            var (at, intro, display, controls, playing) = ((float)row[0], (bool)row[1], (bool)row[2], (bool)row[3], (bool)row[4]);
            m.Advance(at - now);
            now = at;
            Assert.Equal((at, intro, display, controls, playing), (at, m.IsShown(12), m.IsShown(13), m.IsShown(17), m.Match.PlayingMatch));
            Assert.Equal("00:00", m.Label(10));
        }
        Assert.False(m.Game.matchInit);
        Assert.True(m.headless.Scene.joysticks.Get("General").Enabled);
        Assert.Equal((0, 1), (m.Game.CurrentMatchType, m.Game.MatchHalf));
        Assert.True(m.Match.User.Side.IsHome());
        Assert.Equal("フレンドリーゲーム", m.Label(6));
        Assert.Equal("0-0", m.Score);
    }

    [Fact]
    public void Play_pressed_twice_starts_one_introduction()
    {
        using var m = new QuickMatchDriver();
        // The button itself, twice: the screen stops answering taps once it is told to go, but the game must not rely on that.
        var play = m.headless.Scene.ui.FindButton("Play")!;
        play.Click();
        play.Click();
        m.Advance(QuickMatchDriver.IntroLength + 0.05f);
        m.Advance(5f);

        Assert.Equal(1, m.Game.AudioSources[2].PlayCount);
        // One clock ticks about 23 times in five seconds; a second introduction would run a second clock.
        Assert.InRange(2700 - m.Game.MatchTimer, 200, 240);
        Assert.All(m.Match.HomeTeamPlayers.Concat(m.Match.AwayTeamPlayers), p => Assert.Single(Models(m, p.transform)));
    }

    [Fact]
    public void The_first_match_builds_the_footballer_models_and_the_next_only_redresses_them_for_its_teams()
    {
        using var m = new QuickMatchDriver();
        m.KickOff();
        var players = m.Match.HomeTeamPlayers.Concat(m.Match.AwayTeamPlayers).ToList();
        var firstModels = players.Select(p => Assert.Single(Models(m, p.transform))).ToList();
        Assert.Equal(22, firstModels.Distinct().Count());
        // Keepers and outfield footballers of each side wear their own template.
        var templates = m.Game.CharactersPrefabs;
        var expected = players.Select((p, i) => templates[(i < 11 ? 2 : 3) + (i % 11 == 0 ? 2 : 0)].Name);
        Assert.Equal(expected, firstModels.Select(model => model.name));

        m.Game.ExitMatch();
        m.Advance(8f);
        Assert.True(m.IsShown(6));
        m.headless.Click("pick home 07");
        m.headless.Click("pick away 21");
        m.KickOff();

        Assert.Equal(firstModels, players.Select(p => Assert.Single(Models(m, p.transform))));
        var teams = m.Game.TeamDataObjects;
        for (int place = 0; place < 11; place++)
        {
            Assert.Equal(teams[7].TeamPlayers[place].PlayerName, NameOf(m.Match.HomeTeamPlayers[place]));
            Assert.Equal(teams[21].TeamPlayers[place].PlayerName, NameOf(m.Match.AwayTeamPlayers[place]));
        }
    }

    /// <summary>The character models under a footballer, known by their template's name.</summary>
    static List<Transform> Models(QuickMatchDriver m, Transform footballer)
    {
        var names = m.Game.CharactersPrefabs.Select(t => t.Name).ToHashSet();
        return footballer.Children.Where(c => names.Contains(c.name)).ToList();
    }

    static string NameOf(ArcadeEleven.Players.PlayerController player) => player.gameObject.GetComponentInChildren<TextLabel3D>(true)!.text;
}
