using ArcadeEleven.Platform;

namespace ArcadeEleven.Presentation;

/// <summary>A button that opens the address the scene gives it.</summary>
public sealed class OpenLink : Behaviour
{
    public string Link = "";
    public LinkOpener opener = null!;

    public void ButtonClick() => opener.Open(Link);
}
