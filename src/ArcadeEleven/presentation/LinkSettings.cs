namespace ArcadeEleven.Presentation;

/// <summary>The addresses behind the menu's link buttons; a build or the host may give its own.</summary>
public sealed record LinkSettings(string DeveloperPage, string PrivacyPage, string RatingPage)
{
    /// <summary>The rating page has no address yet: the scheme alone, which the link opener refuses.</summary>
    /// <summary>A build with no pages of its own: the menus leave out the buttons that would lead nowhere.</summary>
    public static LinkSettings None { get; } = new("", "", "");

    public static LinkSettings Default { get; } = new(
        "https://arcade-eleven.example/games",
        "https://arcade-eleven.example/privacy",
        "https://");
}
