/*
 * Checks that preferences are saved without being asked, and outlast damaged files and refused
 * writes, and that data paths stay in their folder. Tests reach the file directly through
 * FilePath, and use Restart or a second Preferences object to see what is really on disk.
 */
namespace Marigold.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    readonly TestGame game = TestGame.In();

    /// <summary>
    /// Looked up through the game each time, so that after Restart it gives the current object.
    /// </summary>
    Preferences Preferences => game.Runtime.Preferences;
    string FilePath => game.Runtime.Data.PathOf(Preferences.FileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Changes_reach_the_disk_by_themselves_and_survive_a_write_that_was_cut_short()
    {
        Preferences.SetInt("Level", 3);
        Preferences.SetFloat("Exposure", 1.25f);
        Preferences.SetString("Title", "Загрузка \"1\"");
        game.Run(seconds: 1f);
        // A half-written temporary file beside the real one must not be read in its place.
        File.WriteAllText(FilePath + ".tmp", "{\"Ints\":{\"Le");

        var reread = new Preferences(game.Runtime.Data);
        Assert.Equal((3, 1.25f, "Загрузка \"1\""), (reread.GetInt("Level"), reread.GetFloat("Exposure"), reread.GetString("Title")));
        // Each kind of value has its own names, so a float called Exposure does not answer for an
        // int.
        Assert.Equal(7, reread.GetInt("Exposure", fallback: 7));
    }

    /// <summary>
    /// The cases fail in different ways: broken or cut-off JSON, a null section, 1e99 which is
    /// beyond a float's range, and a name that is half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"Ints\":{\"Level\":3")]
    [InlineData("{\"Ints\":null}")]
    [InlineData("{\"Floats\":{\"Exposure\":1e99}}")]
    [InlineData("{\"Strings\":{\"\\ud800\":\"\"}}")]
    [InlineData("\0\u00ff garbage")]
    public void An_unreadable_file_is_set_aside_and_defaults_are_used(string contents)
    {
        File.WriteAllText(FilePath, contents);
        game.Restart();

        Assert.False(Preferences.Has("Level"));
        Assert.Single(game.Warnings);
        Assert.Equal(contents, File.ReadAllText(FilePath + ".unreadable"));
    }

    [Fact]
    public void A_refused_write_is_logged_once_keeps_the_old_file_and_is_tried_again()
    {
        Preferences.SetInt("Level", 1);
        Preferences.Save();
        // A folder in the temporary file's place makes the write fail, while the saved file stays
        // readable.
        DirectoryInfo obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        game.ExpectsErrors = true;

        Preferences.SetInt("Level", 2);
        game.Run(seconds: 3f);
        Assert.Single(game.TakeErrors());
        Assert.Equal(1, new Preferences(game.Runtime.Data).GetInt("Level"));

        obstacle.Delete();
        // The 2 existed only in memory until now, so the restart itself has to write it.
        game.Restart();
        Assert.Equal(2, Preferences.GetInt("Level"));
    }

    [Fact]
    public void The_top_of_a_drive_can_be_the_data_folder()
    {
        string drive = Path.GetPathRoot(FilePath)!;
        // A drive's root already ends in a separator, so a second one must not be added.
        Assert.Equal(drive + "save", new DataFolder(drive, game.Runtime.Log).PathOf("save"));
    }

    [Fact]
    public void A_name_cannot_lead_out_of_the_data_folder() => Assert.Throws<ArgumentException>(() => game.Runtime.Data.Write("../escape", []));
}
