using ArcadeEleven.Platform;

namespace ArcadeEleven.Presentation;

/// <summary>The three fixed link buttons of the menus: more games, privacy policy, rating.</summary>
public sealed class MoreGame : Behaviour
{
    public LinkSettings settings = LinkSettings.Default;
    public LinkOpener opener = null!;

    public void More() => opener.Open(settings.DeveloperPage);

    public void Privacy() => opener.Open(settings.PrivacyPage);

    public void Rate() => opener.Open(settings.RatingPage);
}
