using System.Numerics;
using System.Text;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Presentation;
using ArcadeEleven.SceneData.Teams;
using ArcadeEleven.SceneData.Ui;
using ArcadeEleven.Shell;
using ArcadeEleven.Tests.SceneData.Teams;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Tests.Shell;

/// <summary>
/// The shell on a small stage: team records from a team file, the real interface, and stand-ins for the world
/// (materials, audio, menu and referee figures, 22 footballers with their parts, line-up and photo spots).
/// Nothing runs until <see cref="Start"/>, so a test can change the stage first.
/// </summary>
public sealed class ShellFixture
{
    public const int BodyLayer = 20;

    public readonly Scene scene = new(seed: 7);
    public readonly PreferenceStore store;
    public readonly GameController game;
    public readonly GUIManager gui;
    public readonly MatchController match;
    public readonly GameInterface ui;
    public readonly RecordingLinkLauncher launcher = new();
    public readonly List<TeamDataObject> teams;
    public readonly Transform[] homeAnchors, awayAnchors, refereeAnchors;

    public ShellFixture(int teamCount = 32, PreferenceStore? store = null, GameSettings? settings = null, LinkSettings? links = null,
        ILinkLauncher? linkLauncher = null)
    {
        this.store = store ?? PreferenceStore.InMemory();
        var records = TeamFile.Parse(Encoding.UTF8.GetBytes(TeamFileFixture.Teams(teamCount).ToJsonString()), "teams.json", _ => { });
        var teamParent = scene.CreateObject("Teams");
        teams = TeamTable.Build(scene, records, teamParent.transform);

        gui = scene.CreateObject("Panel manager").AddComponent<GUIManager>();
        match = scene.CreateObject("Match").AddComponent(new MatchController
        {
            HomeTeamPlayers = Footballers("Home"),
            AwayTeamPlayers = Footballers("Away"),
            PerfiladosTransform = Spots("Line-up spot", 22),
            FotoTransform = Spots("Photo spot", 11),
            BallTransform = Ball(),
            HomeGoalTransform = Spots("Home goal point", 7),
            AwayGoalTransform = Spots("Away goal point", 6),
        });
        homeAnchors = Spots("Home figure", 2);
        awayAnchors = Spots("Away figure", 2);
        var refereeLine = scene.CreateObject("Referee line-up");
        refereeAnchors = Spots("Referee figure", 3);
        foreach (var anchor in refereeAnchors) anchor.SetParent(refereeLine.transform);
        scene.CreateObject(SpotLightController.ObjectName);

        game = scene.CreateObject("Game").AddComponent(new GameController
        {
            store = this.store,
            GameTitle = "Test Eleven",
            TeamDataParent = teamParent.transform,
            CharactersPrefabs = Enumerable.Range(0, 7).Select(i => Figure($"Template {i}")).ToArray(),
            CharactersUIHomeParent = homeAnchors,
            CharactersUIAwayParent = awayAnchors,
            RefereePerfilados = refereeAnchors,
            PlayerBodyType0Materials = Materials("Skin", 8),
            PlayerEyesMaterials = Materials("Eyes", 6),
            PlayerHairMaterials = Materials("Hair", 5),
            PlayerBootsMaterials = Materials("Boots", 6),
            HomeTeamMaterials = Materials("Home kit", 2),
            AwayTeamMaterials = Materials("Away kit", 2),
            HomeBodyMaterial = new Material("Home figure skin"),
            HomeHairMaterial = new Material("Home figure hair"),
            AwayBodyMaterial = new Material("Away figure skin"),
            AwayHairMaterial = new Material("Away figure hair"),
            AudioSources = Enumerable.Range(0, 7).Select(i => scene.CreateObject($"Audio {i}").AddComponent<AudioSource>()).ToArray(),
        });
        ui = InterfaceBuilder.Build(scene, game, gui, links ?? LinkSettings.Default, new LinkOpener(linkLauncher ?? launcher), settings);
    }

