namespace ArcadeEleven.Presentation;

/// <summary>The addresses behind the menu's link buttons; a build or the host may give its own.</summary>
public sealed record LinkSettings(string DeveloperPage, string PrivacyPage, string RatingPage)
{
    /// <summary>The rating page has no address yet: the scheme alone, which the link opener refuses.</summary>
    public static LinkSettings Default { get; } = new(
        "https://arcade-eleven.example/games",
        "https://arcade-eleven.example/privacy",
        "https://");
}
