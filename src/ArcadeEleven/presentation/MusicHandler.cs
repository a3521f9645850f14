using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Presentation;

/// <summary>
/// The menu's music switch. Its position is not remembered: start-up and the end of every match play the music
/// again whatever the switch shows.
/// </summary>
public sealed class MusicHandler : Behaviour
{
    public GameController gameController = null!;
    public Toggle sound = null!;

    /// <summary>Both fields are set by the scene before the object is created.</summary>
    protected internal override void OnCreate()
    {
        sound.onValueChanged += OnSwitch;
        OnSwitch(sound.isOn);
    }

    protected internal override void OnBegin()
    {
        gameController = scene.Shared<GameController>();
        sound = GetComponent<Toggle>()!;
    }

    public void OnSwitch(bool on)
    {
        var music = gameController.AudioSources[0];
        if (on) music.Play();
        else music.Stop();
    }
}
