namespace ArcadeEleven.SceneData.Teams;

/// <summary>One team as a team file gives it; the names are those of the scene's team record.</summary>
public sealed record TeamRecord(
    string TeamName,
    LogoDesign TeamLogo,
    KitDesign TeamJerseyHomeSprite,
    KitDesign TeamJerseyAwaySprite,
    int PlayerCaptainID,
    IReadOnlyList<PlayerRecord> TeamPlayers);

/// <summary>One player as a team file gives him; the names are those of the scene's player record.</summary>
public sealed record PlayerRecord(
    string PlayerName,
    int PlayerNumber,
    string PlayerPosition,
    bool IsLeftHanded,
    int PlayerSkinColor,
    int PlayerEyesColor,
    int PlayerHairType,
    int PlayerHairColor,
    int PlayerControl,
    int PlayerDribble,
    int PlayerMarking,
    int PlayerSpeed,
    int PlayerStamina,
    int PlayerShotPower,
    int PlayerFinishing,
    int PlayerGoalkeeping);
