using Glamoria.Ads;
using Glamoria.Catalogue;
using Glamoria.Shell;

namespace Glamoria.Keepsake;

/// <summary>
/// Starting the game over as new, for a grown-up: every stored value but the grown-ups' own choices (the
/// privacy answer, sound and music) and today's video allowance is forgotten (progress, opened padlocks,
/// the look kept across quitting, the first round's hints), the album's photos are deleted, and "MainScene"
/// starts again so nothing remembered in the run lingers.
/// </summary>
internal static class StartOver
{
    private static readonly HashSet<string> Kept = new(StringComparer.Ordinal)
    {
        AdManager.ConsentKey, GDPRManager.PlayedOnKey, SoundChoices.SoundKey, SoundChoices.MusicKey, Player.GAME_LAST_OPENED, Player.Video_Bonus_Index,
    };

    public static void Run(Component caller)
    {
        var engine = caller.Engine;
        var settings = engine.Settings;
        var forgotten = settings.Snapshot().Keys.Where(k => !Kept.Contains(k)).ToList();
        foreach (var key in forgotten)
        {
            settings.DeleteKey(key);
        }

        var photos = DeletePhotos(engine, caller);
        settings.Save();
        engine.Log.Info($"Started over: {forgotten.Count} stored values and {photos} photos are gone.", caller);
        SceneRestart.Run(caller);
    }

    private static int DeletePhotos(Engine engine, Component caller)
    {
        List<string> photos;
        try
        {
            photos = PhotoFolder.For(engine) is { } folder ? PhotoName.Newest(folder) : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            engine.Log.Warning($"StartOver: the album's folder could not be read: {e.Message}", caller);
            return 0;
        }

        var deleted = 0;
        foreach (var photo in photos)
        {
            try
            {
                File.Delete(photo);
                Thumbnails.Remove(photo);
                deleted++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                engine.Log.Warning($"StartOver: the photo '{photo}' could not be deleted: {e.Message}", caller);
            }
        }

        return deleted;
    }
}
