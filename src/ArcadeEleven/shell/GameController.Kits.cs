using System.Text;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Shell.Kits;

namespace ArcadeEleven.Shell;

/// <summary>Kits and looks: the menu previews of each side, kit swaps, and dressing the footballers from their records.</summary>
public sealed partial class GameController
{
    public const int RosterPlaces = 11;
    public const int HairShapes = 9;
    /// <summary>The team ID that stands for no team.</summary>
    public const int NoTeam = 99;

    /// <summary>Dresses one side's menu figures for a team, in its first kit, and writes the side's line-up.</summary>
    public void UpdateUniformSelection(bool isHome, int selectedTeamID)
    {
        var team = TeamDataObjects[selectedTeamID];
        var captain = team.TeamPlayers[team.PlayerCaptainID];
        SetKitChoice(isHome, 0);
        WearKit(KitMaterials(Sides.Of(isHome)), team, secondKit: false);
        CopyLook(Pick(PlayerBodyType0Materials, captain.PlayerSkinColor), isHome ? HomeBodyMaterial : AwayBodyMaterial);
        CopyLook(Pick(PlayerHairMaterials, captain.PlayerHairColor), isHome ? HomeHairMaterial : AwayHairMaterial);
        string lineUp = LineUp(team);
        if (isHome)
        {
            guiManager.UpdateLabelText(19, lineUp);
            guiManager.UpdateLabelText(21, lineUp);
        }
        else guiManager.UpdateLabelText(20, lineUp);
    }

    public void UpdateHomeUniform() => UpdateUniformSelection(true, TournamentTeamID);

    /// <summary>Swaps a side between its team's two kits on the quick-match screen.</summary>
    public void ChangeUniformColor(bool isHome) => SwapAndAvoidClash(isHome, QuickMatchHomeTeamID, QuickMatchAwayTeamID);

    /// <summary>Swaps a side between its team's two kits on the pre-match sheet.</summary>
    public void ChangeTournamentUniformColor(bool isHome) => SwapAndAvoidClash(isHome, CurrentHomeTeamID, CurrentAwayTeamID);

    /// <summary>
    /// The away side back in its first kit, then into its other one, as its swap button would, when the first
    /// shirt clashes with the home shirt being worn.
    /// </summary>
    public void DressAwayApart(int homeTeamID, int awayTeamID)
    {
        var away = TeamDataObjects[awayTeamID];
        WearKit(AwayTeamMaterials, away, secondKit: false);
        SetKitChoice(false, 0);
        AvoidKitClash(homeTeamID, awayTeamID);
    }

    /// <summary>A swap the user asked for stands; a home kit that now clashes sends the away side into its other kit.</summary>
    void SwapAndAvoidClash(bool isHome, int homeTeamID, int awayTeamID)
    {
        SwapKit(isHome, isHome ? homeTeamID : awayTeamID);
        if (isHome) AvoidKitClash(homeTeamID, awayTeamID);
    }

    void AvoidKitClash(int homeTeamID, int awayTeamID)
    {
        if (KitAwayTeamID != 0) return;
        var homeShirt = TeamDataObjects[homeTeamID].ShirtColours[KitHomeTeamID != 0 ? 1 : 0];
        var away = TeamDataObjects[awayTeamID].ShirtColours;
        if (KitClash.AwayChanges(homeShirt, away[0], away[1])) SwapKit(false, awayTeamID);
    }

    /// <summary>Dresses all twenty-two footballers for the current teams in the kits chosen for them.</summary>
    public void PlayerCustomization()
    {
        // No team means team 0; settled before either side is dressed, so no kit is looked up for team 99.
        if (CurrentAwayTeamID == NoTeam) CurrentAwayTeamID = 0;
        var home = TeamDataObjects[CurrentHomeTeamID];
        var away = TeamDataObjects[CurrentAwayTeamID];
        WearKit(HomeTeamMaterials, home, KitHomeTeamID != 0);
        WearKit(AwayTeamMaterials, away, KitAwayTeamID != 0);
        DressSide(matchController.HomeTeamPlayers, home);
        DressSide(matchController.AwayTeamPlayers, away);
    }

    /// <summary>One line per roster place: number, ". ", name.</summary>
    public static string LineUp(TeamDataObject team)
    {
        var text = new StringBuilder();
        for (int place = 0; place < RosterPlaces; place++)
        {
            var player = team.TeamPlayers[place];
            text.Append(player.PlayerNumber).Append(". ").Append(player.PlayerName).Append('\n');
        }
        return text.ToString();
    }

    /// <summary>The kit a side wears: its shirt, shorts and socks materials.</summary>
    public Material[] KitMaterials(Side side) => side.Pick(HomeTeamMaterials, AwayTeamMaterials);

    void SetKitChoice(bool isHome, int kit)
    {
        if (isHome) KitHomeTeamID = kit;
        else KitAwayTeamID = kit;
    }

    void SwapKit(bool isHome, int teamID)
    {
        var team = TeamDataObjects[teamID];
        var kit = KitMaterials(Sides.Of(isHome));
        bool wearingFirst = ReferenceEquals(kit[0].mainTexture, team.TeamJerseyHomeSprite);
        WearKit(kit, team, secondKit: wearingFirst);
        SetKitChoice(isHome, wearingFirst ? 1 : 0);
    }

    /// <summary>Entry 0 carries the kit being worn, entry 1 the other one.</summary>
    static void WearKit(Material[] kit, TeamDataObject team, bool secondKit)
    {
        kit[0].mainTexture = secondKit ? team.TeamJerseyAwaySprite : team.TeamJerseyHomeSprite;
        kit[1].mainTexture = secondKit ? team.TeamJerseyHomeSprite : team.TeamJerseyAwaySprite;
    }

    /// <summary>Both texture and colour, so a look made of either carries over to the menu figures.</summary>
    static void CopyLook(Material from, Material to)
    {
        to.mainTexture = from.mainTexture;
        to.color = from.color;
    }

    /// <summary>A record's appearance code, with any code outside the list dressing as code 0.</summary>
    static T Pick<T>(IReadOnlyList<T> choices, int code) => choices[Code(code, choices.Count)];

    static int Code(int code, int count) => code >= 0 && code < count ? code : 0;

    void DressSide(PlayerController[] roster, TeamDataObject team)
    {
        for (int place = 0; place < roster.Length; place++) Dress(roster[place], team.TeamPlayers[place]);
    }

    void Dress(PlayerController player, PlayerDataObject record)
    {
        var body = player.BodyShapeObject!.GetComponent<MeshRenderer>()!;
        body.materials[0] = Pick(PlayerBodyType0Materials, record.PlayerSkinColor);
        body.materials[1] = Pick(PlayerEyesMaterials, record.PlayerEyesColor);

        // Entry 0 of the hair shapes is their parent; hair type k is entry k + 1.
        int hair = Code(record.PlayerHairType, HairShapes);
        for (int k = 0; k < HairShapes; k++) player.HairShapeObjects[k + 1].gameObject.SetActive(k == hair);
        if (player.HairShapeObjects[hair + 1].gameObject.GetComponent<MeshRenderer>() is { } hairRenderer)
            hairRenderer.material = Pick(PlayerHairMaterials, record.PlayerHairColor);

        player.BootsShapeObject!.GetComponent<MeshRenderer>()!.material =
            PlayerBootsMaterials[scene.random.Range(0, PlayerBootsMaterials.Length)];
        player.gameObject.GetComponentInChildren<TextLabel3D>(true)!.text = record.PlayerName;
    }
}
