namespace ArcadeEleven.Humans;

/// <summary>Where a player stands on the players row: on the home side, watching in the middle, or on the away side.</summary>
public enum Seat { Home, Watch, Away }
