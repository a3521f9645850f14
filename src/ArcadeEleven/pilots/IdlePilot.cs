namespace ArcadeEleven.Pilots;

/// <summary>A player who never touches the controls; his team-mates still play.</summary>
public sealed class IdlePilot : IPilot
{
    public bool Enabled { get; set; }
}
