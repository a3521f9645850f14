using ArcadeEleven.Desktop.Rendering;
using ArcadeEleven.Platform;
using Raylib_cs;
using Image = ArcadeEleven.Platform.Image;

namespace ArcadeEleven.Desktop.Interface;

/// <summary>
/// Draws the 3D text labels over the world, then the interface trees in their draw order, scaled from canvas units
/// to window pixels. Each object is drawn as the one widget it is, in the shared style of <see cref="UiStyle"/>.
/// </summary>
public sealed class UiRenderer
{
    readonly TextPainter text;
    readonly PicturePainter pictures;
    readonly WorldLabelPainter worldLabels;
    readonly EasedRects eased = new();

    public UiRenderer(UiFonts fonts, TextureLibrary textures)
    {
        text = new TextPainter(fonts);
        pictures = new PicturePainter(textures);
        worldLabels = new WorldLabelPainter(text);
    }

    public void Draw(Scene scene)
    {
        var ui = scene.ui;
        float scale = ui.Scale;
        var nodes = ui.VisibleNodes();
        BallOutline.Draw(scene);
        // Names belong to the world, so they go first and keep clear of every card and sheet.
        worldLabels.Draw(scene, scale, nodes);
        UiNode? focused = null;
        foreach (var node in nodes)
        {
            var go = node.gameObject;
            var placed = go.GetComponent<DrawnEased>() is null ? node.rect : eased.Follow(go, node.rect, scene.time.unscaledDeltaTime);
            var rect = ToPixels(placed, scale);
            var control = go.GetComponent<Selectable>() is { enabled: true } own ? own : null;
            if (control is not null && control == ui.Focus.Shown) focused = node;
            var image = go.GetComponent<Image>() is { enabled: true } i ? i : null;
            var captionBox = rect;
            switch (control)
            {
                case Button button when image is not null:
                    captionBox = DrawButton(rect, button, image, ui, scale, node.opacity);
                    break;
                case Slider slider:
                    ControlPainter.Slider(rect, slider.normalizedValue, ControlStates.Of(slider, ui), node.opacity);
                    break;
                case Toggle toggle:
                    ControlPainter.Switch(rect, toggle.isOn, ControlStates.Of(toggle, ui), node.opacity);
                    break;
                default:
                    if (image is not null)
                    {
                        var owner = ControlStates.ControlOf(go);
                        pictures.Draw(rect, image, node.scale.X < 0f, owner is null ? null : ControlStates.Of(owner, ui), scale, node.opacity);
                    }
                    break;
            }
            if (go.GetComponent<Label>() is { enabled: true } label) DrawLabel(captionBox, label, control, ui, scale, node.opacity);
        }
        // Over everything: the focus only stands on a control nothing covers.
        if (focused is { } f) FocusPainter.Ring(ToPixels(f.rect, scale), FocusRadius(f, scale), scale, f.opacity);
    }

    /// <summary>Switches and slider knobs are round; a button keeps its own corners.</summary>
    static float FocusRadius(UiNode node, float scale) =>
        node.gameObject.GetComponent<Selectable>() is Toggle or Slider ? MathF.Min(node.rect.width, node.rect.height) * scale / 2f
        : (node.gameObject.GetComponent<Image>()?.cornerRadius ?? 0f) * scale;

    static Rectangle ToPixels(RectF r, float scale) => new(r.x * scale, r.y * scale, r.width * scale, r.height * scale);

    /// <summary>A button with a texture shows it on its face; one with a picture inside is a tile for that picture.</summary>
    Rectangle DrawButton(Rectangle rect, Button button, Image image, UiInput ui, float scale, float opacity)
    {
        var state = ControlStates.Of(button, ui);
        float radius = image.cornerRadius * scale;
        if (HoldsPicture(button))
        {
            ControlPainter.PictureTile(rect, image.color, radius, state, button.chosen, scale, opacity);
            return rect;
        }
        var face = ControlPainter.Button(rect, image.color, radius, state, scale, opacity);
        if (image.texture is not null) pictures.Draw(face, image, mirrored: false, onControl: state, scale, opacity);
        return face;
    }

    static bool HoldsPicture(Button button)
    {
        foreach (var child in button.transform.Children)
            if (child.gameObject.activeSelf && child.gameObject.GetComponent<Image>() is { preserveAspect: true }) return true;
        return false;
    }

    void DrawLabel(Rectangle box, Label label, Selectable? control, UiInput ui, float scale, float opacity)
    {
        var colour = label.color;
        // A caption on a control itself follows the control's locked look.
        if (control is { interactable: false }) colour.W *= 0.6f;
        bool onButton = control is Button;
        if (onButton) box = new Rectangle(box.X + 6f * scale, box.Y, box.Width - 12f * scale, box.Height);
        text.Draw(label.text, box, label.fontSize * scale, label.alignment, colour, label.bold, raised: onButton, opacity);
    }
}
