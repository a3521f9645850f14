namespace ArcadeEleven.Difficulty;

/// <summary>How hard the computer's side plays, from the gentlest up; Normal is the game as it always played.</summary>
public enum DifficultyLevel
{
    Beginner,
    Easy,
    Normal,
    Hard,
    Expert,
}
