using ArcadeEleven.Ads;
using ArcadeEleven.Humans;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;
using ArcadeEleven.Tournament;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Shell;

/// <summary>
/// The game shell: team table, the user's choices, the current match and the scene references the shell needs.
/// Its operations live in the other parts of this partial class.
/// </summary>
public sealed partial class GameController : Behaviour
{
    /// <summary>The latch of the half's end: set at each match start and after the half-time break.</summary>
    public bool showAd = true;
    public bool isTour;

    /// <summary>The stored progress; handed over by whoever assembles the scene.</summary>
    public PreferenceStore store = null!;

    public int TournamentTeamID;
    public int QuickMatchHomeTeamID;
    public int QuickMatchAwayTeamID;
    public int CurrentHomeTeamID;
    public int CurrentAwayTeamID;
    public int CurrentMatchType;
    public int MatchTimer;
    public int MatchHalf;
    public int HomeScore;
    public int AwayScore;
    public int TournamentMatchID;
    public int HomePenaltyScore;
    public int AwayPenaltyScore;
    public int KitHomeTeamID;
    public int KitAwayTeamID;
    public bool playerGenerated;
    public bool matchInit;

    public GUIManager guiManager = null!;
    public MatchController matchController = null!;
    public List<TeamDataObject> TeamDataObjects = new();

    public SpotLightController spotLight = null!;
    public WaitAdController waitAd = null!;
    public Admobs? admob;
    public SmoothFollow? cameraSmoothFollow;
    public string GameTitle = "Arcade Eleven";
    /// <summary>The player's settings; a match reads the captions' language, its difficulty and its length from them.</summary>
    public GameSettings settings = new();
    /// <summary>Who plays the next match: the sides of a quick match, the tournament team's players.</summary>
    public PlayersRow Players = new();

    /// <summary>Whether a screen with the players row is up, so that devices join, move and leave players.</summary>
    public bool PlayersRowShown => guiManager?.activePanels.Exists(PanelIndex.WithPlayersRow.Contains) == true;

    public int TrophyID;
    public Template[] CharactersPrefabs = [];
    public Transform[] CharactersUIHomeParent = [];
    public Transform[] CharactersUIAwayParent = [];
    public GameObject? RefereeParent;
    public Transform[] RefereePerfilados = [];
    public Transform TeamDataParent = null!;
    public List<Image> ButtonLogoTeams = new();
    public Material[] PlayerBodyType0Materials = [];
    public Material[] PlayerEyesMaterials = [];
    public Material[] PlayerHairMaterials = [];
    public Material[] PlayerBootsMaterials = [];
    public Material[] HomeTeamMaterials = [];
    public Material[] AwayTeamMaterials = [];
    public Material HomeBodyMaterial = null!;
    public Material HomeHairMaterial = null!;
    public Material AwayBodyMaterial = null!;
    public Material AwayHairMaterial = null!;
    public ParticleEffect? GoalParticles;
    public AudioSource[] AudioSources = [];

    /// <summary>More than 20 teams play the cup; 20 or fewer the league.</summary>
    public bool IsCup => TeamDataObjects.Count > 20;

    /// <summary>The teams that take part in a tournament: the first 32 in the cup, all 20 in the league.</summary>
    public int TournamentTeamCount => IsCup ? PickerSize : TeamDataObjects.Count;

    StoredValues? stored;

    /// <summary>The stored tournament, read with every value checked.</summary>
    StoredValues Stored => stored ??= new StoredValues(store);

    protected internal override void OnCreate()
    {
        scene.Share(this);
        scene.time.targetFrameRate = 60;
    }
}
