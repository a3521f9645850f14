using System.Globalization;
using System.Numerics;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Tests.Match;

/// <summary>
/// A small match scene built by hand: the engine, two rosters of eleven footballers (trigger volumes on layers
/// 8 and 9, pass blockers on 15 and 16, a model with an animator, a name label), goal, bench and exit anchors, and
/// a floating ball. Footballers start parked far off the pitch, more than 100 from anything on it and from each
/// other's side, so a test only has to place the few it is about. "H4" names home place 4, "A10" away place 10.
/// </summary>
internal sealed class MatchStage
{
    public const float Frame = 1f / 60f;
    public const float VolumeRadius = 1.1f;
    public const float BallRadius = 0.45f;
    public const int Labels = 31;
    public const int Sounds = 7;

    public Scene scene { get; } = new(7);
    public MatchController match { get; }
    public GameController game { get; }
    public GUIManager gui { get; }
    public Rigidbody ball { get; }
    public Collider ballCollider { get; }

    MatchStage()
    {
        // The shell stays disabled: only its instance is needed, not its start-up of the menus.
        game = scene.CreateObject("Game").AddComponent(new GameController { enabled = false });
        gui = scene.CreateObject("Gui").AddComponent<GUIManager>();
        // Every ball contact rewrites the command captions and a kick plays its sound.
        gui.labelTexts = Enumerable.Range(0, Labels).Select(i => scene.CreateObject($"Label{i}").AddComponent<Label>()).ToList();
        game.AudioSources = Enumerable.Range(0, Sounds).Select(i => scene.CreateObject($"Sound{i}").AddComponent<AudioSource>()).ToArray();
        match = scene.CreateObject("Match").AddComponent<MatchController>();

        var ballObject = scene.CreateObject("Ball");
        ballObject.transform.position = new Vector3(0f, BallRadius, -30f);
        ballCollider = ballObject.AddComponent(new SphereCollider { radius = BallRadius });
        ball = ballObject.AddComponent(new Rigidbody { useGravity = false, angularDamping = 0f });
        match.BallTransform = ballObject.transform;

        match.HomeGoalTransform = GoalPoints(-55f, 7);
        match.AwayGoalTransform = GoalPoints(55f, 6);
        match.HomeBanchTransform = Anchor("HomeBench", new Vector3(-10f, 1f, -45f));
        match.AwayBanchTransform = Anchor("AwayBench", new Vector3(10f, 1f, -45f));
        match.ExitTransform = Anchor("Exit", new Vector3(0f, 1f, -50f));
        match.HomeTeamPlayers = Side(home: true);
        match.AwayTeamPlayers = Side(home: false);
        // As the kick-off reset leaves it, so a restart always knows who touched the ball last.
        match.LastPlayerTouch = match.HomeTeamPlayers[^1];
    }

    /// <summary>A started stage whose engine has begun. The hook runs before the start, for scene values.</summary>
    public static MatchStage Create(Action<MatchStage>? beforeStart = null)
    {
        var stage = new MatchStage();
        beforeStart?.Invoke(stage);
        stage.scene.Start();
        stage.scene.Tick(0f);
        return stage;
    }

    /// <summary>Goal points: 0 in the middle at height 1, then the corners and the top middle, then low middle.</summary>
    Transform[] GoalPoints(float x, int count)
    {
        Vector3[] spots = [new(x, 1f, 0f), new(x, 1f, -4f), new(x, 1f, 4f), new(x, 3f, -4f), new(x, 3f, 4f), new(x, 3f, 0f), new(x, 0.5f, 0f)];
        return spots.Take(count).Select((p, i) => Anchor($"Goal{x}_{i}", p)).ToArray();
    }

    Transform Anchor(string name, Vector3 position)
    {
        var anchor = scene.CreateObject(name);
        anchor.transform.position = position;
        return anchor.transform;
    }

    /// <summary>Kick-off spots spread over the side's own half, none on the centre spot.</summary>
    public static Vector3 InitialSpot(bool home, int place) =>
        new(home ? -4f - 4f * place : 4f + 4f * place, 1f, -15f + 3f * place);

