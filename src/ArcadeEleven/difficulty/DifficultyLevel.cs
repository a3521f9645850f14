namespace ArcadeEleven.Difficulty;

/// <summary>How hard the computer's side plays; Normal is the game as it always played.</summary>
public enum DifficultyLevel
{
    Easy,
    Normal,
    Hard,
}
