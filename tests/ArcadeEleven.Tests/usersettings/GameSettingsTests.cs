/*
 * Checks that a source's level is its own volume times the music or effects volume, and that
 * Changed is raised only when a setting takes a new value.
 */
using ArcadeEleven.Platform;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Tests.UserSettings;

public sealed class GameSettingsTests
{
    [Theory]
    [InlineData(true, 0.5f, 0.4f, 0.8f, 0.2f)]      // the music follows the music volume
    [InlineData(false, 0.5f, 0.4f, 0.8f, 0.4f)]     // every other source is an effect
    [InlineData(false, 0.5f, 0f, 1.7f, 0.5f)]       // volumes are clamped to 0..1
    public void A_source_sounds_at_its_volume_times_its_kind_of_volume(bool isMusic, float own, float music, float effects, float heard)
    {
        var scene = new Scene();
        var musicSource = scene.CreateObject("Music").AddComponent<AudioSource>();
        var kick = scene.CreateObject("Kick").AddComponent<AudioSource>();
        var settings = new GameSettings { MusicVolume = music, EffectsVolume = effects, MusicSource = musicSource };
        var source = isMusic ? musicSource : kick;
        source.volume = own;

        // Music gives 0.5 × 0.4 = 0.2 and an effect 0.5 × 0.8 = 0.4. An effects volume of 1.7
        // counts as 1, leaving 0.5.
        Assert.Equal(heard, settings.Level(source), 5);
    }

    [Fact]
    public void Only_real_changes_are_heard()
    {
        var settings = new GameSettings();
        int heard = 0;
        // Five assignments may raise the event once in total; repeating Fullscreen, for one, must
        // stay silent.
        settings.Changed += () => heard++;
        settings.MusicVolume = 1f;
        settings.VSync = true;
        settings.Fullscreen = true;
        settings.Fullscreen = true;
        settings.EffectsVolume = 2f;
        Assert.Equal(1, heard);
    }
}