    static Vector3 ParkingSpot(bool home, int place) => new(home ? -10f - 3f * place : 10f + 3f * place, 1f, home ? 150f : -150f);

    PlayerController[] Side(bool home)
    {
        var roster = new PlayerController[11];
        for (int place = 0; place < roster.Length; place++)
        {
            var root = scene.CreateObject($"{(home ? "H" : "A")}{place}");
            root.layer = home ? PlayerController.HomeFootballerLayer : PlayerController.AwayFootballerLayer;
            root.transform.position = ParkingSpot(home, place);
            root.AddComponent(new SphereCollider { radius = VolumeRadius, isTrigger = true });
            root.AddComponent(new Rigidbody { isKinematic = true, useGravity = false });

            var blocker = scene.CreateObject("PassBlock", root.transform);
            blocker.layer = home ? MatchController.AwayLaneBlockLayer : MatchController.HomeLaneBlockLayer;
            blocker.AddComponent(new SphereCollider { radius = 0.9f, isTrigger = true });

            var model = scene.CreateObject("Model", root.transform);
            model.transform.localPosition = new Vector3(0f, -1f, 0f);
            model.AddComponent<Animator>();

            scene.CreateObject("Name", root.transform).AddComponent(new TextLabel3D { text = root.name, characterSize = 1f });

            var initial = Anchor($"{root.name}Initial", InitialSpot(home, place));
            roster[place] = root.AddComponent(new PlayerController
            {
                HomePlayer = home,
                IsGoalkeeper = place == 0,
                InitialPosition = initial,
                AttackPosition = initial,
                DefensePosition = initial,
                // Standing footballers: each stays where a test puts him, whatever play asks of him.
                PlayerSpeed = 0f,
            });
        }
        return roster;
    }

    public PlayerController this[string name] =>
        (name[0] == 'H' ? match.HomeTeamPlayers : match.AwayTeamPlayers)[int.Parse(name[1..], CultureInfo.InvariantCulture)];

    /// <summary>Places footballers at height 1: "H4@0,0 A3@5,2.5" puts home place 4 at x 0, z 0 and away place 3 at x 5, z 2.5.</summary>
    public MatchStage Place(string placements)
    {
        foreach (var item in placements.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, at) = Split(item, '@');
            var (x, z) = Split(at, ',');
            this[name].transform.position = new Vector3(Number(x), 1f, Number(z));
        }
        return this;
    }

    /// <summary>Sets <see cref="PlayerController.ClosestOpponent"/>: "H5=3 H6=8".</summary>
    public MatchStage Room(string values)
    {
        foreach (var item in values.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, value) = Split(item, '=');
            this[name].ClosestOpponent = Number(value);
        }
        return this;
    }

    /// <summary>The ball on the ground at (x, z), moving at (vx, 0, vz).</summary>
    public MatchStage Ball(float x, float z, float vx = 0f, float vz = 0f)
    {
        ball.position = new Vector3(x, BallRadius, z);
        ball.velocity = new Vector3(vx, 0f, vz);
        return this;
    }

    /// <summary>Long enough for the updater to refresh every distance twice, so all of them are fresh.</summary>
    public MatchStage Settle() => Run(0.25f);

    public MatchStage Run(float seconds, float frame = Frame)
    {
        for (int i = 0, frames = (int)MathF.Round(seconds / frame); i < frames; i++) scene.Tick(frame);
        return this;
    }

    public string NameOf(PlayerController? player)
    {
        if (player is null) return "none";
        int home = Array.IndexOf(match.HomeTeamPlayers, player);
        return home >= 0 ? $"H{home}" : $"A{Array.IndexOf(match.AwayTeamPlayers, player)}";
    }

    public IEnumerable<PlayerController> Everyone => match.HomeTeamPlayers.Concat(match.AwayTeamPlayers);

    static (string, string) Split(string text, char separator)
    {
        int at = text.IndexOf(separator);
        return (text[..at], text[(at + 1)..]);
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
