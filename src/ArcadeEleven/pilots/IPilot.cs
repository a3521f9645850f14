namespace ArcadeEleven.Pilots;

/// <summary>Plays the user's side while enabled, through nothing but the stick and the match buttons a person uses.</summary>
public interface IPilot
{
    /// <summary>Off until switched on; switching off lets go of every button and centres the stick.</summary>
    bool Enabled { get; set; }
}
