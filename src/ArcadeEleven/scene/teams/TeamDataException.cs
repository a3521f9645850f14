namespace ArcadeEleven.SceneData.Teams;

/// <summary>A team file that cannot be used; the message names the file, and the team, player and field at fault.</summary>
public sealed class TeamDataException(string message, Exception? innerException = null)
    : Exception(message, innerException);
