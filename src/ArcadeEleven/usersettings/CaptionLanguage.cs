namespace ArcadeEleven.UserSettings;

/// <summary>The texts the match shows for its kind and its breaks.</summary>
public enum CaptionLanguage
{
    /// <summary>The captions the game ships with.</summary>
    Shipped,
    English,
}
