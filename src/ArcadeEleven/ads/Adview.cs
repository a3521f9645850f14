using ArcadeEleven.Platform;

namespace ArcadeEleven.Ads;

/// <summary>The review control's counter and the pop-up close handler, offered to controls of the scene.</summary>
public sealed class Adview : Behaviour
{
    public const string PlayTimeKey = "PlayTime";

    /// <summary>The stored progress; handed over by whoever assembles the scene.</summary>
    public PreferenceStore store = null!;

    /// <summary>The counter after the last use of <see cref="Review"/>.</summary>
    public int playtime;

    /// <summary>Counts one more use of the review control; it opens no dialog itself.</summary>
    public void Review()
    {
        playtime = store.GetInt(PlayTimeKey) + 1;
        store.SetInt(PlayTimeKey, playtime);
        store.Save();
    }

    public void PopupClosedMethod() => DevLog.Chatter("Popup Closed -> Resume Game");
}
