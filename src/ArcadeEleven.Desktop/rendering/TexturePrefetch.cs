using ArcadeEleven.Desktop.Art;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>
/// Starts painting, on worker threads, the textures the first frames show: the materials and pictures of what is
/// active, every team's crest and kits, and the host's own art. Begun before the window opens, the painting is done
/// by the first frame, which then only uploads. What is switched off waits for its first draw, so its pixels are not
/// held in memory meanwhile.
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

    public static void Start(Scene scene, TextureLibrary textures)
    {
        foreach (var (art, use) in hostArt) textures.Prefetch(new TextureHandle(art), use);
        foreach (var renderer in scene.FindAll<MeshRenderer>())
            foreach (var material in renderer.materials)
                if (material.mainTexture is { } texture) textures.Prefetch(texture, TextureUse.Surface);
        foreach (var image in scene.FindAll<Image>())
            if (image.texture is { } texture) textures.Prefetch(texture, TextureUse.Picture);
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
