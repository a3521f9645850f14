/*
 * Turns loaded team records into scene objects and returns the team components in the order of the
 * input list. For each team, Build creates the team object, adds a child with a PlayerDataObject
 * per player, and only then attaches the TeamDataObject. Shirt and ToComponent convert the values;
 * the logo and kits are passed on as texture descriptors inside handles.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;
using ArcadeEleven.Shell.Kits;

namespace ArcadeEleven.SceneData.Teams;

/// <summary>Places team records in the scene: one object per team under the parent, one child per player, in file order.</summary>
public static class TeamTable
{
    public static List<TeamDataObject> Build(Scene scene, IReadOnlyList<TeamRecord> teams, Transform parent)
    {
        var built = new List<TeamDataObject>(teams.Count);
        foreach (var team in teams)
        {
            var teamObject = scene.CreateObject(team.TeamName, parent);
            // The team's players are gathered from these children when the record begins.
            foreach (var player in team.TeamPlayers)
                scene.CreateObject(player.PlayerName, teamObject.transform).AddComponent(ToComponent(player));
            // Attached after the children, so the players are in place before the record exists;
            // keep that order. ShirtColours holds home at index 0 and away at 1.
            built.Add(teamObject.AddComponent(new TeamDataObject
            {
                TeamName = team.TeamName,
                TeamLogo = new TextureHandle(new LogoTexture(team.TeamLogo)),
                TeamJerseyHomeSprite = new TextureHandle(new KitTexture(team.TeamJerseyHomeSprite)),
                TeamJerseyAwaySprite = new TextureHandle(new KitTexture(team.TeamJerseyAwaySprite)),
                ShirtColours = [Shirt(team.TeamJerseyHomeSprite), Shirt(team.TeamJerseyAwaySprite)],
                PlayerCaptainID = team.PlayerCaptainID,
            }));
        }
        return built;
    }

    /// <summary>
    /// Takes only the shirt's base colour: a striped kit's trim does not count.
    /// </summary>
    static System.Numerics.Vector3 Shirt(KitDesign kit) => ShirtColour.FromBytes(kit.Shirt.R, kit.Shirt.G, kit.Shirt.B);

    /// <summary>
    /// Copies the values as they stand, including appearance codes out of range. A field added to
    /// PlayerRecord reaches the scene only if it is copied here too.
    /// </summary>
    static PlayerDataObject ToComponent(PlayerRecord p) => new()
    {
        PlayerName = p.PlayerName,
        PlayerNumber = p.PlayerNumber,
        PlayerPosition = p.PlayerPosition,
        IsLeftHanded = p.IsLeftHanded,
        PlayerSkinColor = p.PlayerSkinColor,
        PlayerEyesColor = p.PlayerEyesColor,
        PlayerHairType = p.PlayerHairType,
        PlayerHairColor = p.PlayerHairColor,
        PlayerControl = p.PlayerControl,
        PlayerDribble = p.PlayerDribble,
        PlayerMarking = p.PlayerMarking,
        PlayerSpeed = p.PlayerSpeed,
        PlayerStamina = p.PlayerStamina,
        PlayerShotPower = p.PlayerShotPower,
        PlayerFinishing = p.PlayerFinishing,
        PlayerGoalkeeping = p.PlayerGoalkeeping,
    };
}
