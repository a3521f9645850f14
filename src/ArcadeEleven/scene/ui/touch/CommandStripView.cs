using ArcadeEleven.Platform;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.SceneData.Ui.Touch;

/// <summary>Keeps the command strip on the buttons' captions, the bindings in force and the shot's charge.</summary>
sealed class CommandStripView : Behaviour
{
    public sealed record Row(GameCommand Command, Label ButtonCaption, Label Caption, Label Keys);

    public Row[] rows = [];
    public IControlBindings? bindings;
    public Slider power = null!;
    public UiRect powerFill = null!;
    public float powerTrackWidth;

    protected internal override void OnFrame()
    {
        // Only while it can be seen: the text is built from the bindings each frame it shows.
        if (scene.ui.TouchOpacity >= 1f) return;
        foreach (var row in rows)
        {
            row.Caption.text = row.ButtonCaption.text;
            row.Keys.text = bindings is null ? "" : BindingSlots.Line(bindings, row.Command);
        }
        powerFill.sizeDelta = powerFill.sizeDelta with { X = powerTrackWidth * power.value };
    }
}
