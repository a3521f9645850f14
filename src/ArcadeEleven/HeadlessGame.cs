using ArcadeEleven.Humans;
using ArcadeEleven.Match;
using ArcadeEleven.Pilots;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;
using ArcadeEleven.SceneData;
using ArcadeEleven.SceneData.Teams;

namespace ArcadeEleven;

/// <summary>
/// The game without a window: fixed 1/60 s ticks of real time, driven as a user would (buttons, stick, time).
/// Used by the tests and by tools.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    public const float TickSeconds = 1f / 60f;
    /// <summary>The time scale the game normally runs at; a paused stretch is budgeted as if it ran at this.</summary>
    const float UsualTimeScale = 0.85f;

    HeadlessGame(Scene scene, PreferenceStore store, GameScene game, RecordingLinkLauncher links, IReadOnlyList<PilotSet> pilots, MatchStats stats)
    {
        Scene = scene;
        Store = store;
        Game = game;
        Links = links;
        PilotsOf = pilots;
        Stats = stats;
    }

    public Scene Scene { get; }
    public PreferenceStore Store { get; }
    public GameScene Game { get; }
    /// <summary>The addresses the game asked to open; a game without a window opens no browser.</summary>
    public RecordingLinkLauncher Links { get; }
    /// <summary>Plays the user's side through the stick and the match buttons once <see cref="Autopilot.Enabled"/> is set.</summary>
    public Autopilot Autopilot => Pilots.Autopilot;
    /// <summary>Every pilot of the match's first human, all off until one is switched on.</summary>
    public PilotSet Pilots => PilotsOf[0];
    /// <summary>Every pilot of each seat a human can take in a match, the first human's first.</summary>
    public IReadOnlyList<PilotSet> PilotsOf { get; }
    /// <summary>What the matches played in this game showed so far.</summary>
    public MatchStats Stats { get; }

    /// <summary>
    /// Builds the game from a team file (the shipped cup when none is named); the store lives in memory unless a
    /// file is named. A bad team file throws its <see cref="TeamDataException"/> before the store is touched.
    /// Without an ad service the stand-alone one runs.
    /// </summary>
    public static HeadlessGame Start(string? teamsFile = null, int seed = 1, string? storePath = null,
        IAdService? adService = null, AdSettings? adSettings = null)
    {
        var teams = TeamFile.Load(teamsFile ?? GameFiles.DefaultTeamsFile);
        var store = storePath is null ? PreferenceStore.InMemory() : PreferenceStore.OpenFile(storePath);
        var scene = new Scene(seed);
        scene.ui.SetScreen(UiCanvas.ReferenceSize.X, UiCanvas.ReferenceSize.Y);
        var links = new RecordingLinkLauncher();
        var game = GameSceneBuilder.Build(scene, teams, store, LinkSettings.Default, new LinkOpener(links), adService, adSettings);
        var aids = scene.CreateObject("HeadlessAids");
        var controls = game.Interface.Controls;
        var pilots = Enumerable.Range(0, PlayersRow.MaxPlayers).Select(seat => PilotSet.Add(aids, game.Match, controls.Shoot, seat)).ToList();
        scene.Start();
        scene.Tick(TickSeconds);
        return new HeadlessGame(scene, store, game, links, pilots, game.Stats);
    }

    public void Tick(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Scene.Tick(TickSeconds);
    }

    /// <summary>
    /// Ticks until the game clock has moved on by the given game seconds. While the game stands still (time scale
    /// 0, or the simulation paused) it gives up after as many ticks as the stretch would take at the usual speed, so it never hangs.
    /// </summary>
    public void Advance(float gameSeconds)
    {
        double target = Scene.time.time + gameSeconds;
        int budget = (int)MathF.Ceiling(gameSeconds / (TickSeconds * UsualTimeScale)) + 1;
        for (int i = 0; i < budget && Scene.time.time < target - 1e-6; i++) Scene.Tick(TickSeconds);
        while (Scene.time.timeScale > 0f && !Scene.SimulationPaused && Scene.time.time < target - 1e-6) Scene.Tick(TickSeconds);
    }

    /// <summary>
    /// The players row holds one player per side given, in order: P1 with the keyboard, then a player per gamepad
    /// (pad 2, pad 3 ...), each standing on his side.
    /// </summary>
    public void SeatPlayers(IReadOnlyList<Side> sides)
    {
        var row = Game.Game.Players;
        foreach (var player in row.Players.Skip(1).ToList()) row.Leave(player);
        for (int i = 0; i < sides.Count; i++)
        {
            var player = i == 0 ? row.First : row.Join(PlayDevice.Gamepad(i))!;
            // Two steps take the first player from home to away; one takes a newcomer from the middle to his side.
            while (player.Seat != (sides[i] == Side.Home ? Seat.Home : Seat.Away)) row.Move(player, sides[i] == Side.Home ? -1 : 1);
        }
    }

    public void SetStick(float horizontal, float vertical) => Game.Match.User.Stick.SetAxes(horizontal, vertical);

    /// <summary>Taps the first visible interactable button whose caption shows the text.</summary>
    public void Click(string text) => Scene.ui.Click(text);

    public void Dispose() => Store.Dispose();
}