    /// <summary>Creates the scene and runs its first frame, where start-up happens.</summary>
    public ShellFixture Start()
    {
        scene.Start();
        scene.Tick(1 / 60f);
        return this;
    }

    /// <summary>Real seconds at 60 frames a second.</summary>
    public void Run(float seconds)
    {
        for (int frame = 0; frame < (int)MathF.Ceiling(seconds * 60f); frame++) scene.Tick(1 / 60f);
    }

    /// <summary>Four real seconds in the longest frames the game takes: every transition and pending switch-off finishes.</summary>
    public void Settle()
    {
        for (int frame = 0; frame < 40; frame++) scene.Tick(GameTime.MaxFrameDelta);
    }

    public AudioSource Music => game.AudioSources[0];

    /// <summary>The button of picker place k in grid 0 (home), 1 (away) or 2 (tournament).</summary>
    public Button PickerButton(int grid, int k) =>
        game.ButtonLogoTeams[k + grid * GameController.PickerSize].transform.parent!.gameObject.GetComponent<Button>()!;

    public bool IsShown(int panel) => gui.activePanels.Contains(panel);

    public string Label(int id) => gui.labelTexts[id].text;

    static Material[] Materials(string kind, int count) =>
        Enumerable.Range(0, count).Select(i => new Material($"{kind} {i}") { color = new Vector4(i / 10f, 0.5f, 0.5f, 1f) }).ToArray();

    Transform[] Spots(string name, int count) => Enumerable.Range(0, count).Select(i =>
    {
        var spot = scene.CreateObject($"{name} {i}").transform;
        spot.position = new Vector3(i * 2f, 1f, -10f - i);
        spot.rotation = Quaternion.CreateFromYawPitchRoll(i * 0.3f, 0f, 0f);
        return spot;
    }).ToArray();

    /// <summary>A character model: a body part on the body layer with skin and eye materials, and a kit part.</summary>
    static Template Figure(string name) => new(name, (scene, parent) =>
    {
        var root = scene.CreateObject(name, parent);
        var body = scene.CreateObject("Body", root.transform);
        body.layer = BodyLayer;
        var renderer = body.AddComponent<MeshRenderer>();
        renderer.materials.AddRange([new Material("skin"), new Material("eyes")]);
        scene.CreateObject("Kit", root.transform).AddComponent<MeshRenderer>();
        return root;
    });

    /// <summary>Eleven footballers, each with a model carrying the animator, body, nine hair shapes, boots and a name tag.</summary>
    Transform Ball()
    {
        var ball = scene.CreateObject("Ball");
        ball.AddComponent(new SphereCollider { radius = 0.45f });
        ball.AddComponent(new Rigidbody { useGravity = false });
        return ball.transform;
    }

    PlayerController[] Footballers(string side) => Enumerable.Range(0, GameController.RosterPlaces).Select(place =>
    {
        var root = scene.CreateObject($"{side} {place}");
        var model = scene.CreateObject("Model", root.transform);
        var body = scene.CreateObject("Body", model.transform);
        body.AddComponent<MeshRenderer>().materials.AddRange([new Material("skin"), new Material("eyes")]);
        var hair = scene.CreateObject("Hair", model.transform);
        var shapes = new List<Transform> { hair.transform };
        for (int k = 0; k < GameController.HairShapes; k++)
        {
            var shape = scene.CreateObject($"Hair {k}", hair.transform);
            shape.AddComponent<MeshRenderer>();
            shapes.Add(shape.transform);
        }
        var boots = scene.CreateObject("Boots", model.transform);
        boots.AddComponent<MeshRenderer>();
        scene.CreateObject("Name", root.transform).AddComponent<TextLabel3D>();
        return root.AddComponent(new PlayerController
        {
            playerAnimator = model.AddComponent<Animator>(),
            BodyShapeObject = body,
            HairShapeObjectsParent = hair,
            HairShapeObjects = shapes,
            BootsShapeObject = boots,
        });
    }).ToArray();
}
