namespace ArcadeEleven.UserSettings;

/// <summary>Whether the full-time sheet stays until the player goes on.</summary>
public enum FullTimeSheet
{
    /// <summary>The sheet waits for Continue.</summary>
    WaitForMe,
    /// <summary>The sheet closes by itself a few seconds after the whistle.</summary>
    AsShipped,
}
