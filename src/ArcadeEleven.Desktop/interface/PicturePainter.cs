using System.Numerics;
using ArcadeEleven.Desktop.Art;
using ArcadeEleven.Desktop.Rendering;
using Raylib_cs;
using Image = ArcadeEleven.Platform.Image;

namespace ArcadeEleven.Desktop.Interface;

/// <summary>Images: a texture (a crest, a kit) fitted to its box, or a box of colour; cards get their shadow.</summary>
public sealed class PicturePainter(TextureLibrary textures)
{
    /// <summary>
    /// Draws an image that is not a control's own face. A picture waiting for its texture draws nothing; one on a
    /// control grows under the pointer and shrinks while held.
    /// </summary>
    public void Draw(Rectangle rect, Image image, bool mirrored, ControlState? onControl, float scale, float opacity)
    {
        if (image.texture is { } handle)
        {
            if (textures.Get(handle, TextureUse.Picture) is not { } texture) return;
            var box = onControl switch
            {
                ControlState.Hovered => Surfaces.Scale(rect, UiStyle.PictureHoverGrowth),
                ControlState.Pressed => Surfaces.Scale(rect, UiStyle.PicturePressShrink),
                _ => rect,
            };
            float alpha = opacity * (onControl == ControlState.Disabled ? UiStyle.DisabledAlpha : 1f);
            Texture(texture, box, image.preserveAspect, mirrored, image.color, alpha);
            return;
        }
        // A picture is a place for a texture; with none it shows nothing.
        if (image.preserveAspect) return;
        float radius = image.cornerRadius * scale;
        if (image.cornerRadius >= UiStyle.CardRadius)
        {
            Surfaces.Shadow(rect, radius, UiStyle.CardShadowDrop * scale, UiStyle.CardShadowSpread * scale,
                UiStyle.CardShadowAlpha * image.color.W, opacity);
            Surfaces.Box(rect, image.color, radius, opacity);
            Surfaces.Sheen(rect, radius, 0.035f, opacity);
            Surfaces.Ring(rect, new Vector4(1f, 1f, 1f, 0.08f), radius, MathF.Max(1f, scale), opacity);
            return;
        }
        Surfaces.Box(rect, image.color, radius, opacity);
    }

    /// <summary>A texture stretched over the box, or fitted inside it whole and centred when its shape must be kept.</summary>
    public static void Texture(Texture2D texture, Rectangle box, bool preserveAspect, bool mirrored, Vector4 tint, float opacity)
    {
        var target = preserveAspect ? Fit(texture.Width, texture.Height, box) : box;
        var source = new Rectangle(0f, 0f, mirrored ? -texture.Width : texture.Width, texture.Height);
        Raylib.DrawTexturePro(texture, source, target, Vector2.Zero, 0f, ColorMath.WithAlpha(ColorMath.ToColor(tint), opacity));
    }

    /// <summary>The largest rectangle of the texture's shape that fits in the box, centred in it.</summary>
    public static Rectangle Fit(float width, float height, Rectangle box)
    {
        float s = MathF.Min(box.Width / width, box.Height / height);
        float w = width * s, h = height * s;
        return new Rectangle(box.X + (box.Width - w) / 2f, box.Y + (box.Height - h) / 2f, w, h);
    }
}
