using ArcadeEleven.Desktop.Art;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>
/// Paints textures ahead, on worker threads. First what the first frames show, the materials and pictures of what
/// is active and the host's own art: begun before the window opens, that painting is done by the first frame, which
/// then only uploads. Every team's crest and kits (some 160 textures, several seconds of painting) follow once the
/// first screen is up, so they do not hold up the start and are ready before a team is picked. What is switched off
/// waits for its first draw, so its pixels are not held in memory meanwhile.
/// </summary>
public static class TexturePrefetch
{
    static readonly (TextureDescriptor art, TextureUse use)[] hostArt =
    [
        (new SpectatorsTexture(), TextureUse.Picture),
        (new GlowTexture(), TextureUse.Picture),
        (new GlowTexture(), TextureUse.Surface),
        (new ShirtDigitsTexture(), TextureUse.Surface),
    ];

    /// <summary>What the first frames show.</summary>
    public static void Start(Scene scene, TextureLibrary textures)
    {
        foreach (var (art, use) in hostArt) textures.Prefetch(new TextureHandle(art), use);
        foreach (var renderer in scene.FindAll<MeshRenderer>())
            foreach (var material in renderer.materials)
                if (material.mainTexture is { } texture) textures.Prefetch(texture, TextureUse.Surface);
        foreach (var image in scene.FindAll<Image>())
            if (image.texture is { } texture) textures.Prefetch(texture, TextureUse.Picture);
    }

    /// <summary>Every team's crest and kits.</summary>
    public static void Teams(Scene scene, TextureLibrary textures)
    {
        foreach (var team in scene.FindAll<TeamDataObject>(includeInactive: true))
        {
            if (team.TeamLogo is { } logo) textures.Prefetch(logo, TextureUse.Picture);
            foreach (var kit in (ReadOnlySpan<TextureHandle?>)[team.TeamJerseyHomeSprite, team.TeamJerseyAwaySprite])
            {
                if (kit is null) continue;
                textures.Prefetch(kit, TextureUse.Surface);
                textures.Prefetch(kit, TextureUse.Picture);
            }
        }
    }
}
