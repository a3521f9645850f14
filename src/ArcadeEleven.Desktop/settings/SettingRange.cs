using ArcadeEleven.Platform;

namespace ArcadeEleven.Desktop.Settings;

/// <summary>A stored setting outside what the game can use is brought inside, with a log line naming the setting.</summary>
static class SettingRange
{
    public static T Clamp<T>(string setting, T value, T min, T max) where T : struct, IComparable<T>
    {
        T clamped = value.CompareTo(min) < 0 ? min : value.CompareTo(max) > 0 ? max : value;
        if (clamped.CompareTo(value) != 0)
            DevLog.Write($"Settings: {setting} is {value}, outside {min} to {max}; {clamped} is used");
        return clamped;
    }
}
