using ArcadeEleven.Platform;

namespace ArcadeEleven.Shell;

/// <summary>One team's record; its child objects carry the players' records.</summary>
public sealed class TeamDataObject : Behaviour
{
    public string TeamName = "";
    public TextureHandle? TeamLogo;
    public TextureHandle? TeamJerseyHomeSprite;
    public TextureHandle? TeamJerseyAwaySprite;
    /// <summary>The shirt colour of each kit (0: the first, 1: the second), channels from 0 to 1.</summary>
    public System.Numerics.Vector3[] ShirtColours = [System.Numerics.Vector3.One, System.Numerics.Vector3.One];
    /// <summary>Index into TeamPlayers of the captain, whose looks dress the menu figures.</summary>
    public int PlayerCaptainID;
    /// <summary>Roster order: record i dresses roster place i, place 0 is the goalkeeper.</summary>
    public List<PlayerDataObject> TeamPlayers = new();

    protected internal override void OnBegin()
    {
        var players = new List<PlayerDataObject>();
        // Inactive children still hold records: a hidden object must not drop a player from the roster.
        foreach (var child in transform.Children)
            players.AddRange(child.gameObject.GetComponentsInChildren<PlayerDataObject>(true));
        TeamPlayers = players;
    }
}
