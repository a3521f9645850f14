/*
 * Counts reviews through a store file that is closed and reopened, to show that the count lives
 * under PlayTime in the file and not just in the object.
 */
using ArcadeEleven.Ads;
using ArcadeEleven.Platform;
using ArcadeEleven.Tests.Platform;

namespace ArcadeEleven.Tests.Ads;

public sealed class AdviewTests
{
    [Fact]
    public void Three_reviews_on_a_fresh_install_leave_the_counter_at_3_after_a_restart_and_it_counts_on_from_there()
    {
        using var folder = new TempFolder();
        string path = folder.File("progress.db");
        var view = new Adview();

        using (var store = PreferenceStore.OpenFile(path))
        {
            view.store = store;
            for (int use = 0; use < 3; use++) view.Review();
        }

        using var reopened = PreferenceStore.OpenFile(path);
        Assert.Equal(3, reopened.GetInt("PlayTime"));
        Assert.Equal(3, view.playtime);

        // A new Adview has no count of its own, so 4 can only be the stored 3 plus one.
        var afterRestart = new Adview { store = reopened };
        afterRestart.Review();
        Assert.Equal(4, afterRestart.playtime);
    }
}
